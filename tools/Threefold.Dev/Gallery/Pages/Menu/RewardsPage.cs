/*
 * Queues a hero, shards and a batch of gear and resources, then taps through their reveal one
 * picture at a time. Afterwards it puts a milestone bar on a canvas of its own, with no popup
 * around it, and opens one of its gifts.
 */
namespace Threefold.Dev;

/// <summary>A grant from its first reveal to the grid, and the milestone bar.</summary>
internal sealed class RewardsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.StartMenu();
        var rewards = UIRewardsManager.Current;
        rewards.isPreviewEquipment = true;
        rewards.AddReward(new ItemInfo(ItemTypeV2.Character, (int)CharacterType.Lisa), 1);
        rewards.AddReward(new ItemInfo(ItemTypeV2.CharShard, (int)CharacterType.Shadow), 60);
        rewards.AddReward([new(new EquipmentData { rarity = RarityItem.Epic, setID = 1 }), .. Purse]);
        rewards.ShowPopup();

        // Each tap moves the popup on to the next picture's state, and the last one dismisses the
        // grid.
        foreach (string picture in new[] { "hero", "shards", "gear", "grid" })
        {
            studio.Run(2.2f);
            studio.Save(picture);
            studio.Tap("TapToClose");
        }

        studio.Run(1);
        int[] marks = [20, 40, 60, 80, 100];
        var bar = new ProgressRewardBar(marks);
        studio.Scene.Add(new Canvas("Milestones", Ui.Screen(bar.Node)) { SortingOrder = 1 });
        // With 50 points and only the 20 mark claimed, the bar shows all its states: 20 claimed,
        // 40 reached but unclaimed, and 60 to 100 still out of reach.
        bar.InitData(50, [.. marks.Select(mark => new QuestRewardsProgress { claim = mark == 20 })], null);
        bar.InitDataUI(Sprite.Load("items/talent_point"), [.. marks.Select(_ => Purse)], uiImmediately: false);
        studio.Tap("Box80/Gift");
        studio.Run(1);
        studio.Save("milestones");
    }

    /// <summary>
    /// Each read builds a new array, so no two marks share one.
    /// </summary>
    private static ResourcesItemV2[] Purse =>
        [new(ItemInfo.gold, 12_500), new(ItemInfo.gem, 300), new(ItemInfo.energy, 15)];
}
