/*
 * The tests grant experience and follow what comes of it: the level-up popup, then the rewards
 * popup, then the mails. CommanderCatchUp works out which levels were gained, and the first tests
 * check it alone. The others go through the menu and compare the amounts held before and after.
 * Levels are indexed from 0 but shown from 1.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The commander's level-up popup: it catches up with the experience, and pays each level gained once.</summary>
public sealed class CommanderTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    public void Dispose() => game.Dispose();

    /// <summary>Experience from level index 0 into the middle of level index 2.</summary>
    private static int IntoThirdLevel => Exp(2) + talent_levelSheet.Get(2).exp / 2;

    /// <summary>
    /// From 300 to 500 the bar starts at level index 3 and gains two levels. When the last value,
    /// 500, lies above the present 300, the expected start is 200 at level index 2, which gains
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 0)]
    [InlineData(500, 300, 200, 2, 1)]
    [InlineData(300, 500, 300, 3, 2)]
    public void A_catch_up_counts_the_levels_between_the_experience_last_shown_and_now(
        int lastExp,
        int currentExp,
        int oldExp,
        int oldLevel,
        int levels
    ) =>
        Assert.Equal(
            new CommanderCatchUp(oldExp, oldLevel, currentExp, levels),
            CommanderCatchUp.From(lastExp, currentExp)
        );

    [Fact]
    public void A_catch_up_stops_at_the_last_level()
    {
        var all = CommanderCatchUp.From(0, CommanderCatchUp.TotalExp);
        Assert.Equal((0, CommanderCatchUp.maxRank - 1), (all.oldLevel, all.levelIncreCount));
        // Experience far above the total must give the same number of levels as the exact total,
        // so the count is capped.
        Assert.Equal(CommanderCatchUp.maxRank - 1, CommanderCatchUp.From(0, int.MaxValue / 2).levelIncreCount);
    }

    [Fact]
    public void Levels_gained_in_a_battle_are_announced_at_the_next_menu_entry_and_paid_once_across_a_reload()
    {
        // Taken before the grant, as the base for each later comparison of gems.
        int gems = Held(ItemInfo.gem);
        Grant(IntoThirdLevel);
        game.EnterMenu().Run(0.5f);
        Assert.True(game.IsShown("UIChangeExpController/Content"));
        Assert.False(ChangeExpDatas.Load().isChangeExp);
        // The gems are paid when the popup opens, before any tap on it, so quitting during the
        // animation loses nothing.
        Assert.Equal(gems + 2 * UIChangeExpController.GEM_REWARD_PER_LEVEL, Held(ItemInfo.gem));
        Assert.Equal(
            ["Level 2 supplies", "Level 3 supplies"],
            MailData.Load().mails.Where(mail => mail.type == MailType.Supply).Select(mail => mail.title)
        );
        // These are level indices: 1 and 2 belong to the mails titled "Level 2" and "Level 3".
        Assert.Equal([1, 2], MailData.Cache.rewardedLevel);

        // Taps before the bar has filled do nothing.
        Assert.False(game.CanTap("UIChangeExpController/TapToClose"));
        game.Run(6);
        var energy = talent_levelSheet.Get(2).maxEnergy;
        Assert.Equal($"{energy}", game.Find<Label>("UIChangeExpController/MaxEnergy").Text);
        // Level index 2 is shown as 3, and two levels at 100 gems each make 200.
        Assert.Equal(("3", "200"), (Text("MaxTalent"), Text("Gems")));
        game.Tap("UIChangeExpController/TapToClose").Run(1);
        // The menu queue stays paused until the rewards popup is closed too, so the next popup
        // cannot open over it.
        Assert.True(UIMainMenuManager.Current.pauseStackNextPopup);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(UIMainMenuManager.Current.pauseStackNextPopup);
        Assert.Equal(gems + 200, Held(ItemInfo.gem));

        game.Restart().EnterMenu().Run(1);
        Assert.False(game.IsShown("UIChangeExpController/Content"));
        // Asking for the popup twice, once with a delay, must end in a single popup that one tap
        // closes, and must pay nothing more.
        UIMainMenuManager.Current.ShowUIChangeExp();
        UIMainMenuManager.Current.ShowUIChangeExp(0.3f);
        game.Run(8).Tap("UIChangeExpController/TapToClose").Run(1);
        Assert.Equal(gems + 200, Held(ItemInfo.gem));
        Assert.Equal(2, MailData.Load().rewardedLevel.Count);

        // The two level mails are claimed once, and leave the box.
        int books = Held(ItemInfo.manual);
        game.Tap("Home/Mail").Run(1).Tap("PopupMail/ClaimAll").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        // The restart shows that the claim was saved and that the mails do not come back.
        game.Restart().EnterMenu();
        int perMail = MailSO.Load().mail[MailSO.LevelSupply].rewardItems[0].amount;
        Assert.Equal(books + 2 * perMail, Held(ItemInfo.manual));
        Assert.DoesNotContain(MailData.Load().mails, mail => mail.type == MailType.Supply);
    }

    [Fact]
    public void Experience_shown_in_the_rewards_popup_opens_the_level_up_after_it()
    {
        // Exp(1) is just enough to reach level index 1, so exactly one level-up is due once the
        // rewards are closed.
        Payment.Begin().Grant(ResourceChangeSource.MailClaim, new ResourcesItemV2(ItemInfo.exp, Exp(1))).ShowRewards();
        game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.True(game.IsShown("UIChangeExpController/Content"));
        game.Run(5).Tap("UIChangeExpController/TapToClose").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(game.IsShown("UIChangeExpController/Content") || game.IsShown("UIRewardsManager/TapToClose"));
    }

    [Fact]
    public void Experience_beyond_every_level_closes_the_popup_at_once_and_the_queue_goes_on()
    {
        int gems = Held(ItemInfo.gem);
        // One point above the total is the edge case: no popup, no gems, and lastExp remains 0.
        // The queue must still end, or the popups after it would be held up.
        Grant(CommanderCatchUp.TotalExp + 1);
        game.EnterMenu().Run(1);
        Assert.False(game.IsShown("UIChangeExpController/Content"));
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);
        Assert.Equal((gems, 0), (Held(ItemInfo.gem), ChangeExpDatas.Load().lastExp));
    }

    private string Text(string name) => game.Find<Label>($"UIChangeExpController/{name}").Text;

    /// <summary>
    /// Total experience needed from the start to reach a level index, not the cost of that level
    /// alone.
    /// </summary>
    private static int Exp(int level) => ResourceUtils.GetExpNeedToReachTalentLevel(level);

    private static void Grant(int exp) =>
        ResourcesManager.Current.AddResource(ResourceChangeSource.MailClaim, new ResourcesItemV2(ItemInfo.exp, exp));

    private static int Held(ItemInfo item) => ResourcesManager.GetResource(item);
}
