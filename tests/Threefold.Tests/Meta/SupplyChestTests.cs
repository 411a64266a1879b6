/*
 * Plays the supply chest through the real menu: it taps supplies and milestone chests, closes the
 * reward popup and checks the wallet, the saved record and the labels. A test first edits the
 * record if it needs a certain state, then calls Open, taps, and calls CloseRewards before it
 * reads results. The clock starts shortly before midnight so that one test can cross into the next
 * day. Double taps and restarts show that a grant is made once and stays made.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The supply chest: supplies for adverts, a few a day, and the milestone chests that their points open.</summary>
public sealed class SupplyChestTests : IDisposable
{
    /// <summary>
    /// Ten minutes before midnight: the countdown must read zero hours, and a run of 15 minutes
    /// lands on the next day.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 10, 23, 50, 0);

    private readonly TestGame game = TestGame.Start(now: Evening).EnterMenu();

    /// <summary>
    /// Reads the cached record, while other checks go through Load(), so the assertions cover both
    /// ways to the data.
    /// </summary>
    private static SupplyChestData Record => SupplyChestData.Cache;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_supply_grants_from_its_range_counts_once_and_the_fifth_of_a_kind_shuts_its_slot()
    {
        var row = SupplyChestRewardsSheet.Get(1);
        Open();
        for (int call = 1; call <= SupplyChestData.maximumCallPerType; call++)
        {
            // Read anew in each round, so the gain below belongs to this call alone and can be
            // held against the range of one row.
            int gold = ResourcesManager.GetResource(ItemInfo.gold);
            var button = game.Find<Button>("PopupSupplyChestController/Supply1/Call");
            // The point is taken while the button is still reachable, because the second tap must
            // land on the same spot whatever the first one has opened there. Single also fails the
            // test if the button cannot be reached.
            var point = game.ReachableButtons().Single(entry => entry.Button == button).Point;
            game.TapAt(point).TapAt(point).Run(AdCard.Seconds + 1);
            CloseRewards();
            int gained = ResourcesManager.GetResource(ItemInfo.gold) - gold;
            Assert.InRange(gained, row.minQuantity * row.multiply, row.maxQuantity * row.multiply);
            // The draw is multiplied after it is made, so a gain that is no multiple of the factor
            // would mean a wrong order of steps.
            Assert.Equal(0, gained % row.multiply);
            // Both counters equal the number of the round: the double tap added one call and one
            // point, not two.
            Assert.Equal((call, call), (SupplyChestData.Load().dailyGoldBox, Record.supplyCallPoint));
        }
        Assert.False(game.IsShown("PopupSupplyChestController/Supply1/Call"));
        Assert.StartsWith("Resets in: 00:", game.Find<Label>("PopupSupplyChestController/Supply1/Remaining").Text);
        Assert.True(game.IsShown("PopupSupplyChestController/Supply0/Call"));
        Assert.True(game.IsShown("Home/Supply/Badge"));
        // The badge stays while a slot has calls left. Gold is used up by the loop, so filling the
        // other two kinds to 5 leaves none, and the check is called by hand to redraw the badge
        // after the edit.
        SupplyChestData.Edit(record => record.dailyGemBox = record.dailyBlueprintBox = 5);
        UIPopupMainMenu.Current.CheckNotiSupplyChest();
        Assert.False(game.IsShown("Home/Supply/Badge"));

        game.Run(15 * 60);
        // Midnight clears the daily count but keeps the points, which add up over days towards the
        // chests.
        Assert.Equal((0, 5), (SupplyChestData.Load().dailyGoldBox, Record.supplyCallPoint));
        game.EnterMenu();
        Assert.True(game.IsShown("Home/Supply/Badge"));
    }

    [Fact]
    public void Each_supply_cell_shows_the_least_that_its_call_gives()
    {
        Open();
        foreach (var slot in Enumerable.Range(0, SupplyChest.Slots.Length))
        {
            var row = SupplyChestRewardsSheet.Get(slot);
            var texts = game.TextsUnder($"PopupSupplyChestController/Supply{slot}").ToList();
            // The sheet holds quantities before the factor, so both ends of the printed range and
            // the single amount must be multiplied first.
            int least = row.minQuantity * row.multiply;
            Assert.Contains($"{GameUtil.ToK(least)}-{GameUtil.ToK(row.maxQuantity * row.multiply)}", texts);
            Assert.Contains(GameUtil.ToKMB(least), texts);
        }
    }

    [Fact]
    public void A_random_blueprint_supply_grants_one_kind_and_counts_as_a_blueprint_call()
    {
        Open();
        game.Tap("PopupSupplyChestController/Supply2/Call").Run(AdCard.Seconds + 1);
        CloseRewards();
        // Looks through the blueprints of all equipment types, since the kind is drawn at random.
        // One positive amount proves that the grant was not spread over several kinds.
        var held = Enum.GetValues<EquipmentType>()
            .Select(slot => ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(slot)))
            .Where(amount => amount > 0)
            .ToList();
        Assert.Single(held);
        Assert.Equal(1, Record.dailyBlueprintBox);
    }

    [Fact]
    public void A_reached_chest_is_claimed_once_across_a_double_tap_and_a_restart()
    {
        // 30 points reach the first chest but not the second, which gives one chest to claim and
        // one that only shows its contents.
        SupplyChestData.Edit(record => record.supplyCallPoint = 30);
        int gold = ResourcesManager.GetResource(ItemInfo.gold);
        Open();
        var chest = game.Find<Button>("PopupSupplyChestController/Chest0");
        var point = game.ReachableButtons().Single(entry => entry.Button == chest).Point;
        game.TapAt(point).TapAt(point);
        CloseRewards();
        game.Tap("PopupSupplyChestController/Chest1").Run(0.5f);
        Assert.True(game.IsShown("PopupSupplyChestController/PopupRewardBoxDetail"));

        game.Restart().EnterMenu();
        Open();
        // The chest was claimed before the restart, so this tap must add nothing: the total below
        // allows for one grant.
        game.Tap("PopupSupplyChestController/Chest0").Run(1);
        int granted = SupplyChest
            .Milestones[0]
            .rewards.Single(item => item.resourcesType.type == ItemTypeV2.Gold)
            .amount;
        Assert.Equal(gold + granted, ResourcesManager.GetResource(ItemInfo.gold));
        Assert.Equal([1, 0, 0, 0], SupplyChestData.Load().collectedRewards);
    }

    [Fact]
    public void A_days_supplies_reach_the_first_chest()
    {
        // A call is worth one point, so this is what a player earns by using up all slots on one
        // day.
        SupplyChestData.Edit(record =>
            record.supplyCallPoint = SupplyChest.Slots.Length * SupplyChestData.maximumCallPerType
        );
        Open();
        game.Tap("PopupSupplyChestController/Chest0");
        CloseRewards();
        Assert.Equal([1, 0, 0, 0], SupplyChestData.Load().collectedRewards);
    }

    /// <summary>
    /// In the first case the fourth chest is the last one unclaimed, so points and marks go back to
    /// zero and the surplus of the 120 points is dropped. In the second, chest 1 is still
    /// unclaimed, so the claim only sets its own mark and the 100 points stay.
    /// </summary>
    [Theory]
    [InlineData(120, new[] { 1, 1, 1, 0 }, 0, new[] { 0, 0, 0, 0 })]
    [InlineData(100, new[] { 1, 0, 1, 0 }, 100, new[] { 1, 0, 1, 1 })]
    public void The_last_chest_of_a_full_bar_starts_the_cycle_again(
        int points,
        int[] claimed,
        int pointsAfter,
        int[] claimedAfter
    )
    {
        SupplyChestData.Edit(record => (record.supplyCallPoint, record.collectedRewards) = (points, claimed));
        Open();
        game.Tap("PopupSupplyChestController/Chest3");
        CloseRewards();
        Assert.Equal(pointsAfter, SupplyChestData.Load().supplyCallPoint);
        Assert.Equal(claimedAfter, Record.collectedRewards);
        Assert.Equal($"{pointsAfter}", game.Find<Label>("PopupSupplyChestController/Points").Text);
    }

    private void Open() => game.Run(0.1f).Tap("Home/Supply").Run(1);

    /// <summary>
    /// The wait before the tap gives the reward popup time to appear, and the one after it lets the
    /// popup leave before the next tap.
    /// </summary>
    private void CloseRewards() => game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
}
