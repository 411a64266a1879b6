/*
 * Builds each skill of the library and gathers the faults in it. Run fetches the skills one by one
 * and passes each to FaultsOf, which joins two lazy sequences: Looks for the icon and texts,
 * Levels for the array lengths. Both yield pairs of field and problem, and Fault adds the skill's
 * file to them.
 */
namespace Threefold.Dev;

/// <summary>Every skill file builds, and each skill has its texts, its icon and a value for each of its levels.</summary>
public sealed class SkillCheck : IContentCheck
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

    public IEnumerable<ContentFault> Run()
    {
        // Keep this ahead of the loop, so that the set is deserialized before the first skill is
        // fetched.
        Deserializer.Deserialize(SerializableSet.Load());
        var faults = new List<ContentFault>();
        foreach (string name in SkillLibrary.Names)
        {
            // The try is inside the loop so that a skill that fails to build costs one fault and
            // the rest are still checked. AddRange enumerates the lazy checks here, so a
            // ContentException thrown by them is caught as well.
            try
            {
                faults.AddRange(FaultsOf(SkillLibrary.Get(name)));
            }
            catch (ContentException error)
            {
                faults.Add(ContentFault.From(error));
            }
        }
        return faults;
    }

    public static ContentFault Fault(BaseSkill skill, string field, string problem) =>
        new($"content/{SkillLibrary.FileOf(skill.Node.Name)}", problem, Field: field);

    private static IEnumerable<ContentFault> FaultsOf(BaseSkill skill) =>
        Looks(skill).Concat(Levels(skill)).Select(fault => Fault(skill, fault.Field, fault.Problem));

    private static IEnumerable<(string Field, string Problem)> Looks(BaseSkill skill)
    {
        // Exists is asked only when there is a path; a null path is a fault by itself.
        if (skill.icon.Path is not { } icon || !Sprite.Exists(icon))
            yield return ("icon", $"there is no sprite \"{skill.icon.Path}\"");

        (string Field, string Term)[] terms =
        [
            ("name", skill.nameTerm),
            ("description", skill.descriptionTerm),
            .. ((skill as ActiveSkill)?.upgradeTerms ?? []).Select(term => ("upgrades", term)),
        ];
        foreach (var (field, term) in terms.Where(entry => !Localization.Has(entry.Term)))
            yield return (field, $"there is no term \"{term}\"");

        // A missing term was reported just above, so the description is tried only when its text
        // exists.
        if (Localization.Has(skill.descriptionTerm) && !CanBeDescribed(skill))
            yield return ("description", "has a placeholder for which the skill has no value");
    }

    /// <summary>
    /// Reads the description only to see whether formatting it throws. A text with {2} but only two
    /// values, for example, raises a FormatException; other exceptions pass through to Run.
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

    /// <summary>
    /// The first arm that fits decides, so a weapon without dmg entries gets that one fault and no
    /// length checks. An empty optional array counts as not given. With a MaxLevel of 5, a cooldown
    /// of 4 entries is a fault and one of 0 is not.
    /// </summary>
    private static IEnumerable<(string Field, string Problem)> Levels(BaseSkill skill) =>
        skill switch
        {
            ActiveSkill { dmg: [] } => [("dmg", "needs an entry for each level")],
            ActiveSkill weapon => Lengths(
                weapon.MaxLevel(),
                [
                    .. PerLevelArrays(weapon).Where(array => array.Values.Length > 0),
                    .. weapon.id == BaseSkill.None ? [] : new[] { ("upgrades", (Array)weapon.upgradeTerms) },
                ]
            ),
            SkillBPModeContanminate air => Lengths(
                BattleModeDataSheet.Get((int)BattleMode.ContaminatedArea).unlockChapter.Length,
                [("dmg", air.dmg), ("cooldown", air.cooldown)]
            ),
            SkillPassiveBoostAttribute passive when NotForPassives.Contains(passive.characterStatType) =>
            [
                ("characterStatType", $"a passive cannot boost {passive.characterStatType}"),
            ],
            _ => [],
        };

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

    private static IEnumerable<(string Field, string Problem)> Lengths(
        int levels,
        (string Field, Array Values)[] arrays
    ) =>
        from array in arrays
        where array.Values.Length != levels
        select (array.Field, $"There are missing skill property: {array.Values.Length} entries for {levels} levels");
}
