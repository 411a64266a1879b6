/*
 * Compares the squad's content files with the enums, constants and sheets that the code relies on.
 * Run deserializes SerializableSet, then gathers four lists of problems: heroes, formations, combo
 * looks and modes. Each list is an iterator of plain text, and In attaches the path of the file
 * concerned. The collection expression runs all four before Run returns, so an exception from a
 * load leaves Run instead of becoming a fault.
 */
namespace Threefold.Dev;

/// <summary>The heroes' battle data, the formations, the combo's looks and the modes fit the code and the sheets.</summary>
public sealed class SquadCheck : IContentCheck
{
    private static readonly CharStatType[] NeededStats =
    [
        CharStatType.Speed,
        CharStatType.CollectRange,
        CharStatType.CritDamage,
    ];

    public IEnumerable<ContentFault> Run()
    {
        Deserializer.Deserialize(SerializableSet.Load());
        return
        [
            .. In(AllCharacterStatData.Path, Heroes()),
            .. In(FormationSquad.Path, Formations()),
            .. In(ComboLooks.Path, Combo()),
            .. In(SceneModeData.Path, Modes()),
        ];
    }

    private static IEnumerable<ContentFault> In(string path, IEnumerable<string> problems) =>
        problems.Select(problem => new ContentFault($"content/{path}", problem));

    private static IEnumerable<string> Heroes()
    {
        var heroes = AllCharacterStatData.Load().allCharacters.Select(hero => hero.heroStatData).ToList();
        var names = Enum.GetNames<CharacterType>();
        // SequenceEqual compares count as well as order, so a missing, extra or swapped hero gives
        // this one fault. GetNames follows the enum's values, not the alphabet.
        if (!heroes.Select(hero => hero.heroName).SequenceEqual(names))
            yield return $"the heroes must be {string.Join(", ", names)}, in that order";
        foreach (var hero in heroes)
        {
            foreach (var stat in NeededStats.Where(stat => hero.baseStat.Get(stat) <= 0))
                yield return $"{hero.heroName} needs a {stat} above 0";
        }
    }

    private static IEnumerable<string> Formations()
    {
        var sizes = Content.ReadJson<FormationSquad.FormationPosData[]>(FormationSquad.Path).Select(f => f.pos.Length);
        // The lengths must be 1, 2, 3 and so on in file order: the right sizes in another order,
        // such as 1, 3, 2, fail too.
        if (!sizes.SequenceEqual(Enumerable.Range(1, SquadManagers.MAX_MEMBER)))
            yield return $"there must be one formation for each size from 1 to {SquadManagers.MAX_MEMBER}";
    }

    private static IEnumerable<string> Combo()
    {
        var looks = ComboLooks.Load();
        if (looks.conmboInfos.Length != EnemyComboDataSheet.Count)
            yield return $"conmboInfos needs a look for each of the {EnemyComboDataSheet.Count} ranks";
        // The first row of the sheet alone decides how many tiers are needed.
        if (looks.tiers.Length != EnemyComboConstantSheet.Get(0).perfectKill.Length)
            yield return "tiers needs an entry for each perfectKill threshold";
        var terms = looks.conmboInfos.Select(rank => rank.term).Concat(looks.tiers.Select(tier => tier.term));
        // A missing term is reported once for each rank or tier that names it.
        foreach (string term in terms.Where(term => !Localization.Has(term)))
            yield return $"there is no term \"{term}\"";
    }

    private static IEnumerable<string> Modes()
    {
        const int Trials = ChapterDatas.NUMBER_CHAPTER * SceneModeData.MaxTrialLevel;
        var modes = SceneModeData.Load();
        if (modes.trailsConfig.Length != Trials)
            yield return $"trailsConfig needs {Trials} entries";
        var skills = AllGameplaySkillData.Load().allSkills;
        GameplayModeConfig[] all =
        [
            modes.tutorialConfig,
            modes.campaignConfig,
            .. modes.battleModeConfig,
            .. modes.trailsConfig,
        ];
        // An id is a position in allSkills. ElementAtOrDefault gives null for a negative id, one
        // past the end and an empty entry, so all three are reported rather than thrown.
        foreach (
            int id in all.SelectMany(mode => mode.globalSkillIds).Where(id => skills.ElementAtOrDefault(id) is null)
        )
            yield return $"globalSkills names {id}, which is not in the catalogue";
    }
}
