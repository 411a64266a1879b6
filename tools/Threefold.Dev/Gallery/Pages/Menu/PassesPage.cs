/*
 * Pictures the adventure and growth passes from progress written straight into the saved data:
 * chapter, commander experience and claimed tiers. The adventure pass is shown first without its
 * premium half; then both premium passes are marked as bought and each popup is opened anew.
 */
namespace Threefold.Dev;

/// <summary>Both passes, some tiers claimed: the adventure pass before and after it is bought, the growth pass bought.</summary>
internal sealed class PassesPage : GalleryPage
{
    private const int Chapter = 5;
    private const int CommanderLevel = 11;

    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = Chapter);
        // The wallet holds experience, not a level, so the level wanted is converted to the
        // experience that reaches it.
        ResourceDatas.Edit(wallet => wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(CommanderLevel));
        AdventureDatas.Edit(pass => pass.freePassUnlock.AddRange([0, 1]));
        GrowthDatas.Edit(pass => (pass.freePassUnlock, pass.premiumPassUnlock) = ([0, 1, 2], [0, 1]));

        menu.ShowUIAdventurePass();
        Save("adventure");
        UIAdventurePassController.Current.ForceClosePopup();
        // The flags change while no pass is open, so the next popup opens with them already set.
        IAPPlayerDatas.Edit(purchases =>
            (purchases.purchasedPremiumAdventurePass, purchases.purchasedPremiumGrowthPass) = (true, true)
        );
        menu.ShowUIAdventurePass();
        Save("adventure-owned");
        UIAdventurePassController.Current.ForceClosePopup();

        menu.ShowUIGrowthPass();
        Save("growth-owned");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
