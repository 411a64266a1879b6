/*
 * Builds the nodes of the compact panel: an open button, a stretched close button and a card of
 * three toggles, the last two hidden at first. The recipe creates the component before the open
 * button, which needs its ShowPopup, and then adds it to the layer that holds its nodes.
 */
using Orvanta;

namespace Threefold;

public sealed partial class SettingPopup
{
    public static readonly Template<SettingPopup> Recipe = new(
        nameof(SettingPopup),
        () =>
        {
            var panel = new SettingPopup();
            var open = Ui.IconButton("settings", ButtonLook.Dark, panel.ShowPopup)
                .Silenced()
                .Anchor(Align.TopRight, -Theme.GapLarge, -Theme.GapLarge);
            return Ui.Layer(open, panel.btnClose, panel.toggleGroup).Add(panel);
        }
    );

    private readonly SwapImageToggle vibrationToggle = Toggle("vibration");
    private readonly SwapImageToggle soundToggle = Toggle("sound");
    private readonly SwapImageToggle musicToggle = Toggle("music");
    private readonly Button btnClose;
    private readonly UiNode toggleGroup;

    private SettingPopup()
    {
        btnClose = new Button(HidePopup).Named("Close").Stretch().Hidden();
        toggleGroup = Ui.DarkCard(vibrationToggle, soundToggle, musicToggle)
            .Wide(Theme.CellSize)
            .Blocking()
            .Anchor(Align.TopRight, -Theme.GapSmall, -Theme.CellSize)
            .Pivoted(Align.Top)
            .Hidden();
        // The card starts at full width and no height, so that the first ShowPopup has something
        // to unfold from.
        toggleGroup.LocalScale = Folded;
    }

    private static SwapImageToggle Toggle(string glyph) =>
        new SwapImageToggle(Ui.Glyph(glyph), Ui.Glyph("close")).Named(glyph).Sized(Theme.SmallButtonHeight);
}
