using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class WalletTests : IDisposable
{
    private const ResourceChangeSource Source = ResourceChangeSource.EditorAdd;

    private static readonly ItemInfo Lisa = new(ItemTypeV2.Character, (int)CharacterType.Lisa);
    private static readonly ItemInfo LisaShards = new(ItemTypeV2.CharShard, (int)CharacterType.Lisa);

    private readonly TestGame game = TestGame.Start(now: new DateTime(2025, 6, 10, 23, 59, 55));

    public WalletTests() => game.Step();

    private static ResourcesManager Wallet => ResourcesManager.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Grants_and_payments_outlast_midnight_and_a_restart()
    {
        var superKey = new ItemInfo(ItemTypeV2.Key, (int)KeyType.Super);
        var twoLevels = ResourceUtils.GetExpNeedToReachTalentLevel(2);
        Grant(new(ItemInfo.gold, 500), new(ItemInfo.gem, 80), new(ItemInfo.exp, twoLevels), new(superKey, 2));
        Grant(new(Lisa, 1), new(ItemInfo.equipmentRandom, 2), new(ItemInfo.blueprintRandom, 7));
        Assert.True(Wallet.SpendResource(ItemInfo.gem, 30, Source));
        game.Run(7);
        Assert.Equal(DateTimeClientManager.ToStamp(new DateTime(2025, 6, 11)), TimeDatas.Cache.newDayTime);
        var before = AllRecords();

        game.Restart().Step();

        Assert.Equal(before, AllRecords());
        var record = ResourceDatas.Cache;
        Assert.Equal((500, 50, 2, 7), (record.gold, record.gem, record.currentLevel, record.blueprint.Sum()));
        Assert.Equal(2, ResourcesManager.GetResource(superKey));
        Assert.True(ChangeExpDatas.Cache.isChangeExp);
        Assert.True(CharacterDatas.IsCharacterUnlocked(Lisa.id));
        Assert.True(ProfileDatas.Cache.IsUnlockAvatar("C8A0"));
        Assert.Equal([1, 2], EquipmentDatas.Cache.equipmentDatas.Select(piece => piece.id));
    }

    [Fact]
    public void Paying_more_than_is_held_shows_a_toast_and_changes_nothing()
    {
        Grant(new ResourcesItemV2(ItemInfo.gem, 9));
        var before = AllRecords();

        Assert.False(Wallet.SpendResource(ItemInfo.gem, 10, Source));
        game.Run(0.5f);

        Assert.Equal(before, AllRecords());
        Assert.Contains(Scenes.Persistent.Root.Tree().OfType<Label>(), label => label.Text == "Not enough resources");
    }

    [Fact]
    public void A_listener_that_reloads_the_wallet_loses_nothing()
    {
        var seen = new List<int>();
        Wallet.OnResourceChangeV2[ItemTypeV2.Gold] += () => seen.Add(ResourceDatas.Load().gold);

        Grant(new(ItemInfo.gold, 100), new(ItemInfo.gem, 0));
        Wallet.SpendResource(ItemInfo.gold, 30, Source);

        Assert.Equal([100, 70], seen);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3)]
    public void The_first_copy_of_a_new_hero_unlocks_it_and_the_others_become_shards(params int[] amounts)
    {
        Grant([.. amounts.Select(amount => new ResourcesItemV2(Lisa, amount))]);
        Assert.Equal(
            (true, 120),
            (ResourceDatas.Cache.characterUnlock[Lisa.id], ResourcesManager.GetResource(LisaShards))
        );

        Grant(new ResourcesItemV2(Lisa, 1));
        Assert.Equal(180, ResourcesManager.GetResource(LisaShards));
    }

    [Fact]
    public void Combining_adds_up_counters_and_keeps_every_piece()
    {
        var combined = ResourceUtils.GetCombineResources([
            new(new EquipmentData { rarity = RarityItem.Rare }),
            new(ItemInfo.gem, 5),
            new([0, 10]),
            new(new EquipmentData { rarity = RarityItem.Epic }),
            new([1, 0, 3]),
            new([1]),
        ]);
        Wallet.AddResource(Source, combined);

        Assert.Equal([10, 8, 1, 1], combined.Select(item => item.amount));
        Assert.Equal(
            [RarityItem.Rare, RarityItem.Epic],
            EquipmentDatas.Load().equipmentDatas.Select(piece => piece.rarity)
        );
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(9000, 2)]
    public void The_level_follows_the_total_experience(int exp, int level)
    {
        talent_levelSheet.SetDictionary(
            Enumerable.Range(0, 3).ToDictionary(row => row, row => new talent_levelSheet { exp = 100 * (row + 1) })
        );
        Assert.Equal(level, ResourceUtils.GetTalentLevel(exp));
    }

    private static void Grant(params ResourcesItemV2[] items) =>
        Wallet.AddResource(Source, ResourceUtils.GetExtractResources(items));

    private static string[] AllRecords() => [.. RecordClass.All.Select(record => JsonWrapper.ToJson(record.Load()))];
}
