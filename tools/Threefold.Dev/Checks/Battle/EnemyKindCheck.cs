/*
 * Builds each enemy kind from its file and reports what would keep it from working in battle. Kind
 * does this for one path: it makes the prototype, checks the file's figures in Numbers, compares a
 * boss's clips and events with its rig in Rig, and asks SkillProblem about each skill on the
 * prototype. Findings are reported against the kind's own file.
 */
namespace Threefold.Dev;

/// <summary>Every enemy kind can be built, and has the name, clips, events and numbers that its skills rely on.</summary>
public sealed class EnemyKindCheck : ContentCheck
{
    /// <summary>The thief mode sweeps up its gold this long after the last thief has fallen.</summary>
    private const float ClosingSweepSeconds = 0.5f;

    private readonly IEnumerable<string> paths;

    public EnemyKindCheck()
        : this(EnemyMeshesData.Files) { }

    /// <param name="paths">The kinds' files, from the content folder.</param>
    public EnemyKindCheck(IEnumerable<string> paths) => this.paths = paths;

    /// <summary>
    /// Kind is run once for each path, so it keeps no state from one enemy to the next.
    /// </summary>
    protected override void Inspect() => GuardEach(paths, Kind);

    /// <summary>
    /// Building comes first, since the rig and the skills are read from the finished prototype. A
    /// content error that names another file is reported here and ends this kind's checks; one that
    /// names this very file is not caught and goes on to the caller.
    /// </summary>
    private void Kind(string path)
    {
        var file = File(path);
        try
        {
            var kind = EnemyKindRecipe.Define(path).Prototype;
            Numbers(file, Content.ReadJson<EnemyKindFile>(path));
            if (kind.animator is BossAnimator boss)
                Rig(file, boss);
            // SkillProblem gives null for a sound skill, and OfType drops those nulls, leaving
            // only the messages.
            foreach (string problem in kind.Node.Components.OfType<EnemySkill>().Select(SkillProblem).OfType<string>())
                file.Report("skills", problem);
        }
        catch (ContentException other) when (other.File != path)
        {
            // A missing sprite or rig is more likely misnamed here than lost.
            file.Report(null, other.Message);
        }
    }

    /// <summary>
    /// Optional parts pass when absent: without gold both thief rules hold, and without scrap both
    /// lengths are null and so equal. An empty list of phases passes too. The dieTime limit is
    /// strict, so a thief with exactly 0.5 is reported.
    /// </summary>
    private static void Numbers(FileRules file, EnemyKindFile kind) =>
        file.Term("name", kind.stats.name)
            .Require(
                "stats",
                kind.stats is { hp: > 0, collRadius: > 0, mass: > 0 },
                "hp, collRadius and mass must be above 0"
            )
            .Require(
                "phases",
                kind.phases is [] or [{ condition: Condition.GreaterThan, value: 0 }, ..],
                "the first must be GreaterThan 0, so that it holds from the start"
            )
            .Require(
                "gold",
                kind.gold is null or { aliveDropAmount: > 0, deaddropAmount: >= 0 },
                "a thief needs at least one drop while it lives"
            )
            .Require(
                "dieTime",
                kind.gold is null || kind.stats.dieTime < ClosingSweepSeconds,
                "it is so long that the last thief's gold misses the closing sweep"
            )
            .Require(
                "scrap",
                kind.scrap?.dropAmount.Length == kind.scrap?.dropRates.Length,
                "dropAmount and dropRates differ in length"
            );

    /// <summary>
    /// Compares the names that the animator uses with those that the rig defines, in two passes:
    /// first the clips, then the events within them.
    /// </summary>
    private static void Rig(FileRules file, BossAnimator boss)
    {
        var rig = boss.skeletonAnimation.Definition;
        foreach (string clip in boss.Clips.Except(rig.Clips.Keys))
            file.Report("boss", $"the rig {rig.Name} has no clip \"{clip}\"");
        foreach (var (clipName, name) in boss.Events)
        {
            // A clip that the rig lacks is passed over here, as there are no events to look
            // through.
            if (rig.Clips.TryGetValue(clipName, out var clip) && !clip.Events.Any(raised => raised.Name == name))
                file.Report("boss", $"the clip \"{clipName}\" of {rig.Name} does not raise \"{name}\"");
        }
    }

    /// <summary>
    /// The first arm that matches wins, so a skill yields one message at most: a smash with no
    /// patterns and a time scale of 0 is reported only for its patterns. The explosion arm matches
    /// as soon as one of its three figures is 0 or less.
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
