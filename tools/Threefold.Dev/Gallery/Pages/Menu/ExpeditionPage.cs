namespace Threefold.Dev;

/// <summary>The expedition a few hours out with a quick claim used, then full, and a quick claim's loot.</summary>
internal sealed class ExpeditionPage : GalleryPage
{
    private const long HoursOut = 3 * 3600 + 25 * 60 + 12;

    public override void Shoot(Studio studio)
    {
        studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = campaign.currentChapter = 4);
        ExpeditionDatas.Edit(record =>
        {
            record.startTime = DateTimeClientManager.currentTimeStampSeconds - HoursOut;
            record.numberClaimByEnergy = 1;
        });
        MenuEntry.Enter(studio);
        studio.Run(1);
        studio.Save("home");

        var menu = UIMainMenuManager.Current;
        menu.ShowUIExpedition();
        Save("out");
        studio.Tap("UIExpeditionManager/Buy").Run(1);
        studio.Save("quick");
        studio.Tap("UIRewardsManager/TapToClose").Run(1);
        // The loot's experience may raise the commander's level, which is announced, and paid, over the expedition.
        if (studio.IsShown("UIChangeExpController/Content"))
            studio.Run(6).Tap("UIChangeExpController/TapToClose").Run(1);
        while (studio.CanTap("UIRewardsManager/TapToClose"))
            studio.Tap("UIRewardsManager/TapToClose").Run(1);
        studio.Tap("UIExpeditionManager/Close").Run(1);

        ExpeditionDatas.Edit(record => record.startTime -= Expedition.FullSeconds);
        ExpeditionManager.Current.LoadRewardsUI();
        menu.ShowUIExpedition();
        Save("full");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
