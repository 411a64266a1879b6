/*
 * Checks the rules of the hero and equipment records by calling them directly, without driving any
 * screen: squad membership, hero records, the sum behind a hero's power, level caps, copies and
 * chest rolls. The tests put known numbers into shared caches and sheets, then compare the result
 * with a sum worked out by hand, so those values have to be set before the call that reads them.
 * Roster asks for the cache on each use, so assertions after Restart read the cache that is
 * current then.
 */
namespace Threefold.Tests;

public class HeroRecordTests : RecordTest
{
    private static CharacterDatas Roster => CharacterDatas.Cache;

    [Fact]
    public void The_squad_holds_one_to_three_different_heroes()
    {
        Assert.False(Roster.IsAvailableCharacter());
        ResourceDatas.Cache.characterUnlock = [true, true, true, true];
        Assert.True(Roster.IsAvailableCharacter());

        // Hero 0 already sits in the squad, so adding it is refused; 3 and 1 take the two free
        // seats, and 2 finds the squad full. That is why no hero counts as available afterwards,
        // although 2 is unlocked.
        int[] joining = [0, 3, 1, 2];
        Assert.Equal([false, true, true, false], joining.Select(Roster.AddCharacterToSquad));
        Assert.False(Roster.IsAvailableCharacter());

        // Hero 2 never got in, 0 and 1 leave, and 3 is refused as the last one. The calls run in
        // array order while Assert.Equal enumerates the Select.
        int[] leaving = [2, 0, 1, 3];
        Assert.Equal([false, true, true, false], leaving.Select(Roster.RemoveCharacterToSquad));
        Assert.Equal([3], Roster.squadCharacter);
    }

    [Fact]
    public void A_hero_gets_one_record_which_changes_only_when_written_back()
    {
        Roster.UnlockNewChar(2);
        Roster.UnlockNewChar(5);
        Roster.UnlockNewChar(5);
        var copy = Roster.GetCharacterData(5)!;
        copy.levelUpgrape = 4;
        Assert.Equal(0, Roster.GetCharacterData(5)!.levelUpgrape);

        Roster.SetCharacterData(copy);
        // Hero 8 has no record, and writing one back does not create it: it is missing after the
        // restart and its stats read as (0, 0).
        Roster.SetCharacterData(new CharacterData(8));
        Roster.Save();
        Restart();

        Assert.Equal(
            [(0, 0), (1, 0), (2, 0), (3, 0), (5, 4)],
            Roster.characterDatas.Select(hero => (hero.id, hero.levelUpgrape))
        );
        Assert.Equal((0, 0), Roster.GetStatSet(8));
    }

    [Fact]
    public void Power_is_level_and_own_gear_plus_shared_talents_and_ascensions()
    {
        // A piece is worth baseStat + level × statperLevel, so the level 3 glove below gives 10 +
        // 3 × 2 = 16 attack.
        equipment_baseStatSheet.SetDictionary(
            new()
            {
                [0] = new() { baseStat = 10, statperLevel = 2 },
            }
        );
        EquipmentDatas.Cache.equipmentDatas =
        [
            new()
            {
                characterId = 0,
                equipmentType = EquipmentType.Glove,
                level = 3,
            },
            new() { characterId = 0, equipmentType = EquipmentType.Boots },
            new() { characterId = 1 },
            new(),
        ];
        EquipmentDatas.Cache.Save();
        talent_normalTreeSheet.SetDictionary(
            new()
            {
                [0] = new() { descript = "ATK", amount = 5 },
                [1] = new() { descript = "GLD", amount = 9 },
                [2] = new() { descript = "HP", amount = 7 },
                [3] = new() { descript = "ATK", amount = 1000 },
            }
        );
        // Rows 0 to 2 count, the unlocked index included: 5 attack and 7 health. Row 1 has neither
        // stat, and the 1000 in row 3 is still locked.
        new TalentDatas { normalTalentUnlock = 2 }.Save();
        // Each entry is a stat kind and an amount, 0 for attack and 1 for health. Kind 7 and the
        // entry without an amount add nothing. Hero 3 at ascension 4 has earned steps 0 to 3, so
        // the last 1000 stays out, while hero 0 gains the 30 and the 50.
        int[][] passives =
        [
            [0, 30],
            [1, 50],
            [7, 99],
            [-1],
            [0, 1000],
        ];
        CharacterAscensionPassiveSheet.SetDictionary(
            passives
                .Select(
                    (value, step) =>
                        new CharacterAscensionPassiveSheet
                        {
                            id = step,
                            characterType = 3,
                            level = step,
                            value = value,
                        }
                )
                .ToDictionary(row => row.id)
        );
        Roster.SetCharacterData(new CharacterData(3) { levelAscension = 4 });

        var level = CharacterUpgradeSheet.Get(0);
        Assert.Equal((level.atk[0] + 16 + 5 + 30, level.hp[0] + 40 + 7 + 50), Roster.GetStatSet(0));
        Assert.Contains("+50", CharacterDatas.GetAscensionDescription(CharacterType.Krypto, 1));
        Assert.Equal("", CharacterDatas.GetAscensionDescription(CharacterType.Krypto, 2));
    }

