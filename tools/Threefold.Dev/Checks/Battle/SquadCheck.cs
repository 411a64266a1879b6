/*
 * Compares the squad's data files with enums, constants and sheets that fix how many entries they
 * need and in which order. The sheets are deserialized first because Combo takes its counts from
 * them. Each group of rules then runs in its own Guard, so an unreadable file ends only the group
 * that needed it.
 */
namespace Threefold.Dev;

/// <summary>The heroes' battle data, the formations, the combo's looks and the modes fit the code and the sheets.</summary>
public sealed class SquadCheck : ContentCheck
{
    private static readonly CharStatType[] NeededStats =
    [
        CharStatType.Speed,
        CharStatType.CollectRange,
        CharStatType.CritDamage,
    ];

    protected override void Inspect()
    {
        Deserializer.Deserialize(SerializableSet.Load());
        Guard(Heroes);
        Guard(Formations);
        Guard(Combo);
        Guard(Modes);
    }

    private void Heroes()
    {
        var heroes = AllCharacterStatData.Load().allCharacters.Select(hero => hero.heroStatData).ToList();
        string[] names = Enum.GetNames<CharacterType>();
        // SequenceEqual compares length as well as order, so a missing or an extra hero fails too.
        bool inOrder = heroes.Select(hero => hero.heroName).SequenceEqual(names);
        var file = File(AllCharacterStatData.Path)
            .Require(null, inOrder, $"the heroes must be {string.Join(", ", names)}, in that order");
        foreach (var hero in heroes)
        {
            foreach (var stat in NeededStats)
                file.Require(hero.heroName, hero.baseStat.Get(stat) > 0, $"needs a {stat} above 0");
        }
    }

    private void Formations()
    {
        const int Most = SquadManagers.MAX_MEMBER;
        var sizes = Content.ReadJson<FormationSquad.FormationPosData[]>(FormationSquad.Path).Select(f => f.pos.Length);
        // The formation at index n must hold n + 1 positions. If Most were 3, sizes 1, 2, 3 would
        // pass, while 1, 3, 2 and 1, 2 would fail.
        File(FormationSquad.Path)
            .Require(null, sizes.SequenceEqual(Enumerable.Range(1, Most)), $"needs one of each size from 1 to {Most}");
    }

    private void Combo()
    {
        var looks = ComboLooks.Load();
        int ranks = EnemyComboDataSheet.Count;
        // The number of thresholds is read from row 0 of the sheet alone.
        int tiers = EnemyComboConstantSheet.Get(0).perfectKill.Length;
        var file = File(ComboLooks.Path)
            .Require("conmboInfos", looks.conmboInfos.Length == ranks, $"needs a look for each of the {ranks} ranks")
            .Require("tiers", looks.tiers.Length == tiers, "needs an entry for each perfectKill threshold");
        foreach (var rank in looks.conmboInfos)
            file.Term("conmboInfos", rank.term);
        foreach (var tier in looks.tiers)
            file.Term("tiers", tier.term);
    }

    /// <summary>The skills that the modes name are <see cref="SkillLinkCheck"/>'s.</summary>
    private void Modes()
    {
        // One entry for each pair of chapter and trial level, so changing either constant changes
        // the length that trailsConfig must have.
        const int Trials = ChapterDatas.NUMBER_CHAPTER * SceneModeData.MaxTrialLevel;
        File(SceneModeData.Path)
            .Require("trailsConfig", SceneModeData.Load().trailsConfig.Length == Trials, $"needs {Trials} entries");
    }
}
