/*
 * Builds the re-roll dialog with its free and advert buttons stacked in one place. Both run
 * OnComfirm, and LoadData switches on just one of them, by whether the day's free re-roll has been
 * used.
 */
namespace Threefold;

public sealed partial class ResetShopComfirmPopup
{
    public static readonly Template<ResetShopComfirmPopup> Recipe = Ui.Popup(() => new ResetShopComfirmPopup());

    private readonly Label remainingText = Ui.Text("", Theme.Caption);
    private readonly ThemedButton freeButton;
    private readonly ThemedButton rewardButton;

    private ResetShopComfirmPopup()
    {
        freeButton = Ui.Button("free", ButtonLook.Confirm, OnComfirm, Ui.Glyph("refresh"));
        rewardButton = Ui.AdvertButton("shop_reroll", OnComfirm);
        var dialog = Ui.Dialog(
            "shop_reroll_title",
            onClose: HidePopup,
            Ui.Paragraph("shop_reroll_detail"),
            remainingText,
            new Stack(freeButton, rewardButton)
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
