/*
 * Builds the mailbox dialog: a scrolling list in a fixed well, with the delete and claim-all
 * buttons below it. The column starts empty; SetView adds rows to it, reuses them on later
 * rebuilds and shows the empty text when the box holds no mail.
 */
namespace Threefold;

public sealed partial class PopupMail
{
    public static readonly Template<PopupMail> Recipe = Ui.Popup(() => new PopupMail());

    private const string EntranceTag = "SHOW_POPUP_MAIL";
    /// <summary>
    /// Half a second (6 / 12), on the step scale of the rows' own entrance delays; the divisor is a
    /// float, so nothing is truncated.
    /// </summary>
    private const float ButtonsDelay = 6 / MailItem.scaleDelayItemTime;
    private const float ListWidth = 940;
    private const float ListHeight = 1000;

    private readonly Column scrollView = Ui.Column().Spaced(Theme.GapSmall).StretchX();
    private readonly ScrollView scroll;
    private readonly Label emptyText = Ui.Text("mail_empty", Theme.Body).Named("Empty").Floating().Hidden();
    private readonly ThemedButton deleteReadMail;
    private readonly ThemedButton claimAllMail;
    private readonly Dialog popupAlpha;

    private PopupMail()
    {
        scroll = Ui.Scroll(scrollView);
        deleteReadMail = Ui.Button("mail_delete", ButtonLook.Danger, DeleteClaimed, Ui.Glyph("trash")).Named("Delete");
        claimAllMail = Ui.Button("mail_claim_all", ButtonLook.Primary, ClaimAll).Named("ClaimAll");
        popupAlpha = Ui.Dialog(
            "mail_title",
            onClose: HideTask,
            Ui.Well(scroll, emptyText).Wide(ListWidth).Tall(ListHeight),
            Ui.Row(deleteReadMail, claimAllMail).Spaced(Theme.GapLarge).PopsIn(EntranceTag, ButtonsDelay)
        );
        (popup, transBG) = (popupAlpha, popupAlpha.Panel);
    }
}
