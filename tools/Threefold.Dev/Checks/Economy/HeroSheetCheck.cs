/*
 * Checks the tables behind hero levels, hero ascension and the commander's talents. Inspect calls
 * one method for each of these, and they share no state beyond the constants, which tie the sheets
 * together: the number of heroes sets the length of the stat lists and of the passive table, and
 * the commander's levels bound the talent trees.
 */
namespace Threefold.Dev;

/// <summary>The sheets of heroes, talents and the commander.</summary>
public sealed class HeroSheetCheck : ContentCheck
{
    private const int AscensionSteps = 12;
    private const int CommanderLevels = 80;

    /// <summary>
    /// Also serves as the bound for characterType, which runs from 0 to Heroes - 1, so the values
    /// of CharacterType must stay without gaps from 0.
    /// </summary>
    private static readonly int Heroes = Enum.GetValues<CharacterType>().Length;

    protected override void Inspect()
    {
        Levels();
        Ascensions();
        Talents();
    }

    private void Levels()
    {
        Sheet<CharacterUpgradeSheet>()
            .KeysFrom0()
            .Positive(row => row.manualCost)
            .Length(row => row.atk, Heroes)
            .Length(row => row.hp, Heroes)
            .Pairs("atk", (before, row) => AllRise(before.atk, row.atk), "must rise for every hero")
            .Pairs("hp", (before, row) => AllRise(before.hp, row.hp), "must rise for every hero");
        Sheet<ManualValueSheet>().Keys(Enum.GetValues<ExpBookType>().Length).Positive(row => row.value);
        Sheet<talent_levelSheet>()
            .Keys(CommanderLevels)
            .Positive(row => row.exp)
            .NeverFalling(row => row.maxEnergy)
            .NeverFalling(row => row.equipmentMaxLevel);

        // Zip stops at the end of the shorter list, so the Length rules are what catch a missing
        // hero. From [10, 20] to [11, 20] fails, as the second hero does not gain.
        static bool AllRise(int[] before, int[] after) => before.Zip(after).All(pair => pair.Second > pair.First);
    }

    private void Ascensions()
    {
        Sheet<CharacterAscensionSheet>()
            .Keys(AscensionSteps)
            .Positive(row => row.epicCost)
            .Positive(row => row.legendaryCost);

        var passives = Sheet<CharacterAscensionPassiveSheet>();
        // First finds the earliest row with the same hero and step, so of two equal pairs the
        // later one is reported. Together with the row count and the two ranges, this leaves no
        // step of a hero without a row. The term counts steps from 1: hero 2 at level 0 with a
        // value of -1 needs ascension_2_1.
        passives
            .Keys(Heroes * AscensionSteps)
            .Between(row => row.characterType, 0, Heroes - 1)
            .Between(row => row.level, 0, AscensionSteps - 1)
            .Each(
                "level",
                row =>
                    passives.Rows.First(other => (other.characterType, other.level) == (row.characterType, row.level))
                    == row,
                "this hero's step has a row already"
            )
            .Each(
                "value",
                row =>
                    row.value is [0 or 1, > 0]
                    || (row.value is [-1, ..] && Localization.Has($"ascension_{row.characterType}_{row.level + 1}")),
                "must be \"0 amount\", \"1 amount\", or -1 with a term ascension_HERO_STEP"
            );
    }

    private void Talents()
    {
        // A whole-number division, so normalTalentMax must stay a multiple of CommanderLevels, or
        // the last ids would ask for a level above 80. With 3 nodes per level, ids 0 to 2 unlock
        // at level 1 and id 3 at level 2.
        const int nodesPerLevel = TalentDatas.normalTalentMax / CommanderLevels;
        Sheet<talent_normalTreeSheet>()
            .Keys(TalentDatas.normalTalentMax)
            .Each(
                "levelUnlock",
                row => row.levelUnlock == row.id / nodesPerLevel + 1,
                "must be the level on whose row the node is drawn"
            )
            .Each(
                "descript",
                row => row.descript == Enum.GetName((NormalTalentType)row.type),
                "must be the name of the kind in type"
            )
            .Term("type", row => $"talent_normal_name_{row.type}")
            .Term("type", row => $"talent_normal_descript_{row.type}")
            .Positive(row => row.amount)
            .Positive(row => row.upgradeCost);
        Sheet<talent_specialTreeSheet>()
            .Keys(TalentDatas.specialTalentMax)
            .Rising(row => row.levelUnlock)
            .Between(row => row.levelUnlock, 1, CommanderLevels)
            .Term("id", row => $"talent_special_name_{row.id}")
            .Term("id", row => $"talent_special_descript_{row.id}")
            .Positive(row => row.upgradeCost);
    }
}