    /// <summary>
    /// Levels count from 0, so a cap of 15 is reached at level 14. Commander 10 allows 15, which a
    /// common piece's own cap lowers to 10; commander 500 leaves the ancient cap of 80 to decide.
    /// </summary>
    [Theory]
    [InlineData(-1, RarityItem.Ancient, 5)]
    [InlineData(10, RarityItem.Ancient, 15)]
    [InlineData(10, RarityItem.Common, 10)]
    [InlineData(500, RarityItem.Ancient, 80)]
    public void A_piece_stops_at_the_lower_of_its_two_caps(int commander, RarityItem rarity, int levels)
    {
        ResourceDatas.Cache.currentLevel = commander;
        Assert.False(new EquipmentData { rarity = rarity, level = levels - 2 }.IsMaxLevel());
        Assert.True(new EquipmentData { rarity = rarity, level = levels - 1 }.IsMaxLevel());
    }

    [Fact]
    public void Copies_of_a_piece_lose_its_id_and_with_it_their_equality()
    {
        var piece = new EquipmentData
        {
            id = 7,
            characterId = 2,
            setID = 4,
            level = 9,
            rarity = RarityItem.Epic,
        };
        Assert.Equal(piece.Clone(), piece.Clone());
        Assert.NotEqual(piece, piece.Clone());

        // NextRarity returns a raised copy without the id, while IncreaseRarity raises the piece
        // itself, which keeps id 7.
        var next = piece.NextRarity();
        piece.IncreaseRarity();
        Assert.Equal((7, piece.Clone()), (piece.id, next));
    }

    [Fact]
    public void Chests_roll_by_weight_and_only_epic_pieces_are_unique()
    {
        shopChestDatasSheet.Get(0).setUniqueRate = 100;
        shopChestDatasSheet.Get(1).setUniqueRate = 0;
        // Epic weighs 25 of about 100, so some 500 of 2000 pieces are expected, and the range
        // leaves about four standard deviations each way. The 0.05 has to act as no chance at all,
        // since the list below admits only Rare and Epic.
        shopChestDatasSheet.Get(1).rarityRate = [0.05f, 0, 75, 25];
        var pieces = Enumerable.Range(0, 2000).Select(_ => EquipmentDatas.RandomEquipment(1)).ToList();

        Assert.InRange(pieces.Count(piece => piece.rarity == RarityItem.Epic), 420, 580);
        Assert.Equal(6, pieces.DistinctBy(piece => piece.equipmentType).Count());
        Assert.Equal(
            ["Epic unique 3", "Epic unique 4", "Rare normal 0", "Rare normal 1", "Rare normal 2"],
            pieces.Select(piece => $"{piece.rarity} {piece.equipmentMaterial} {piece.setID}").Distinct().Order()
        );
    }
}
