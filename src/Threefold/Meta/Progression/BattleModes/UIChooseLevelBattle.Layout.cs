/*
 * Builds the level popup once, with enough buttons for the battle mode that has the most levels,
 * so that one instance can serve each active mode. The constructor makes parallel arrays of
 * pictures, texts and icons, joins them into buttons and puts these into a grid inside the dialog.
 * SetView later fills the buttons and hides the spare ones, while a tap passes the button's index
 * on to Tap.
 */
namespace Threefold;

public sealed partial class UIChooseLevelBattle
{
    public static readonly Template<UIChooseLevelBattle> Recipe = Ui.Popup(() => new UIChooseLevelBattle());

    private const int Columns = 3;
    private const float LevelWidth = 260;
    private const float LevelHeight = 150;

    /// <summary>
    /// Index i in this array and the four below it is level i, counted from 0, so their lengths and
    /// order must stay equal.
    /// </summary>
    private readonly Image[] imgButtons;
    private readonly Label[] levelTexts;
    private readonly PressButton[] chooseBtns;
    private readonly Image[] selectedIcons;
    private readonly Image[] lockIcons;
    private readonly Dialog dialog;
    private readonly Label title;

    private UIChooseLevelBattle()
    {
        int levels = ChooseBattleDatas.ACTIVE_BATTLE_MODE_COUNT.Max(mode =>
            BattleModeDataSheet.Get(mode).unlockChapter.Length
        );
        imgButtons = [.. Enumerable.Range(0, levels).Select(_ => new Image().Stretch())];
        levelTexts = [.. Enumerable.Range(0, levels).Select(_ => Ui.Text("", Theme.Caption with { Size = 44 }))];
        selectedIcons = [.. Enumerable.Range(0, levels).Select(_ => Ui.Icon("check_green", 72))];
        lockIcons = [.. Enumerable.Range(0, levels).Select(_ => Ui.Icon("lock", 56))];
        // Built last, because each button takes in the picture, text and icons made above at its
        // index.
        chooseBtns =
        [
            .. Enumerable
                .Range(0, levels)
                .Select(i =>
                    Ui.Pressable(
                            $"Level{i + 1}",
                            () => Tap(i),
                            imgButtons[i],
                            Ui.Column(levelTexts[i]).Padded(new Insets(Bottom: Theme.GapSmall)).Stretch(),
                            selectedIcons[i].Anchor(Align.TopRight, Theme.GapSmall, Theme.GapSmall),
                            lockIcons[i].Anchor(Align.TopRight, Theme.GapTiny, Theme.GapTiny)
                        )
                        .Sized(LevelWidth, LevelHeight)
                ),
        ];
        dialog = Ui.Dialog(
            Ui.Literal(""),
            onClose: Hide,
            Ui.Paragraph("mode_choose_level").Wrapped(),
            new Grid(Columns, [.. chooseBtns]) { Spacing = Theme.Gap }
        );
        title = dialog.Title;
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
