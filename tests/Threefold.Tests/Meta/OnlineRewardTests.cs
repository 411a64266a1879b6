/*
 * Runs game time forward and checks the count of seconds played, the reward list and the gold
 * paid. Enter is the common way in: it optionally stores a number of seconds, has the clock read
 * the record again and then enters the menu. The clock adds up one running total that stands still
 * while a reward is due and goes on once it is claimed. Ranges rather than exact seconds are
 * asserted wherever the clock is running.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The online rewards: the seconds played, kept across closing, and each reward claimed once, plain or doubled.</summary>
public sealed class OnlineRewardTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Read anew at each use, so that after a restart the tests do not hold on to the clock of the
    /// closed game.
    /// </summary>
    private static DateTimeClientManager Clock => DateTimeClientManager.instance;

    /// <summary>
    /// The sheet gives the period in minutes and the clock counts seconds.
    /// </summary>
    private static long FirstDue => OnlineRewardSheet.Get(0).period * 60L;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Seconds_played_are_kept_across_a_pause_a_quit_and_a_restart_and_the_popup_counts_down_to_the_first()
    {
        Enter();
        game.Run(100);
        // Losing focus must write the seconds to the record, which is why it is loaded here
        // instead of asking the clock.
        GameLoop.SetFocus(false);
        Assert.InRange(OnlineRewardDatas.Load().onlineTimeInSecond, 99, 101);
        GameLoop.SetFocus(true);
        game.Run(50);

        game.Restart();
        long kept = Clock.onlineTime;
        Assert.InRange(kept, 149, 151);
        Enter();
        game.Run(10);
        Assert.InRange(Clock.onlineTime, kept + 9, kept + 11);

        game.Tap("Home/Online").Run(1.5f);
        long left = FirstDue - Clock.onlineTime;
        // Minutes and seconds with at least two digits each: 250 seconds left reads 04:10.
        Assert.Equal($"{left / 60:00}:{left % 60:00}", game.Find<Label>("UIPopupOnlineReward/Info").Text);
        Assert.True(game.IsShown("UIPopupOnlineReward/Cell 0/Waiting"));
        game.Run(left + 2);
        // Although the run went two seconds beyond the due time, the clock must stand exactly on
        // it until the reward is claimed.
        Assert.Equal(FirstDue, Clock.onlineTime);
        Assert.Equal(Localization.Get("Language/reward_available"), game.Find<Label>("UIPopupOnlineReward/Info").Text);
        Assert.True(game.CanTap("UIPopupOnlineReward/Cell 0/Claim"));
    }

    [Theory]
    [InlineData("Get", 1)]
    [InlineData("GetDouble", 2)]
    public void A_reward_is_paid_once_plain_or_doubled_and_the_clock_counts_on_to_the_next(string choice, int multiple)
    {
        Enter(onlineTime: FirstDue);
        Assert.True(game.IsShown("Home/Online/Badge"));
        int gold = ResourcesManager.GetResource(ItemInfo.gold);
        // The entry check has opened the list, the reward being due.
        game.Run(1.5f).Tap("UIPopupOnlineReward/Cell 0/Claim").Run(0.5f);
        // The wait covers the ad's full length, and the plain choice simply waits as long.
        game.Tap($"ComfirmMultipleOnlineReward/{choice}").Run(AdCard.Seconds + 1);
        game.Tap("UIRewardsManager/TapToClose").Run(1);

        int paid = OnlineRewards.Reward(0).amount * multiple;
        Assert.Equal(gold + paid, ResourcesManager.GetResource(ItemInfo.gold));
        Assert.True(game.IsShown("UIPopupOnlineReward/Cell 0/Claimed"));
        Assert.False(game.IsShown("Home/Online/Badge"));
        long counted = Clock.onlineTime;
        game.Run(10);
        // The total continues from the first due time instead of starting again at zero. The range
        // leaves room for the time spent on the ad, whether or not it is counted.
        Assert.InRange(counted, FirstDue + 1, FirstDue + (long)AdCard.Seconds + 3);
        Assert.InRange(Clock.onlineTime, counted + 9, counted + 11);

        game.Restart();
        Assert.True(OnlineRewardDatas.Load().receivedRewards[0]);
        Assert.Equal(gold + paid, ResourcesManager.GetResource(ItemInfo.gold));
        long nextDue = OnlineRewardSheet.Get(1).period * 60L;
        Enter();
        Assert.False(game.IsShown("Home/Online/Badge"));
        // The second period is measured on the same running total, so only the difference remains
        // to be played.
        game.Run(nextDue - Clock.onlineTime + 2);
        Assert.True(game.IsShown("Home/Online/Badge"));
    }

    [Fact]
    public void A_due_reward_opens_on_entering_the_menu_and_again_on_each_return_to_the_home_page()
    {
        Enter(onlineTime: FirstDue);
        Assert.True(UIPopupOnlineReward.Current.popup.Active);
        game.Tap("UIPopupOnlineReward/Close").Run(1);
        Assert.False(UIPopupOnlineReward.Current.popup.Active);
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);

        game.Tap("TabShop").Run(1);
        Assert.False(UIPopupOnlineReward.Current.popup.Active);
        // Another page leaves the list closed; coming back to the home page opens it again because
        // the reward is still unclaimed.
        game.Tap("TabHome").Run(1);
        Assert.True(UIPopupOnlineReward.Current.popup.Active);
    }

    [Fact]
    public void With_every_reward_claimed_the_clock_stops_the_badge_is_off_and_the_list_says_it_is_completed()
    {
        OnlineRewardDatas.Edit(record =>
        {
            // InitData comes before the fill, which needs an existing array.
            record.InitData();
            Array.Fill(record.receivedRewards, true);
        });
        Enter();
        game.Run(5);
        Assert.False(Clock.countOnlineTime);
        Assert.False(game.IsShown("Home/Online/Badge"));
        game.Tap("Home/Online").Run(1.5f);
        Assert.Equal(UIPopupOnlineReward.Completed, game.Find<Label>("UIPopupOnlineReward/Info").Text);
    }

    /// <summary>
    /// Without a value the saved seconds are kept, which the tests need after a restart.
    /// InitOnlineTime has to follow the edit, or the clock would go on with its earlier count.
    /// </summary>
    private void Enter(long? onlineTime = null)
    {
        game.Step();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 1);
        if (onlineTime is { } seconds)
            OnlineRewardDatas.Edit(record => record.onlineTimeInSecond = seconds);
        Clock.InitOnlineTime();
        game.EnterMenu();
    }
}
