/*
 * Builds the energy shop's dialog: a card for gems, one for an advert, and the reset timer.
 * Amounts, prices and looks stay empty here until LoadData calls SetView.
 */
namespace Threefold;

public sealed partial class UIEnergyShopManager
{
    public static readonly Template<UIEnergyShopManager> Recipe = Ui.Popup(() => new UIEnergyShopManager());

    private readonly CostButton gemButton;
    private readonly EnergyOfferCard gemCard;
    private readonly EnergyOfferCard advertCard;
    private readonly Label txtTimeResetIn;

    private UIEnergyShopManager()
    {
        // Kept in a field besides being handed to its card, because SetView writes the price on it
        // while the card changes only its background.
        gemButton = Ui.CostButton("", Sprite.Load("items/gem"), onClick: BtnGemPurchase);
        gemCard = new EnergyOfferCard(bolts: 3, gemButton);
        advertCard = new EnergyOfferCard(bolts: 1, Ui.AdvertButton("free", BtnAdsPurchase));
        var resetTimer = Ui.Counter(Ui.Glyph("clock"));
        txtTimeResetIn = resetTimer.Caption;

        var dialog = Ui.Dialog(
            "energy_shop_title",
            onClose: HidePopup,
            Ui.Paragraph("energy_shop_detail"),
            Ui.Row(gemCard.View.Flex(), advertCard.View.Flex()),
            resetTimer
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
