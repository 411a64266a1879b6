using Threefold.Dev;

namespace Threefold.Tests;

public sealed class RewardsPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    private static UIRewardsManager Rewards => UIRewardsManager.Current;

    private static IEnumerable<int> ShownAmounts =>
        Rewards.popup.Active ? Rewards.popup.Tree().OfType<UIRewardItem>().Select(cell => cell.amount) : [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Heroes_are_revealed_before_the_grid_and_nothing_gets_no_cell()
    {
        Rewards.AddReward([
            new(ItemInfo.gold, 100),
            new(ItemInfo.gem, 0),
            new(new ItemInfo(ItemTypeV2.CharShard, 1), 0),
            new(new ItemInfo(ItemTypeV2.Character, 2), 1),
        ]);
        Rewards.ShowPopup();
        Assert.Empty(ShownAmounts);
        Assert.True(UICharacterRewardController.Current.popup.Active);
        game.Tap("UICharacterRewardController/TapToClose").Run(0.3f).TapAt(Screen.Size / 2).Run(0.3f);
        Assert.Equal([100, 1], ShownAmounts);
        game.Tap("UIRewardsManager/TapToClose").Run(0.3f);
        Assert.False(Rewards.popup.Active);
    }

    [Fact]
    public void The_grid_says_it_can_be_closed_only_once_a_tap_closes_it()
    {
        var hint = Rewards.popup.Tree().OfType<Label>().Single(label => label.Name == "TapToCloseHint");
        Rewards.AddReward([new(ItemInfo.gold, 100)]);
        Rewards.ShowPopup();
        game.Run(0.4f).TapAt(Screen.Size / 2).Run(0.05f);
        Assert.True(Rewards.popup.Active);
        Assert.Equal(0, hint.Alpha);

        game.Run(0.5f);
        Assert.Equal(1, hint.Alpha);
        game.Tap("UIRewardsManager/TapToClose").Run(0.3f);
        Assert.False(Rewards.popup.Active);
    }

    [Fact]
    public void Random_blueprints_split_into_every_slot_and_show_only_those_granted()
    {
        var split = ResourceUtils.GetExtractResources([new(ItemInfo.blueprintRandom, 2)]);
        Assert.Equal((6, 2), (split.Count, split.Sum(item => item.amount)));
        Rewards.AddReward(split);
        Rewards.ShowPopup();
        game.Run(1);
        Assert.Equal(2, ShownAmounts.Sum());
        Assert.DoesNotContain(0, ShownAmounts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gear_reveals_are_stepped_through_or_skipped_and_a_double_tap_counts_once(bool skip)
    {
        Rewards.isPreviewEquipment = true;
        Rewards.AddReward([new(new EquipmentData()), new(new EquipmentData { rarity = RarityItem.Ancient })]);
        Rewards.ShowPopup();
        game.Run(1);
        if (skip)
            game.Tap("UIPreviewEquipment/Skip");
        else
        {
            game.TapAt(Screen.Size / 2).TapAt(Screen.Size / 2).Run(1);
            Assert.True(UIPreviewEquipment.Current.popup.Active);
            game.Tap("UIPreviewEquipment/TapToClose");
        }
        game.Run(1);
        Assert.Equal([1, 1], ShownAmounts);
    }

    [Fact]
    public void A_milestone_bar_previews_locked_boxes_and_claims_once()
    {
        int claims = 0;
        var bar = new ProgressRewardBar(10, 20, 30);
        Scenes.Active.Add(new Canvas("Quests", bar.Node) { SortingOrder = 1 });
        QuestRewardsProgress[] records = [new(), new(), new() { done = true }];
        ResourcesItemV2[][] rewards =
        [
            [],
            [],
            [new(ItemInfo.gem, 5)],
        ];
        bar.InitData(20, records, () => claims++);
        bar.InitDataUI(null, rewards, uiImmediately: true);

        game.Tap("Box30/Gift");
        var bubble = bar.Node.Tree().OfType<PopupRewardBoxDetail>().Single();
        game.Run(2.5f);
        Assert.Equal((true, 5), (bubble.isOpen, bubble.Tree().OfType<UIRewardItem>().Single().amount));
        game.Run(0.6f);
        Assert.False(bubble.isOpen);
        game.Tap("Box20/Gift").Tap("Box10/Gift");
        Assert.Equal(1, claims);

        // A box that is claimed in mid-rattle comes to rest upright.
        var gift = game.Find<Button>("Box20/Gift").Tree().OfType<Image>().Single();
        game.RunUntil(() => MathF.Abs(gift.LocalRotation) > 5);
        records[1].claim = true;
        bar.InitDataUI(null, rewards, uiImmediately: true);
        Assert.Equal(0, gift.LocalRotation);
    }
}
