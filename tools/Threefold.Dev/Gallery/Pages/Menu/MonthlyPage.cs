/*
 * Follows the small monthly pack through a purchase by tapping the shop, the purchase dialog and
 * the reward popup, picturing the shop before and after. The big pack is then marked as bought
 * directly in the saved data, so the daily popup has gems of both to show.
 */
namespace Threefold.Dev;

/// <summary>The monthly packs for sale, with the small one running, and the next day's gems of both.</summary>
internal sealed class MonthlyPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = campaign.currentChapter = 5);

        menu.ShowUIMonthlyPack();
        Save("shop");
        menu.ShowUIMonthlyPack();
        studio.Tap("UIMonthlyPackController/Small/Buy").Run(0.5f);
        Save("purchase");
        studio.Tap("PurchaseDialog/Confirm").Run(1);
        studio.Tap("UIRewardsManager/TapToClose").Run(1);
        Save("owned");
        studio.Tap("UIMonthlyPackController/Close").Run(1);

        IAPPlayerDatas.Edit(purchases => purchases.purchasedBigMonthlyPack = true);
        // NewDay runs after the remaining days are set, so the day turns with the big pack already
        // running.
        MonthlyPackDatas.Edit(packs =>
        {
            packs.bigMonthlyDayRemaining = 12;
            packs.NewDay();
        });
        menu.ShowUIDailyRewardMonthlyPack();
        Save("daily");

        void Save(string picture)
        {
            studio.Run(1.2f);
            studio.Save(picture);
        }
    }
}
