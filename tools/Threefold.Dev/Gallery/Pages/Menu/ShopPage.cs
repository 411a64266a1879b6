/*
 * Stocks the shop and the wallet, selects the shop tab and pictures its sections by scrolling to
 * each. It then asks for a re-roll twice: once while the free one is left, and once after it has
 * been taken. All the data is written before the tab is selected, so the first picture already
 * shows it.
 */
namespace Threefold.Dev;

/// <summary>The shop tab from its daily deals down to its gold packs, and the re-roll confirmation.</summary>
internal sealed class ShopPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = campaign.currentChapter = 3);
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        // NewDay comes first so that the bought slot and the other changes are made to the new
        // day's shop.
        ShopDatas.Edit(shop =>
        {
            shop.NewDay();
            shop.dailySlotDatas[1].isBuyed = true;
            shop.isFirstTimePackGem[2] = false;
            shop.countEpicChest = 4;
        });
        var wallet = ResourcesManager.Current;
        wallet.SetResource(ItemInfo.gem, 1800);
        wallet.SetResource(ItemInfo.gold, 5000);
        wallet.SetResource(ChestPurchase.Key(0), 12);
        wallet.SetResource(ChestPurchase.Key(1), 1);
        ResourceDatas.Cache.Save();

        TabNavController.Current.SelectTab(MenuTab.Shop);
        Save("daily");
        UIShopManager.Current.SnaptoShop(UIShopManager.GemSection);
        Save("gems");
        UIShopManager.Current.SnaptoShop(UIShopManager.GoldSection);
        Save("gold");

        UIShopManager.Current.SnaptoShop(0);
        studio.Run(0.5f);
        studio.Tap("UIShopManager/Reroll");
        Save("reroll");
        studio.Tap("ResetShopComfirmPopup/Free");
        studio.Run(1);
        // Sets the count of watched adverts by hand, then refreshes the open tab, so the second
        // question is pictured from a known count.
        ShopDatas.Edit(shop => shop.numberWatchAdsDailyShop = 1);
        UIShopManager.Current.SetViewDailyPacks();
        studio.Tap("UIShopManager/Reroll");
        Save("reroll-advert");

        void Save(string picture)
        {
            studio.Run(1.5f);
            studio.Save(picture);
        }
    }
}
