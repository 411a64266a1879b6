/*
 * Builds each enemy kind from its file and looks for values that would break it in battle. Run
 * sends the files through Check, which gathers problems from three sources: the raw file, the rig
 * of a boss, and the skills on the built prototype. Those helpers return plain texts, and Check
 * turns them into faults that name the file.
 */
namespace Threefold.Dev;

/// <summary>Every enemy kind can be built, and has the name, clips, events and numbers that its skills rely on.</summary>
public sealed class EnemyKindCheck : IContentCheck
{
    /// <summary>The thief mode sweeps up its gold this long after the last thief has fallen.</summary>
    private const float ClosingSweepSeconds = 0.5f;

    public IEnumerable<ContentFault> Run()
    {
        // ToList finishes all the single checks first. Loading the kinds together only makes sense
        // once none of them has a fault.
        var faults = EnemyMeshesData.Files.SelectMany(Check).ToList();
        if (faults.Count == 0)
            EnemyMeshesData.Load();
        return faults;
    }

    /// <param name="path">A kind's file, from the content folder.</param>
    public static IEnumerable<ContentFault> Check(string path)
    {
        // The list is filled inside the try because the helpers are lazy: returned as a query,
        // they would throw only after the catch had been left.
        try
        {
            var kind = EnemyKindRecipe.Define(path).Prototype;
            return
            [
                .. FileProblems(Content.ReadJson<EnemyKindFile>(path))
                    .Concat(RigProblems(kind.animator))
                    .Concat(kind.Node.Components.OfType<EnemySkill>().Select(SkillProblem).OfType<string>())
                    .Select(problem => new ContentFault($"content/{path}", problem)),
            ];
        }
        catch (ContentException error)
        {
            // The fault names this file already, so the bare problem is enough. An error from
            // another file keeps its full message, which would otherwise seem to be about this
            // one.
            return [new ContentFault($"content/{path}", error.File == path ? error.Problem : error.Message)];
        }
    }

    private static IEnumerable<string> FileProblems(EnemyKindFile file)
    {
        if (!Localization.Has(file.stats.name))
            yield return $"there is no term \"{file.stats.name}\"";
        if (file.stats is not { hp: > 0, collRadius: > 0, mass: > 0 })
            yield return "hp, collRadius and mass must be above 0";
        // Looks at the first phase only, and a kind without phases passes.
        if (file.phases is [not { condition: Condition.GreaterThan, value: 0 }, ..])
            yield return "the first phase must be GreaterThan 0, so that it holds from the start";
        // Zero drops are a fault while the thief lives but allowed at its death. A kind without
        // gold passes.
        if (file.gold is { aliveDropAmount: <= 0 } or { deaddropAmount: < 0 })
            yield return "a thief needs at least one drop while it lives";
        // A dieTime of 0.5 is already too long, 0.49 is not.
        if (file.gold is not null && file.stats.dieTime >= ClosingSweepSeconds)
            yield return "with so long a dieTime the last thief's gold misses the closing sweep";
        if (file.scrap is { } scrap && scrap.dropAmount.Length != scrap.dropRates.Length)
            yield return "dropAmount and dropRates differ in length";
    }

    private static IEnumerable<string> RigProblems(CharacterAnimatorBase animator)
    {
        if (animator is not BossAnimator boss)
            yield break;
        var rig = boss.skeletonAnimation.Definition;
        // Except also removes repeats, so a clip that is named twice is reported once.
        foreach (string clip in boss.Clips.Except(rig.Clips.Keys))
            yield return $"the rig {rig.Name} has no clip \"{clip}\"";
        // Events on a clip the rig lacks are skipped here, as there is nothing to search.
        foreach (var (clipName, name) in boss.Events)
            if (rig.Clips.TryGetValue(clipName, out var clip) && !clip.Events.Any(raised => raised.Name == name))
                yield return $"the clip \"{clipName}\" of {rig.Name} does not raise \"{name}\"";
    }

    /// <summary>
    /// The first arm that fits wins, so a skill reports one problem at a time. Null means no
    /// problem, and Check drops it with OfType.
    /// </summary>
    private static string? SkillProblem(EnemySkill skill) =>
        skill switch
        {
            SkillBigGuySmash { effectChoices: [] } => "a smash needs at least one pattern",
            SkillBigGuySmash smash when smash.effectChoices.Exists(pattern => pattern.numDir < 1) =>
                "a smash pattern needs at least one direction",
            SkillBigGuySmash { timeScale: <= 0 } or SkillBigGuyThrust { scaleTime: <= 0 } =>
                "a skill's time scale must be above 0",
            ExplosionSkill and not { dmgMulti: > 0, aoe: > 0, bulletDuration: > 0 } =>
                "an explosion needs dmgMulti, aoe and bulletDuration",
            _ => null,
        };
}
