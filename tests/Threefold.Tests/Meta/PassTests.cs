/*
 * Exercises both passes with the same tests, which know a pass only by its name. The name is the
 * key into Passes, where the steps that differ are kept as delegates, and also the first part of
 * the screen's button paths. Open sets the progress, enters the menu and shows the screen;
 * Controller, Reward and RowCount then read from whichever screen class belongs to the name.
 * Claims and ownership are read back from the saved records, so the checks after a restart cover
 * what was stored.
 */
using System.Runtime.CompilerServices;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The adventure and growth passes: what a tier shows, what a claim pays, and the premium track's purchase.</summary>
public sealed class PassTests : IDisposable
{
    /// <summary>
    /// The class name is also the root of the screen's paths, as in the path of its Buy button, so
    /// it serves as key and path alike.
    /// </summary>
    private const string Adventure = nameof(UIAdventurePassController);
    private const string Growth = nameof(UIGrowthPassController);

    private readonly TestGame game = TestGame.Start();

    public PassTests() => game.Step();

    public void Dispose() => game.Dispose();

    /// <summary>A pass, how to reach its progress, and how it reads back.</summary>
    public sealed record Pass(
        string Screen,
        Action<TestGame> Open,
        Action<int> Progress,
        Func<string> Record,
        Func<bool> Owned,
        string Badge
    );

