/*
 * Each test sets the login record, enters the menu and claims by tapping cells or chests. Enter
 * starts the day, Claim takes a cell and closes its rewards, Close shuts the popup, and NextDay
 * restarts the game a day later and enters again. Two counters run side by side: the week counter
 * moves by claims, the month counter by entering on a new day. A record prepared with 8 days in
 * the month therefore stands at 9 after Enter.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>
/// The daily login as a player meets it on entering the menu: one cell a day, the cycle moving only by claims, and
/// the month track counting the days played, with its chests.
/// </summary>
public sealed class DailyLoginTests : IDisposable
{
    private static readonly DateTime FirstMorning = new(2026, 3, 2, 9, 0, 0);

    private readonly TestGame game = TestGame.Start(now: FirstMorning);

    /// <summary>
    /// A missing instance counts as closed, because null == true is false.
    /// </summary>
    private static bool IsOpen => UIDailyLoginManager.instance?.popup.Active == true;

    private static DailyLoginDatas Record => DailyLoginDatas.Load();

    private static int Gems => ResourcesManager.GetResource(ItemInfo.gem);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_shown_the_first_cell_claims_it_once_and_the_badge_goes_out()
    {
        Enter();
        Assert.True(IsOpen);
        Assert.True(game.IsShown("Home/Daily/Badge"));
        Assert.True(game.IsShown("UIDailyLoginManager/Day 1/CanClaim"));
        Assert.False(game.IsShown("UIDailyLoginManager/Day 2/CanClaim"));
        // Read after entry and before the claim, so the difference is what the cell pays.
        int gems = Gems;

        Claim(day: 1);
        // Claim has already taken this cell. The second tap must add nothing, which the next line
        // shows by expecting the reward once.
        game.Tap("UIDailyLoginManager/Day 1/Claim").Run(1);
        Assert.Equal(gems + FirstLoginRewardsSheet.Get(0).rewards[1], Gems);
        Assert.Equal((true, 1, 1), (Record.isClaimNewDay, Record.dayClaimWeekCount, Record.firstWeekDayCount));
        Assert.False(game.IsShown("Home/Daily/Badge"));
        Assert.Equal(Localization.Get("Language/tap_to_close"), Caption());

        // Closing the menu and coming back the same day opens nothing by itself.
        Close();
        // A restart without a time span stays on the same day, on which the claim is already made.
        game.Restart();
        Enter();
        Assert.False(IsOpen);
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);
    }

    [Fact]
    public void Until_the_first_cell_is_claimed_every_start_offers_it_again()
    {
        // The game is closed with the login open, which a close button would have claimed.
        Enter();
        // No time is skipped here, so the offer returns because of the missing claim and not
        // because of a new day.
        game.Restart();
        Enter();
        Assert.True(IsOpen);
        Assert.Equal((false, 0), (Record.isClaimNewDay, Record.dayClaimWeekCount));
    }

    [Fact]
    public void A_day_without_a_claim_skips_no_cell_and_the_month_counts_every_day_played_but_not_days_away()
    {
        Enter();
        Claim(day: 1);
        Close();
        NextDay();
        Claim(day: 2);
        Close();
        // Day three is played without a claim, and the two days after it are not played at all.
        NextDay();
        // Three days on from day three is the sixth day, so days four and five pass without a
        // start.
        game.Restart(TimeSpan.FromDays(3));
        Enter();
        Assert.True(game.IsShown("UIDailyLoginManager/Day 3/CanClaim"));
        Claim(day: 3);

        // Three cells are claimed, but four days were played: one, two, three and six.
        Assert.Equal((3, 4), (Record.dayClaimWeekCount, Record.dayClaimMonthCount));
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(1, 4).Select(day => game.IsShown($"UIDailyLoginManager/Day {day}/Cover")).ToArray()
        );
    }

    [Fact]
    public void After_the_seventh_cell_all_show_claimed_until_the_next_day_starts_a_cycle_from_the_normal_sheet()
    {
        // Six cells are done, so the seventh is the next to claim and the first week is still
        // running.
        DailyLoginDatas.Edit(record => (record.dayClaimWeekCount, record.firstWeekDayCount) = (6, 6));
        Enter();
        Assert.True(game.IsShown("UIDailyLoginManager/Day 7/FirstWeek"));
        Claim(day: 7);
        Assert.All(Enumerable.Range(1, 7), day => Assert.True(game.IsShown($"UIDailyLoginManager/Day {day}/Cover")));
        // The counter stays at 7 for the rest of the day, which keeps all the cells covered. It
        // goes back to 0 on the next day.
        Assert.Equal((7, 7), (Record.dayClaimWeekCount, Record.firstWeekDayCount));
        Close();

        NextDay();
        Assert.Equal((0, false), (Record.dayClaimWeekCount, Record.IsFirstWeek));
        Assert.True(game.IsShown("UIDailyLoginManager/Day 1/CanClaim"));
        Assert.False(game.IsShown("UIDailyLoginManager/Day 7/FirstWeek"));
        int gold = ResourcesManager.GetResource(ItemInfo.gold);
        Claim(day: 1);
        // Gold in this sheet is a number of hours, multiplied by the gold that the player's
        // progress earns per hour.
        Assert.Equal(
            DailyLoginRewardsSheet.Get(0).rewards[1] * ExpeditionManager.GetGoldBonusPerHour(),
            ResourcesManager.GetResource(ItemInfo.gold) - gold
        );
    }

    [Fact]
    public void The_third_day_of_the_first_cycle_grants_its_random_equipment_as_an_epic_weapon()
    {
        DailyLoginDatas.Edit(record => (record.dayClaimWeekCount, record.firstWeekDayCount) = (2, 2));
        Enter();
        // New pieces are taken to be added at the end of the list, so skipping the earlier count
        // leaves those just granted.
        int before = EquipmentDatas.Load().equipmentDatas.Count;
        Claim(day: 3);
        var granted = EquipmentDatas.Load().equipmentDatas.Skip(before).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(granted);
        Assert.All(
            granted,
            piece => Assert.Equal((EquipmentType.Weapon, RarityItem.Epic), (piece.equipmentType, piece.rarity))
        );
    }

    [Fact]
    public void Closing_with_rewards_waiting_claims_them_all_under_a_clear_hint_and_stays_open_and_the_next_close_closes()
    {
        // Entry raises the count to 9, which reaches the first three of the six chests. The day's
        // cell is waiting as well.
        ThisMonth(record => record.dayClaimMonthCount = 8);
        Enter();
        Assert.Equal(Localization.Get("Language/claim_all"), Caption());
        int keys = ResourcesManager.GetResource(ChestPurchase.Key(0));

        // The first tap claims the cell and the chests in place of closing. The popup must stay
        // open beneath the rewards.
        game.Tap("UIDailyLoginManager/Hide").Run(1);
        Assert.True(IsOpen);
        Assert.True(UIRewardsManager.Current.popup.Active);
        Assert.Equal([1, 1, 1, 0, 0, 0], Record.collectedRewards);
        Assert.True(Record.isClaimNewDay);
        Assert.Equal(keys + 1, ResourcesManager.GetResource(ChestPurchase.Key(0)));

        // The hint of the rewards popup must not lie over the Hide button, which is still on
        // screen behind it.
        var hint = game.Find<Label>("UIRewardsManager/TapToCloseHint").ScreenRect;
        Assert.False(hint.Overlaps(game.Find<UiNode>("UIDailyLoginManager/Hide").ScreenRect));

        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.Equal(Localization.Get("Language/tap_to_close"), Caption());
        game.Tap("UIDailyLoginManager/Hide").Run(1);
        Assert.False(IsOpen);
    }

    [Fact]
    public void One_tap_on_a_reached_chest_claims_every_reached_chest_once_and_the_bar_fills_by_weeks()
    {
        ThisMonth(record => (record.dayClaimMonthCount, record.isClaimNewDay) = (8, true));
        // The popup is kept from opening by itself and then opened by a call, as a player would
        // from the menu.
        Enter(dailyLogin: false);
        UIMainMenuManager.Current.ShowUIDailyLogin();
        game.Run(1.5f);
        // Nine days put the bar two steps of 1/42 past the half, about 0.5476.
        Assert.Equal(0.5f + 2f / 42, game.Find<Bar>("UIDailyLoginManager/ProgressRewardBar/Bar").Value, 4);

        // A tap on one chest claims all three that are reached. The later tap on Box14, which nine
        // days do not reach, must open no rewards and change no slot.
        game.Tap("UIDailyLoginManager/Box4/Gift").Run(1);
        Assert.Equal([1, 1, 1, 0, 0, 0], Record.collectedRewards);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        game.Tap("UIDailyLoginManager/Box14/Gift").Run(1);
        Assert.False(UIRewardsManager.Current.popup.Active);
        Assert.Equal([1, 1, 1, 0, 0, 0], Record.collectedRewards);
    }

    [Fact]
    public void A_new_month_starts_the_track_over_and_names_the_month()
    {
        // The clock is set first, because ThisMonth takes the month from it.
        game.Now = new DateTime(2026, 3, 31, 9, 0, 0);
        ThisMonth(record => (record.dayClaimMonthCount, record.collectedRewards[0]) = (27, 1));
        Enter();
        // The last day of March is counted on entry, taking 27 to 28.
        Assert.Equal((28, "March Bonus"), (Record.dayClaimMonthCount, MonthLabel()));
        Close();

        NextDay();
        // April starts at 1, not 0, since the day of entry counts at once, and the chest claimed
        // in March is free again.
        Assert.Equal((1, 0), (Record.dayClaimMonthCount, Record.collectedRewards.Sum()));
        Assert.Equal("April Bonus", MonthLabel());
    }

    [Fact]
    public void A_chest_that_places_itself_is_claimed_once_and_only_when_its_days_are_counted()
    {
        // Entry raises this to 5, the number that the claims below are measured against.
        ThisMonth(record => record.dayClaimMonthCount = 4);
        Enter(dailyLogin: false);
        var rewards = LoginRewards.GetRewardMonthly()[0];

        // The second argument is the chest's slot and the third the days it needs. Six days are
        // refused at a count of 5, five are accepted, and a repeat is refused. Slot 0 stays
        // unclaimed, so a chest claimed this way does not take the others with it.
        Assert.False(LoginRewards.ClaimChest(Payment.Begin(), 1, 6, rewards));
        Assert.True(LoginRewards.ClaimChest(Payment.Begin(), 1, 5, rewards));
        Assert.False(LoginRewards.ClaimChest(Payment.Begin(), 1, 5, rewards));
        Assert.Equal([0, 1, 0, 0, 0, 0], Record.collectedRewards);
        // Turning days into a bar position and back must give the same days, so a chest placed on
        // the bar finds its own day count.
        Assert.All([0, 5, 7, 9, 28], days => Assert.Equal(days, LoginRewards.DaysAt(DailyChestBar.Fill(days)), 3));
    }

    /// <summary>Changes the record of a month track that belongs to the month of the first start; its day counts.</summary>
    private void ThisMonth(Action<DailyLoginDatas> change) =>
        DailyLoginDatas.Edit(record =>
        {
            // Without the present month in the record, entry would take it for an old one and
            // start the track over, losing what the test sets.
            record.currentMonth = game.Now.Month;
            change(record);
        });

    private string Caption() => game.Find<ThemedButton>("UIDailyLoginManager/Hide").Caption.Text;

    private string MonthLabel() => game.Find<Label>("UIDailyLoginManager/MonthBonus").Text;

    private void Enter(bool dailyLogin = true)
    {
        // Written before the menu is entered, so that entry already sees the progress.
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 1);
        game.EnterMenu(dailyLogin: dailyLogin).Run(1.5f);
    }

    /// <summary>Taps a day cell, counted from 1, and closes the rewards.</summary>
    private void Claim(int day)
    {
        // Up to ten taps follow to get past any reveal. If the rewards still cannot be closed
        // after that, the last tap of this method is where the test fails.
        game.Tap($"UIDailyLoginManager/Day {day}/Claim").Run(1);
        // A new hero is revealed before the list of rewards.
        for (int tap = 0; tap < 10 && !game.CanTap("UIRewardsManager/TapToClose"); tap++)
            game.Tap("TapToClose").Run(1);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
    }

    /// <summary>
    /// Closes only when nothing is waiting; otherwise this tap claims, so the tests call it after
    /// Claim.
    /// </summary>
    private void Close() => game.Tap("UIDailyLoginManager/Hide").Run(1);

    private void NextDay()
    {
        // The game is started anew on the next day, and Enter then counts that day.
        game.Restart(TimeSpan.FromDays(1));
        Enter();
    }
}
