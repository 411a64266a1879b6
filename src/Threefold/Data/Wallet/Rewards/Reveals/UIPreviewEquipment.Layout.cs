/*
 * Lays out the gear reveal: glow, rays, particle burst, picture and caption in one layer, joined
 * by a closing tap and a skip button. Sprite, colours and texts stay neutral here, since SetView
 * fills them for each piece.
 */
namespace Threefold;

public sealed partial class UIPreviewEquipment
{
    public static readonly Template<UIPreviewEquipment> Recipe = Ui.Popup(() => new UIPreviewEquipment());

    private readonly Image rays = Ui.Rays(Color.White, 1100).Faded(0.5f);
    private readonly Image bottomLightImg = Ui.Glow(Color.White, 900);
    private readonly Image equipmentPreviewImg = new Image().Sized(440);
    /// <summary>
    /// PlayOnEnable is off because PlayFxByRarity starts the burst itself, after setting its tint
    /// and scale.
    /// </summary>
    private readonly ParticleEffect burst = new("ui_burst") { PlayOnEnable = false };
    private readonly RevealCaption caption = new RevealCaption().At(0, 520);
    private readonly ThemedButton skipButton;

    private UIPreviewEquipment()
    {
        transBG = Ui.Layer(bottomLightImg, rays, new WorldView(burst), equipmentPreviewImg, caption);
        skipButton = Ui.Button("skip", ButtonLook.Dark, OnSkip)
            .Small()
            .Anchor(Align.TopRight, -Theme.GapLarge, -Theme.GapLarge);
        popup = Ui.Screen(transBG, Ui.TapToClose(HidePopup), skipButton);
    }
}
