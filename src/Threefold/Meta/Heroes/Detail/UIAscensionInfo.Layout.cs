/*
 * Builds the ascension popup's controls once and stacks them in a dialog; SetView in the other
 * half of the class fills them for a hero.
 */
namespace Threefold;

public sealed partial class UIAscensionInfo
{
    public static readonly Template<UIAscensionInfo> Recipe = Ui.Popup(() => new UIAscensionInfo());

    private readonly Image thumbnail = new Image().Sized(170);
    private readonly Label characterName = Ui.Text("", Theme.Title);
    /// <summary>
    /// Shows the present step and nextMedal the one after it: at step 3 they read 3 and 4, and the
    /// border changes too.
    /// </summary>
    private readonly LevelMedal previousMedal = new(130);
    private readonly LevelMedal nextMedal = new(150);
    private readonly PassiveContent passiveContent = new();
    private readonly Image shardIcon = new Image().Sized(Theme.IconSize + Theme.GapSmall);
    private readonly Bar progress = Ui.Bar(Theme.Purple, height: 60);
    /// <summary>
    /// Two items, one for each entry of cacheResources: the hero's own shards, then the general
    /// ones.
    /// </summary>
    private readonly MaterialPanel materialPanel = new(2);
    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to the instance method
    /// Ascend.
    /// </summary>
    private readonly ThemedButton ascendButton;

    private UIAscensionInfo()
    {
        ascendButton = Ui.Button("hero_ascend", ButtonLook.Confirm, Ascend).Named("Ascend");
        var medals = Ui.Row(previousMedal, Ui.Icon("right", 64), nextMedal).Spaced(Theme.GapLarge);
        var dialog = Ui.Dialog(
            "hero_ascension",
            onClose: HidePopup,
            Ui.Row(
                new UiNode("Thumbnail", new Image("ui/cell").Tinted(Theme.IndigoLight).Stretch(), thumbnail).Sized(190),
                Ui.Column(characterName, medals).Flex()
            ),
            Ui.Section("hero_next_passive"),
            Ui.Well(passiveContent).StretchX(),
            Ui.Row(shardIcon, progress.Flex()),
            materialPanel,
            ascendButton.Wide(480)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
