/*
 * Lays out one dialog for two packs: each template passes its pack and a name to the same
 * constructor. The base constructor runs first and makes the reward cells and the buy button that
 * are placed here.
 */
namespace Threefold;

public sealed partial class UIStarterPackPurchase
{
    /// <summary>The two templates of the screen: the starter pack, and the premium one that follows it.</summary>
    public static readonly Template<UIStarterPackPurchase> StarterRecipe = Ui.Popup(() =>
        new UIStarterPackPurchase(OneTimePack.Starter, "starter")
    );

    public static readonly Template<UIStarterPackPurchase> PremiumRecipe = Ui.Popup(() =>
        new UIStarterPackPurchase(OneTimePack.PremiumStarter, "premium")
    );

    private const float PictureSide = 300;
    private const string CellsTag = "starter_pack_cells";

    /// <summary>
    /// The name selects texts and picture: "premium" gives pack_premium_title, pack_premium_detail
    /// and home/icons/premium.
    /// </summary>
    private UIStarterPackPurchase(OneTimePack pack, string name)
        : base(pack)
    {
        var dialog = Ui.Dialog(
            $"pack_{name}_title",
            HidePopup,
            PackArt.Banner(name, PictureSide),
            Ui.Paragraph($"pack_{name}_detail").Wrapped(),
            PackArt.Cells(uiItemList, CellsTag),
            buyButton.Wide(PackArt.BuyWidth).Pulsing()
        );
        (popup, transBG) = (dialog, dialog.Panel);
    }
}
