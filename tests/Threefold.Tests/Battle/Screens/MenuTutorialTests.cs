/*
 * Follows the chest and equipping tutorials from the first line to the piece being worn, including
 * a player who quits halfway and one whose free chest is already gone. The constructor leaves the
 * game in the menu with the first tutorial about to speak. Tests then alternate between HearOut
 * for the talking and WaitForTarget followed by a tap for each lifted button. SeeChestThrough
 * clears the reward windows in between, since the equipping tutorial speaks only after the chest
 * is closed.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>A new player back from the first battle is walked through a free chest and putting its piece on.</summary>
public sealed class MenuTutorialTests : IDisposable
{
    private const string Target = TutorialWalk.Target;
    /// <summary>
    /// Two keys are enough to tell a free opening, which leaves both, from a paid one, which leaves
    /// one.
    /// </summary>
    private const int Keys = 2;

    private readonly TestGame game = TestGame.Start();

    public MenuTutorialTests()
    {
        game.Step().RunUntil(() => !LoadingManager.Current.IsBusy);
        // The record and the keys must be in place before EnterMenu, as the menu starts the
        // tutorial on entry. The keys are saved explicitly after being set.
        TutorialData.Edit(record => (record.isCompletedFirstCampaign, record.lastCampaignResult) = (true, 1));
        ResourcesManager.Current.SetResource(ChestPurchase.Key(0), Keys);
        ResourceDatas.Cache.Save();
        game.EnterMenu(tutorials: true);
    }

    public void Dispose() => game.Dispose();

    private static UIMainMenuManager Menu => UIMainMenuManager.Current;

    /// <summary>
    /// Rounded to two places so that it can be compared with 0.85 exactly.
    /// </summary>
    private float ShadeOpacity => MathF.Round(game.Find<Image>("SafeSpaceTutorial/Shade").Opacity, 2);

    /// <summary>
    /// The chest manager may not exist yet; comparing with true turns that case into false.
    /// </summary>
    private static bool ChestShown => UIChestManager.instance?.popup.Active == true;

    [Fact]
    public void The_chest_tutorial_opens_the_first_chest_free_and_closing_it_leads_on_to_quick_equip()
    {
        Assert.Equal(["MiaoTrader", "Crowboy", "MiaoTrader"], game.HearOut());
        Assert.True(Menu.pauseStackNextPopup);
        Assert.False(WaitForTarget().CanTap("TabEquipment"));

        // The cover stays on between two lifted buttons, without fading out and in again.
        game.Tap(Target).Run(0.3f);
        // Only 0.3 seconds after the tap the shade must still be at full strength, which a fade
        // between the two buttons would break.
        Assert.Equal(0.85f, ShadeOpacity);
        game.Run(0.7f);
        Assert.Equal(MenuTab.Gacha, TabNavController.Current.currentTab);
        Assert.False(WaitForTarget().CanTap("TabHome"));
        Assert.False(game.IsShown("Chest0/KeyOnce") || game.IsShown("Chest0/GemOnce"));

        game.Tap(Target).Run(1);
        Assert.True(ChestShown);
        // The free opening leaves both keys in place and is booked in numberWatchAdsChest instead.
        // That counter is what later hides the free button.
        Assert.Equal((Keys, 1), (ChestPurchase.Keys(0), ShopDatas.Load().numberWatchAdsChest[0]));
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToChest));
        // canShowTut4 is raised when the chest opens and lowered once the equipping lines have
        // been heard. The queue stays held in between, so nothing slips in between the two
        // tutorials.
        Assert.True(Menu.pauseStackNextPopup && TutorialManager.Current.canShowTut4);
        // Single also checks that the chest gave exactly one piece; its id is kept to find the
        // same piece once it is worn.
        var piece = EquipmentDatas.Load().equipmentDatas.Single().id;

        SeeChestThrough();
        Assert.Equal(["MiaoTrader", "MiaoTrader"], game.HearOut());
        Assert.False(TutorialManager.Current.canShowTut4);
        WaitForTarget().Tap(Target).Run(1);
        Assert.Equal(MenuTab.Equipment, TabNavController.Current.currentTab);
        Assert.False(WaitForTarget().CanTap("UIEquipmentManager/QuickUnequip"));

        game.Tap(Target).Run(1);
        Assert.Equal((int)CharacterType.Crowboy, EquipmentDatas.Find(piece)!.characterId);
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToEquip));
        Assert.Equal(
            (false, false, false),
            (SafeSpaceTutorial.Current.popup.Active, Menu.pauseStackNextPopup, Menu.isStackPopupEventRunning)
        );

        // Past the tutorial, the row is paid for with its keys.
        game.Tap("TabGacha").Run(1);
        Assert.True(game.IsShown("Chest0/Countdown") && !game.IsShown("Chest0/Free"));
        game.Tap("Chest0/KeyOnce").Run(1);
        Assert.True(ChestShown);
        Assert.Equal(Keys - 1, ChestPurchase.Keys(0));
    }

    [Theory]
    [InlineData(1, TutorialId.HowToChest, "Language/tut_2_0")]
    [InlineData(2, TutorialId.HowToEquip, "Language/tut_3_0")]
    public void Quitting_mid_tutorial_starts_the_unfinished_one_again_from_its_first_line(
        int pressed,
        TutorialId again,
        string firstLine
    )
    {
        // One press only reaches the chest tab, so the chest tutorial is still unfinished after a
        // restart. The second press opens the chest and completes it, so the restart goes on with
        // equipping.
        game.HearOut();
        for (int press = 0; press < pressed; press++)
            WaitForTarget().Tap(Target).Run(1);

        game.Restart().EnterMenu(tutorials: true).Run(1);

        Assert.True(Menu.pauseStackNextPopup);
        Assert.Equal(again == TutorialId.HowToEquip, TutorialData.CheckCompletedTutorial(TutorialId.HowToChest));
        game.Run(4);
        Assert.Equal(Localization.Get(firstLine), game.Find<Label>("Conversation/Line").Text);
        game.HearOut();
        // The first loop finishes whichever tutorial came back. If that was the chest one, the
        // steps after it see the chest off and play the equipping one; if it was equipping, they
        // find nothing left to do.
        while (WaitForTarget().IsShown(Target))
            game.Tap(Target).Run(1);
        SeeChestThrough();
        game.HearOut();
        while (WaitForTarget().IsShown(Target))
            game.Tap(Target).Run(1);
        Assert.True(TutorialData.CheckCompletedTutorial(again));
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToEquip));
    }

    [Fact]
    public void With_the_free_chest_already_spent_the_chest_tutorial_ends_and_the_equipping_one_takes_over()
    {
        // A count of 1 means the free opening is used up. The tutorial then completes on its first
        // press without showing a chest, and equipping starts with its usual two lines.
        ShopDatas.Edit(shop => shop.numberWatchAdsChest[0] = 1);
        game.Restart().EnterMenu(tutorials: true);
        game.HearOut();
        WaitForTarget().Tap(Target).Run(1);

        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToChest));
        Assert.False(ChestShown || TutorialManager.Current.canShowTut4);
        Assert.Equal(["MiaoTrader", "MiaoTrader"], game.HearOut());
        WaitForTarget().Tap(Target).Run(1);
        Assert.Equal(MenuTab.Equipment, TabNavController.Current.currentTab);
        WaitForTarget().Tap(Target).Run(1);
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToEquip));
        Assert.False(Menu.pauseStackNextPopup || SafeSpaceTutorial.Current.popup.Active);
    }

    /// <summary>The lifted copy appears a moment after the cover.</summary>
    private TestGame WaitForTarget()
    {
        game.Run(1);
        // A missing target is not a failure here, so callers can use the result as a loop
        // condition that ends when no button is lifted.
        if (game.IsShown(Target))
            Assert.Equal((true, 0.85f), (game.IsShown("SafeSpaceTutorial/Shade"), ShadeOpacity));
        return game;
    }

    private void SeeChestThrough()
    {
        // Returning early lets the resumed tutorial call this whether or not a chest was opened.
        if (!ChestShown)
            return;
        game.Run(6);
        // Twelve taps are the limit, so a reward window that will not close ends in the assertion
        // below and not in an endless loop.
        for (int tap = 0; tap < 12 && ChestShown; tap++)
            game.Tap(game.IsShown("UIRewardsManager/TapToClose") ? "UIRewardsManager/TapToClose" : "TapToClose").Run(1);
        Assert.False(ChestShown);
    }
}