    /// <summary>
    /// Progress means a chapter for the adventure pass and a commander level for the growth pass.
    /// The current chapter is capped one below NUMBER_CHAPTER while the unlocked one is not, so a
    /// finished campaign can be set up by passing NUMBER_CHAPTER itself.
    /// </summary>
    private static readonly Dictionary<string, Pass> Passes = new()
    {
        [Adventure] = new(
            Adventure,
            game => game.Tap("Home/Adventure"),
            chapter =>
                ChapterDatas.Edit(campaign =>
                    (campaign.unlockChapter, campaign.currentChapter) = (
                        chapter,
                        Math.Min(chapter, ChapterDatas.NUMBER_CHAPTER - 1)
                    )
                ),
            () => Claims(AdventureDatas.Load()),
            () => IAPPlayerDatas.Load().purchasedPremiumAdventurePass,
            "Adventure/Badge"
        ),
        [Growth] = new(
            Growth,
            game => game.Tap("Home/Growth"),
            level =>
            {
                // The growth pass's button shows from the third chapter on.
                ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = 3);
                // The experience asked for is that of level - 1, so a progress of 5 gives
                // commander level 5 and a progress of 1 a commander at the start.
                ResourceDatas.Edit(wallet => wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(level - 1));
            },
            () => Claims(GrowthDatas.Load()),
            () => IAPPlayerDatas.Load().purchasedPremiumGrowthPass,
            "Growth/Badge"
        ),
    };

    /// <summary>Enough progress for a few tiers, and not so much that the list scrolls away from the first.</summary>
    private const int FewTiers = 2;

    public static TheoryData<string> PassNames => [Adventure, Growth];

    [Theory]
    // The campaign at 2 with tiers at chapters 0, 1, 2, 3: three tiers, the bar at the third marker, no scroll.
    [InlineData(Adventure, 2, 3, 2.0f)]
    // Between the markers of chapters 5 and 7, the bar stands halfway.
    [InlineData(Adventure, 6, 5, 4.5f)]
    // Commander level 5 with tiers at levels 2, 4, 6: two tiers, the bar halfway to the third marker.
    [InlineData(Growth, 5, 2, 1.5f)]
    [InlineData(Growth, 1, 0, -0.5f)]
    public void Tiers_open_with_progress_and_the_bar_ends_at_the_last_reached_marker(
        string pass,
        int progress,
        int reached,
        float markers
    )
    {
        Open(pass, progress);
        var controller = Controller(pass);
        // Checks the whole list of free tiers, so a tier opened too early fails as well as one
        // still shut.
        Assert.Equal(Enumerable.Range(0, RowCount(pass)).Select(id => id < reached), controller.claimable);
        float first = controller.first,
            step = controller.step;
        // With a tier reached, the bar stands at the first marker plus a number of steps: 4.5 is
        // halfway between the fifth and sixth markers. With none reached the markers argument is
        // not used. The adventure bar is then empty, and the growth bar covers half the way to the
        // first marker for each level above 1, which is 0 at level 1.
        float expected = reached == 0 ? (pass == Growth ? first / 2 * (progress - 1) : 0) : first + markers * step;
        Assert.Equal(expected, controller.fill, 4);
        Assert.False(controller.blocked);
    }

    [Fact]
    public void The_bar_reads_right_every_marker_lies_at_its_share_of_the_list_and_the_last_at_most_at_the_end()
    {
        Open(Adventure, ChapterDatas.NUMBER_CHAPTER);
        var adventure = Controller(Adventure);
        // The fill must reach the last marker without passing the end of the bar. As the step is
        // one part in Count, ten tiers would give a step of 0.1 and a last marker at first + 0.9,
        // so first could be at most 0.1.
        Assert.InRange(adventure.fill, adventure.first + (AdventurePassSheet.Count - 1) * adventure.step, 1);
        Assert.Equal(1, adventure.step * AdventurePassSheet.Count, 4);
    }

    [Fact]
    public void A_far_marker_scrolls_the_list_and_it_unblocks_after_a_second()
    {
        // The usual wait is left out, because it would outlast the blocked phase. The list is seen
        // blocked after half a second and free after one and a half.
        Open(Adventure, ChapterDatas.NUMBER_CHAPTER - 1, settle: false);
        game.Run(0.5f);
        Assert.True(UIAdventurePassController.Current.IsBlocked);
        game.Run(1);
        Assert.False(UIAdventurePassController.Current.IsBlocked);
        Assert.True(game.CanTap($"{Adventure}/Tier{AdventurePassSheet.Count - 1}/Free"));
    }

    [Theory]
    [MemberData(nameof(PassNames))]
    public void A_double_tap_on_a_free_tier_pays_once_and_a_restart_keeps_the_claim(string name)
    {
        var pass = Passes[name];
        var screen = Open(name, FewTiers);
        var reward = Reward(name, 0, premium: false);
        int held = ResourcesManager.GetResource(reward.resourcesType);
        var target = game.Find<Button>($"{screen}/Tier0/Free");
        // The spot is fixed before the first tap, so the second hits the same place even if the
        // button has changed by then.
        var point = game.ReachableButtons().Single(entry => entry.Button == target).Point;
        game.TapAt(point).TapAt(point).Run(1);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(game.CanTap($"{screen}/Tier0/Free"));

        game.Restart().EnterMenu();
        Assert.Equal(held + reward.amount, ResourcesManager.GetResource(reward.resourcesType));
        // Free claims stand before the bar and premium ones after it: tier 0 is claimed on the
        // free track and nothing on the premium one.
        Assert.Equal("0|", pass.Record());
    }

    [Theory]
    [MemberData(nameof(PassNames))]
    public void The_premium_track_pays_nothing_until_the_pass_is_bought_through_the_store_once(string name)
    {
        var pass = Passes[name];
        var screen = Open(name, FewTiers);
        // The tier is reached but the pass is not owned, so the tap must open no reward window.
        game.Tap($"{screen}/Tier0/Premium").Run(1);
        Assert.False(UIRewardsManager.Current.popup.Active);

        var buy = game.Find<Button>($"{screen}/Buy");
        var point = game.ReachableButtons().Single(entry => entry.Button == buy).Point;
        game.TapAt(point).TapAt(point).Run(0.2f);
        game.Tap("PurchaseDialog/Confirm").Run(1);
        Assert.False(game.IsShown("PurchaseDialog/Confirm"));
        Assert.True(pass.Owned());
        Assert.False(game.CanTap($"{screen}/Buy"));

        var reward = Reward(name, 0, premium: true);
        // The balance is read after the purchase and just before the claim, so the difference is
        // the tier's reward alone.
        int held = ResourcesManager.GetResource(reward.resourcesType);
        game.Tap($"{screen}/Tier0/Premium").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.Equal(held + reward.amount, ResourcesManager.GetResource(reward.resourcesType));

        // A night later, and the menu loaded anew: the pass is still owned and nothing is granted a second time.
        game.Restart(after: TimeSpan.FromDays(1)).EnterMenu();
        Passes[name].Open(game);
        game.Run(1.5f);
        Assert.True(pass.Owned());
        Assert.False(game.CanTap($"{screen}/Tier0/Premium"));
        Assert.False(game.CanTap($"{screen}/Buy"));
        Assert.Equal("|0", pass.Record());
        Assert.Equal(held + reward.amount, ResourcesManager.GetResource(reward.resourcesType));
    }

    [Theory]
    [MemberData(nameof(PassNames))]
    public void A_purchase_whose_screen_is_gone_when_the_store_answers_is_granted_once_by_the_next_screen(string name)
    {
        var pass = Passes[name];
        var screen = Open(name, FewTiers);
        game.Tap($"{screen}/Buy").Run(0.2f);
        // A battle reloads the menu while the store still asks; then the game is closed before any screen grants.
        game.EnterMenu();
        game.Tap("PurchaseDialog/Confirm").Run(0.5f);
        // The store has its confirmation, but no pass screen is there to receive it, so ownership
        // must wait. Neither the confirmation nor the restart grants it; only opening the screen
        // below does.
        Assert.False(pass.Owned());
        game.Restart().EnterMenu();
        Assert.False(pass.Owned());

        pass.Open(game);
        game.Run(1.5f);
        Assert.True(pass.Owned());
        Assert.False(game.CanTap($"{screen}/Buy"));
        var reward = Reward(name, 0, premium: true);
        int held = ResourcesManager.GetResource(reward.resourcesType);
        game.Tap($"{screen}/Tier0/Premium").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);

        game.Restart().EnterMenu();
        pass.Open(game);
        game.Run(1.5f);
        // The one premium claim and its single payment must both have survived the restart.
        Assert.Equal(("|0", held + reward.amount), (pass.Record(), ResourcesManager.GetResource(reward.resourcesType)));
        Assert.False(game.CanTap($"{screen}/Tier0/Premium"));
    }

    [Theory]
    [MemberData(nameof(PassNames))]
    public void The_badge_goes_off_with_the_last_free_claim_and_stays_on_while_an_owned_premium_tier_waits(string name)
    {
        var pass = Passes[name];
        // Every reached tier but the first is claimed already.
        if (name == Adventure)
            AdventureDatas.Edit(record => record.freePassUnlock.AddRange([1, 2]));
        // Chapter 2 reaches adventure tiers 0, 1 and 2, of which the last two were just marked as
        // claimed; level 2 reaches only growth tier 0. Either way a single free tier is left, and
        // claiming it must turn the badge off.
        var screen = Open(name, progress: name == Adventure ? FewTiers : 2);
        Assert.True(game.IsShown(pass.Badge));
        game.Tap($"{screen}/Tier0/Free").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(game.IsShown(pass.Badge));

        // Owning the pass makes the premium rewards of the reached tiers claimable, so the badge
        // has to return although the free track is done.
        IAPPlayerDatas.Edit(purchases =>
            (purchases.purchasedPremiumAdventurePass, purchases.purchasedPremiumGrowthPass) = (true, true)
        );
        game.Restart().EnterMenu();
        Assert.True(game.IsShown(pass.Badge));
    }

    [Theory]
    [MemberData(nameof(PassNames))]
    public void A_screen_that_a_battle_left_behind_is_let_go_by_the_store_once_the_new_one_registers(string name)
    {
        Open(name, FewTiers);
        // Only a weak reference is kept, as a strong one held by the test would itself keep the
        // old screen alive.
        var left = Screen(name);
        game.EnterMenu();
        Passes[name].Open(game);
        game.Run(1.5f);

        // The first collection finds unreachable objects and queues those with finalizers; after
        // these have run, the second can reclaim them too.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Returns the pass name so that callers can build button paths from it. Progress is set before
    /// the menu is entered, and the screen opens from that menu. By default it also waits until the
    /// list has stopped scrolling and takes taps; with settle off the caller sees the screen from
    /// its first moment.
    /// </summary>
    private string Open(string pass, int progress, bool settle = true)
    {
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        TutorialData.CompletedTutorial(TutorialId.HowToFuse);
        Passes[pass].Progress(progress);
        game.EnterMenu();
        Passes[pass].Open(game);
        if (settle)
            game.Run(1.5f);
        return pass;
    }

    /// <summary>The claimed tiers of both tracks, as "free|premium".</summary>
    private static string Claims<T>(PassDatas<T> record)
        where T : PassDatas<T>, new() =>
        $"{string.Join(',', record.freePassUnlock)}|{string.Join(',', record.premiumPassUnlock)}";

    /// <summary>
    /// Kept out of line so that no temporary reference to the screen lingers in the calling test's
    /// frame, where it could keep the object from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Screen(string pass) =>
        new(pass == Adventure ? UIAdventurePassController.Current : UIGrowthPassController.Current);

    private static int RowCount(string pass) =>
        pass == Adventure ? AdventurePassSheet.Count : GrowthPassDataSheet.Count;

    /// <summary>
    /// Asks the screen currently open, so the pass must have been opened first; tests keep the
    /// result for use after a restart.
    /// </summary>
    private static ResourcesItemV2 Reward(string pass, int id, bool premium) =>
        pass == Adventure
            ? UIAdventurePassController.Current.Reward(id, premium)
            : UIGrowthPassController.Current.Reward(id, premium);

    /// <summary>
    /// The names are attached to Of's values by position alone. The first three are all floats, so
    /// a changed order there would still compile and mix them up.
    /// </summary>
    private static (float fill, float first, float step, bool blocked, bool[] claimable) Controller(string pass) =>
        pass == Adventure ? Of(UIAdventurePassController.Current) : Of(UIGrowthPassController.Current);

    /// <summary>
    /// Reads both screen types through their shared generic base. A free tier counts as claimable
    /// only if its button can be pressed and the row is marked available.
    /// </summary>
    private static (float, float, float, bool, bool[]) Of<T>(UIPassController<T> screen)
        where T : UIPassController<T> =>
        (
            screen.FillLevel,
            screen.fillFirstLevelRequired,
            screen.fillSecondLevelRequired,
            screen.IsBlocked,
            [.. screen.uiItemFreeList.Select(row => row.buttonItem.Interactable && row.isAvailable)]
        );
}
