/*
 * Photographs the gacha tab and two chest openings. Shoot stocks the shop counters and the wallet
 * before it selects the tab, saves the three pages, and then buys several chests with gems and
 * stops the opening at timed moments. The last picture opens a hero chest directly through the
 * menu, without a purchase.
 */
namespace Threefold.Dev;

/// <summary>The gacha tab's three pages, the ten-pull confirmation and a chest from its fall to its reveal.</summary>
internal sealed class GachaPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = campaign.currentChapter = 2);
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        ShopDatas.Edit(shop =>
        {
            shop.numberWatchAdsChest[0] = 1;
            shop.countEpicChest = 6;
            (shop.countRateUpEpic, shop.countRateUpSurvivor, shop.countLegendaryRateUpSurvivor) = (3, 23, 123);
        });
        var wallet = ResourcesManager.Current;
        wallet.SetResource(ItemInfo.gem, 2400);
        wallet.SetResource(ChestPurchase.Key(0), 12);
        wallet.SetResource(ChestPurchase.Key(1), 3);
        wallet.SetResource(ChestPurchase.Key(ChestPurchase.HeroKeyId), 4);
        // Saves the gems and keys set above in one go.
        ResourceDatas.Cache.Save();

        TabNavController.Current.SelectTab(MenuTab.Gacha);
        Save("chests");
        studio.Tap("UIPopupGacha/GachaTabHeroes");
        Save("heroes");
        studio.Tap("UIPopupGacha/GachaTabExclusive");
        Save("exclusive");

        studio.Tap("UIPopupGacha/GachaTabChests").Run(1);
        studio.Tap("UIPopupGacha/Chests/GemMultiple");
        Save("confirm");
        studio.Tap("ChestComfirmPopup/Confirm");
        // The waits add up: the pictures fall 2.9, 4.0 and 4.8 seconds after the confirmation, so
        // changing one wait shifts those after it.
        foreach (var (picture, seconds) in new[] { ("chest-shake", 2.9f), ("chest-open", 1.1f), ("chest-light", 0.8f) })
        {
            studio.Run(seconds);
            studio.Save(picture);
        }
        // The piece's rarity and name drop in last.
        studio.Run(2.5f);
        studio.Save("chest-reveal");

        ShopDatas.Edit(shop => shop.rateUpFirstTime = 1);
        menu.ShowUIChest(ChestType.CharacterChest, ChestPurchase.RateUpCharacter);
        // Close to the 4.0 seconds at which the first chest was caught open.
        studio.Run(4.1f);
        studio.Save("hero-chest-open");

        void Save(string picture)
        {
            studio.Run(1.5f);
            studio.Save(picture);
        }
    }
}
