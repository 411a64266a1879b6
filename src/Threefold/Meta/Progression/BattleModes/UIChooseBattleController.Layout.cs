/*
 * Builds the battle-mode screen: a title and the mode cards in a column, the close area behind
 * them and the notice in front. The fields here are the parts that the opening routine resets,
 * draws and animates.
 */
namespace Threefold;

public sealed partial class UIChooseBattleController
{
    public static readonly Template<UIChooseBattleController> Recipe = Ui.Popup(() => new UIChooseBattleController());

    private const float ContentTop = 140;

    /// <summary>
    /// The order here is the order on screen, and a card's index also sets its delay in the
    /// entrance.
    /// </summary>
    private readonly UIChooseBattleItem[] uiChooseBattleItems =
    [
        new(BattleMode.ThiefCapturing, ItemInfo.gold),
        new(BattleMode.ContaminatedArea, ItemInfo.allExpBooks),
    ];

    private readonly UIChangeLevelBattleNotice uiChangeLevelBattleNotice = new();
    private readonly Button hidePopupBtn;
    private readonly UiNode popupAlpha;

    private UIChooseBattleController()
    {
        // The lambda reads onClose at the moment of the tap, so the action may be set and cleared
        // later.
        hidePopupBtn = Ui.TapToClose(() => onClose?.Invoke());
        // Undoes the hiding of the close area in CheckShowBattleNotice.
        uiChangeLevelBattleNotice.Hidden += () => hidePopupBtn.TweenOpacity(1, timeScaleBtn);
        var content = Ui.Column([Ui.Ribbon("modes_title"), .. uiChooseBattleItems.Select(item => item.View)])
            .Spaced(Theme.GapLarge)
            .StretchX(Theme.GapLarge)
            .Anchor(Align.Top, 0, -ContentTop);
        popupAlpha = Ui.Layer(
                Ui.Glow(Theme.Blue.WithAlpha(0.3f), 1600).At(0, 200),
                hidePopupBtn,
                content,
                uiChangeLevelBattleNotice.View
            )
            .Backed(new Image(Theme.IndigoLight))
            .Blocking();
        popup = popupAlpha;
    }
}
