/*
 * Builds an enemy kind's component from its JSON file. Define reads the file and hands Build to a
 * template; Build then adds the animator, picks the kind's class, and fills in its skills, phases
 * and effects. The animator comes first because the kind and its skills are all given it. The
 * parsed file is shared by every run of Build, so building must leave it unchanged.
 */
using Newtonsoft.Json.Linq;

namespace Threefold;

/// <summary>Turns a kind's file into its template.</summary>
public sealed class EnemyKindRecipe
{
    private readonly string path;
    private readonly EnemyKindFile file;

    private EnemyKindRecipe(string path) => (this.path, file) = (path, Content.ReadJson<EnemyKindFile>(path));

    /// <summary>
    /// The constructor runs here, so an unreadable file fails at Define and not when a node is
    /// built.
    /// </summary>
    public static Template<EnemyMeshsPool> Define(string path) =>
        new(Path.GetFileNameWithoutExtension(path), new EnemyKindRecipe(path).Build);

    private EnemyMeshsPool Build(Node node)
    {
        try
        {
            var animator = AddAnimator(node);
            var kind = NewKind(animator);
            kind.enemySkills = AddSkills(file.skills, animator);
            // Phases keep the file's order, and each gets skill objects of its own, even where two
            // name the same recipe.
            kind.phaseConditions = Array.ConvertAll(
                file.phases,
                phase => new PhaseCondition
                {
                    condition = phase.condition,
                    value = phase.value,
                    enemySkills = AddSkills(phase.skills, animator),
                }
            );
            kind.destroyFx = file.destroyFx is { } effect ? Effects.Get(effect).Prototype : null;
            kind.hPprogress = file.hasHpBar ? HPprogress.Recipe.Prototype : null;
            return node.Add(kind);
        }
        catch (ArgumentException exception)
        {
            // Adds the file's path to an error that would otherwise not say which kind is at
            // fault.
            throw new ContentException(path, exception.Message, exception);
        }
    }

    /// <summary>
    /// Exactly one of look and boss must be set; a file with both or neither falls through to the
    /// exception.
    /// </summary>
    private CharacterAnimatorBase AddAnimator(Node node) =>
        file switch
        {
            { look: { } look, boss: null } => EnemyAnimator.AddTo(node, look),
            { look: null, boss: { } boss } => Named(BossAnimators.AddTo(node, boss)),
            _ => throw new ContentException(path, "needs either \"look\" or \"boss\""),
        };

    private BossAnimator Named(BossAnimator animator)
    {
        if (file.animations is { } names)
            new TuningFile(path, names).Fill(animator);
        return animator;
    }

    /// <summary>
    /// The first match wins: a file with both gold and deathSkill becomes an EnemyThiefGold, and
    /// its death skill is never built.
    /// </summary>
    private EnemyMeshsPool NewKind(CharacterAnimatorBase animator) =>
        file switch
        {
            { gold: { } gold } => new EnemyThiefGold(gold.aliveDropAmount, gold.deaddropAmount)
            {
                stats = file.stats,
                animator = animator,
            },
            { scrap: { } scrap } => new ScrapBoxMeshPool
            {
                stats = file.stats,
                animator = animator,
                dropAmount = scrap.dropAmount,
                dropRates = scrap.dropRates,
            },
            { deathSkill: { } entry } => new EnemyHasOnDieActionMesh(AddDeathSkill(entry, animator))
            {
                stats = file.stats,
                animator = animator,
            },
            _ => new EnemyMeshsPool { stats = file.stats, animator = animator },
        };

    /// <summary>An enemy that bursts uses the time between its death and its removal to warn of it.</summary>
    private EnemySkill AddDeathSkill(JObject entry, CharacterAnimatorBase animator)
    {
        var skill = AddSkill(entry, animator);
        // Reads aoe after AddSkill has filled it from the file. Only an ExplosionSkill on an
        // EnemyAnimator gets a fuse, so a boss has none.
        if (skill is ExplosionSkill burst && animator is EnemyAnimator { sr: var figure })
            figure.Fuse = new DeathFuse(file.stats.dieTime, burst.aoe);
        return skill;
    }

    private EnemySkill[] AddSkills(JObject[] entries, CharacterAnimatorBase animator) =>
        Array.ConvertAll(entries, entry => AddSkill(entry, animator));

    private EnemySkill AddSkill(JObject entry, CharacterAnimatorBase animator)
    {
        // Works on a deep copy, so nothing done to the entry here reaches the shared file.
        var tuning = new TuningFile(path, new JObject(entry));
        var skill = EnemySkillRecipes.Build(tuning.Take("recipe"), animator);
        // Runs after the recipe, so the file's numbers replace those the recipe set.
        tuning.Fill(skill);
        return skill;
    }
}
