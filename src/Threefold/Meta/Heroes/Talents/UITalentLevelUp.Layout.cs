/*
 * Builds the level-up dialog: the reward item, which LoadData fills, before yellow rays, and a
 * claim button whose BtnClose books the gems and hides the popup if that succeeds.
 */
namespace Threefold;

public sealed partial class UITalentLevelUp
{
    public static readonly Template<UITalentLevelUp> Recipe = Ui.Popup(() => new UITalentLevelUp());

    private readonly UIRewardItem item = new();

    private UITalentLevelUp()
    {
        var dialog = Ui.Dialog(
            "level_up_title",
            new Stack(Ui.Rays(Theme.Yellow.WithAlpha(0.6f), 420), item).Padded(Theme.GapLarge),
            Ui.Button("claim", ButtonLook.Confirm, BtnClose)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
