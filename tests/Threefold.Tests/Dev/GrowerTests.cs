using Threefold.Dev;

namespace Threefold.Tests;

public sealed class GrowerTests : IDisposable
{
    private const int Leader = (int)CharacterType.Crowboy;
    private const int Shadow = (int)CharacterType.Shadow;
    private const int Gold = 20_000;

    private readonly TestGame game = TestGame.Start();

    public GrowerTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_round_spends_the_rewards_on_every_screen_without_a_fault_or_an_overdraft()
    {
        var books = new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Common);
        ChapterDatas.Edit(campaign => (campaign.currentChapter, campaign.unlockChapter) = (0, 1));
        ResourceDatas.Edit(wallet =>
        {
            wallet.gold = Gold;
            Array.Fill(wallet.blueprint, 10);
            wallet.characterUnlock[Shadow] = wallet.characterUnlock[(int)CharacterType.LadyBear] = true;
        });
        game.EnterMenu();
        Give(books, 20);
        Give(ChestPurchase.Key(ChestPurchase.HeroKeyId), 1);
        Give(new ItemInfo(ItemTypeV2.CharShard, Shadow), 20);
        GivePiece(EquipmentType.Helmet, RarityItem.Rare);
        for (int piece = 0; piece < 4; piece++)
            GivePiece(EquipmentType.Weapon, RarityItem.Common);
        var (attack, hp) = Grower.LeaderPower;

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal((0, 0), (grower.Faults, grower.Overdrafts));
        Assert.Equal(1, ShopDatas.Load().numberWatchAdsChest[0]);
        Assert.Equal(0, ChestPurchase.Keys(ChestPurchase.HeroKeyId));
        // The free chest's first piece is a Rare weapon, which the leader wears; the four Common ones fuse.
        var pieces = EquipmentDatas.Load().equipmentDatas;
        var worn = pieces.Where(piece => piece.characterId == Leader).ToList();
        Assert.Contains(worn, piece => piece is { equipmentType: EquipmentType.Weapon, rarity: RarityItem.Rare });
        Assert.Contains(worn, piece => piece.equipmentType == EquipmentType.Helmet && piece.level > 0);
        Assert.Contains(pieces, piece => piece is { equipmentType: EquipmentType.Weapon, rarity: RarityItem.Uncommon });
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToFuse));
        var roster = CharacterDatas.Load();
        Assert.Equal(0, ResourcesManager.GetResource(books));
        Assert.True(roster.GetCharacterData(Leader)!.levelUpgrape > 0);
        Assert.Equal(1, roster.GetCharacterData(Shadow)!.levelAscension);
        Assert.True(TalentDatas.Load().normalTalentUnlock >= 0);
        Assert.Equal(3, roster.squadCharacter.Count);
        Assert.Equal(1, ChapterDatas.Load().currentChapter);
        Assert.True(grower.GoldSpent >= Gold - ResourceDatas.Load().gold);
        var after = Grower.LeaderPower;
        Assert.True(after.Attack > attack && after.Hp > hp, $"{after} is not above {(attack, hp)}");
        Assert.DoesNotContain(
            Scenes.FindAll<IPopup>(),
            popup => popup is not UIPopupMainMenu && popup.popup.ActiveInHierarchy
        );
    }

    private static void Give(ItemInfo item, int amount)
    {
        ResourcesManager.Current.SetResource(item, amount);
        ResourceDatas.Cache.Save();
    }

    private static void GivePiece(EquipmentType slot, RarityItem rarity) =>
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.EqmRecycle,
            [new ResourcesItemV2(new EquipmentData { equipmentType = slot, rarity = rarity })]
        );
}
