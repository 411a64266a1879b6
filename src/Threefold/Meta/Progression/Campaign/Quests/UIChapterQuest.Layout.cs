/*
 * Builds the quest popup from the chapter's picture and a row for each quest term, with the close
 * button and a tap on the shade both leading to HidePopup.
 */
namespace Threefold;

public sealed partial class UIChapterQuest
{
    public static readonly Template<UIChapterQuest> Recipe = Ui.Popup(() => new UIChapterQuest());

    private readonly Image picture = new Image().Sized(ChapterPreviewDatas.Width / 2, ChapterPreviewDatas.Height / 2);
    /// <summary>
    /// A row's index is its quest step, as SetView and RevealSteps expect.
    /// </summary>
    private readonly ChapterQuestRow[] rows = [.. ChapterQuests.Terms.Select(term => new ChapterQuestRow(term))];
    private readonly Label title;

    private UIChapterQuest()
    {
        var dialog = Ui.Dialog("", onClose: HidePopup, picture, Ui.Column([.. rows.Select(row => row.View)]));
        title = dialog.Title;
        dialog.Shade.With(Ui.TapToClose(HidePopup));
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
