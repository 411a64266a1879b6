/*
 * Pictures each one-time pack popup through the local Picture, which starts the menu, edits the
 * saved data, opens one popup, and saves it after two seconds. The purchases edit is optional;
 * leaving it out pictures the pack as the menu starts with it.
 */
namespace Threefold.Dev;

/// <summary>The one-time packs: the two starter packs, the ultimate pack, and the first-purchase gift before and after a purchase.</summary>
internal sealed class PacksPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        void Picture(string name, Action<UIMainMenuManager> open, Action<IAPPlayerDatas>? purchases = null)
        {
            var menu = studio.StartMenu();
            ChapterDatas.Edit(chapters => chapters.unlockChapter = 2);
            // Purchases are written before the popup opens, so it is built from the edited data.
            if (purchases is not null)
                IAPPlayerDatas.Edit(purchases);
            open(menu);
            studio.Run(2);
            studio.Save(name);
        }

        Picture("starter", menu => menu.ShowUIStarterPack());
        // The starter pack is marked both bought and claimed here, the state in which the premium
        // one is pictured.
        Picture(
            "premium",
            menu => menu.ShowUIPremiumStarterPack(),
            purchases => purchases.purchasedStarterPack = purchases.claimStarterPack = true
        );
        Picture("ultimate", menu => menu.ShowUIUltimatePack());
        Picture(
            "ultimate-owned",
            menu => menu.ShowUIUltimatePack(),
            purchases => purchases.purchasedUltimatePack = true
        );
        Picture("first-purchase-invitation", menu => menu.ShowUIFirstPurchase());
        Picture("first-purchase", menu => menu.ShowUIFirstPurchase(), purchases => purchases.isFirstPurchase = true);
    }
}
