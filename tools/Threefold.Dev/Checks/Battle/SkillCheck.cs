/*
 * Puts each skill in SkillLibrary through two passes. Looks tests what a player sees of it, while
 * Levels tests its numbers, whose expected count depends on the kind of skill. Both write to the
 * same FileRules, so a skill's faults are filed under its own file.
 */
namespace Threefold.Dev;

/// <summary>Every skill file builds, and each skill has its texts, its icon and a value for each of its levels.</summary>
public sealed class SkillCheck : ContentCheck
{
    /// <summary>A passive adds its boost to 1, which suits none of these stats.</summary>
    private static readonly CharStatType[] NotForPassives =
    [
        CharStatType.Atk,
        CharStatType.MaxHP,
        CharStatType.Speed,
        CharStatType.CollectRange,
        CharStatType.CritRate,
        CharStatType.CritDamage,
        CharStatType.CooldownCharActiveSkill,
    ];

    protected override void Inspect()
    {
        // Has to come before the skills, because Levels takes a level count from
        // BattleModeDataSheet.
        Deserializer.Deserialize(SerializableSet.Load());
        GuardEach(
            SkillLibrary.Names,
            name =>
            {
                var file = File(SkillLibrary.FileOf(name));
                Looks(file, SkillLibrary.Get(name));
                Levels(file, SkillLibrary.Get(name));
            }
        );
    }

    private static void Looks(FileRules file, BaseSkill skill)
    {
        file.Sprite("icon", skill.icon.Path ?? "")
            .Term("name", skill.nameTerm)
            .Term("description", skill.descriptionTerm)
            .Require("description", CanBeDescribed(skill), "has a placeholder for which the skill has no value");
        // Upgrade texts belong to ActiveSkill alone; for another kind the cast gives null and the
        // loop has nothing to do.
        foreach (string term in (skill as ActiveSkill)?.upgradeTerms ?? [])
            file.Term("upgrades", term);
    }

    /// <summary>
    /// Builds the description just to see whether formatting succeeds. A text that uses {2} when
    /// the skill supplies two values throws FormatException, which becomes false; other exceptions
    /// pass through.
    /// </summary>
    private static bool CanBeDescribed(BaseSkill skill)
    {
        try
        {
            _ = skill.skillDescription;
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static void Levels(FileRules file, BaseSkill skill)
    {
        switch (skill)
        {
            // Must stay above the general weapon case, so that a weapon without damage gets this
            // one fault and no comparison of lengths.
            case ActiveSkill { dmg: [] }:
                file.Report("dmg", "needs an entry for each level");
                break;
            case ActiveSkill weapon:
                // An empty array counts as a field left out. With a MaxLevel of 5, a cooldown of 4
                // entries is reported and one of 0 is not.
                foreach (var (field, values) in PerLevelArrays(weapon).Where(array => array.Values.Length > 0))
                    Length(file, field, values, weapon.MaxLevel());
                if (weapon.id != BaseSkill.None)
                    Length(file, "upgrades", weapon.upgradeTerms, weapon.MaxLevel());
                break;
            case SkillBPModeContanminate air:
                // Here the mode's unlockChapter sets the number of levels, and an empty array is
                // not excused.
                int levels = BattleModeDataSheet.Get((int)BattleMode.ContaminatedArea).unlockChapter.Length;
                Length(file, "dmg", air.dmg, levels);
                Length(file, "cooldown", air.cooldown, levels);
                break;
            case SkillPassiveBoostAttribute { characterStatType: var stat } when NotForPassives.Contains(stat):
                file.Report("characterStatType", $"a passive cannot boost {stat}");
                break;
        }
    }

    /// <summary>
    /// Typed as Array because Length needs only the number of entries, whatever their type.
    /// </summary>
    private static (string Field, Array Values)[] PerLevelArrays(ActiveSkill weapon) =>
        [
            (nameof(weapon.dps), weapon.dps),
            (nameof(weapon.bulletSpeed), weapon.bulletSpeed),
            (nameof(weapon.bulletDuration), weapon.bulletDuration),
            (nameof(weapon.bulletSize), weapon.bulletSize),
            (nameof(weapon.aoe), weapon.aoe),
            (nameof(weapon.cooldown), weapon.cooldown),
            (nameof(weapon.projectileCount), weapon.projectileCount),
            (nameof(weapon.pierceCount), weapon.pierceCount),
        ];

    private static void Length(FileRules file, string field, Array values, int levels) =>
        file.Require(
            field,
            values.Length == levels,
            $"There are missing skill property: {values.Length} entries for {levels} levels"
        );
}
