/*
 * Turns a recipe name into a skill component on an animator's node. Build looks the name up in
 * Recipes, runs the function found there with the animator, and adds the result to the node. A
 * recipe may also attach helper nodes to the rig or the node, such as a muzzle or a dust cloud,
 * and hand them to the skill. An unknown name and an unsuitable animator both end in an
 * ArgumentException. Nothing here calls InitSkill, so a skill that is built still has to be given
 * its unit before enemyHost can be read.
 */
namespace Threefold;

/// <summary>The skills that a kind's file may name, each wired to its bullets and effects.</summary>
public static class EnemySkillRecipes
{
    /// <summary>
    /// Each entry is a function, so every Build makes a new skill with its own state, and bullets
    /// and effects are looked up only then. Names are matched exactly, with case: "Spit" is found
    /// and "spit" is not. A name written twice raises no error, because the later entry replaces
    /// the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Func<CharacterAnimatorBase, EnemySkill>> Recipes = new()
    {
        ["BullCharge"] = _ => new SkillBullThrust(WarningLines.BullAim),
        ["Pounce"] = _ => new SkillCatChaseAndStop(),
        ["Spit"] = _ => new SkillShootBullet(EnemyBullets.Spit),
        ["SpikeFan"] = _ => new SkillShootMultiple(EnemyBullets.Spike),
        ["Swarm"] = _ => new SkillSwarmThrustAutoKill(),
        ["Vanish"] = _ => new SkillCloseThenDeath(),
        ["BlastOnContact"] = _ => new SkillCloseThenExplodeDeath(EnemyBullets.Blast),
        ["Blast"] = _ => new SkillExplodeOnDeath(EnemyBullets.Blast),
        ["AcidPool"] = _ => new SkillExplodeOnDeath(EnemyBullets.AcidPool),
        ["SpeedUp"] = _ => new SkillIncreaseStat(),
        ["RobberDash"] = animator => new SkillDash(Need<AnimatorBossRobber>(animator)),
        ["RobberShots"] = animator => new SkillShoot(RobberBullets.Bounce)
        {
            bulletSpawnPos = Need<AnimatorBossRobber>(animator).skeletonAnimation.Attach("muzzle", new Node("Muzzle")),
        },
        ["RobberFan"] = _ => new SkillShootMultiple(RobberBullets.Bounce),
        ["SheriffCharge"] = animator => new SkillSheriffThrust(Need<AnimatorBossSheriff>(animator))
        {
            aimEffect = WarningLines.BossAim,
            runEff = RunDust(animator),
        },
        ["SheriffStars"] = _ => new SkillShootMultiple(SheriffBullets.Star),
        ["SheriffBurst"] = _ => new SkillShoot(SheriffBullets.Star),
        ["MageDarkball"] = animator => new SkillMageDarkball(Need<AnimatorBossMage>(animator), MageBullets.Darkball)
        {
            bulletSpawnPos = Need<AnimatorBossMage>(animator).skeletonAnimation.Attach("orb", new Node("Staff tip")),
        },
        ["SharkSplit"] = animator => new SkillSharkManSplitShark(
            Need<AnimatorBossSharkMan>(animator),
            [SharkManBullets.Blob, SharkManBullets.Blob, SharkManBullets.Blob, SharkManBullets.Blob]
        )
        {
            spawnPos = animator.Node.AddChild(new Node("Splash point") { LocalPosition = new Vector2(0, 1.1f) }),
            waterSplashSoft = Effects.Get("water_splash"),
        },
        ["SharkDrops"] = animator => new SkillSharkManSlipperyBridge(
            Need<AnimatorBossSharkMan>(animator),
            SharkManBullets.Drop
        ),
        ["SharkThrash"] = animator => new SkillShootRound(Need<AnimatorBossSharkMan>(animator)),
        ["ThiefRun"] = _ => new SkillThiefEventGold(),
        ["BossChase"] = animator => new SkillBossChaseAndStop(Need<CharacterSkeletalAnimatorBase>(animator)),
        ["OrbBurst"] = _ => new SkillShoot(EnemyBullets.Orb),
        ["OrbFan"] = _ => new SkillShootMultiple(EnemyBullets.Orb),
        ["PunchBurst"] = _ => new SkillShoot(BossShots.Punch),
        ["PunchFan"] = _ => new SkillShootMultiple(BossShots.Punch),
        ["HammerSmash"] = animator =>
        {
            // The check comes before Attach, so an animator of the wrong type throws before any
            // node has been put on its rig.
            var smith = Need<AnimatorBossBlackSmith>(animator);
            // The glow starts hidden and rides on the fist. It is kept in a local because the same
            // node is scaled and given its particles below, then handed over as chargeEffect.
            var glow = smith.skeletonAnimation.Attach("fist_near", new Node("Hammer glow").Hidden());
            return new SkillBlackSmithSmash(smith)
            {
                smashFX = BossShots.SmashShock,
                hitFX = Effects.Get("smash"),
                warningEffect = WarningLines.SmashLane,
                chargeEffect = glow.Scaled(2).With(new ParticleEffect("charge")),
            };
        },
        ["HammerThrow"] = animator =>
        {
            // This recipe hangs its own node on "fist_near", so a kind with both hammer skills
            // carries two separate nodes there.
            var smith = Need<AnimatorBossBlackSmith>(animator);
            return new SkillBlackSmithHammerThrowing(smith)
            {
                hammerBullet = BossShots.Hammer,
                aimEffect = WarningLines.BossAim,
                hammerCatchTrans = smith.skeletonAnimation.Attach("fist_near", new Node("Hammer hand")),
            };
        },
        ["PoisonShot"] = _ => new SkillShoot(BossShots.PoisonNeedle),
        ["PoisonFan"] = _ => new SkillShootMultiple(BossShots.PoisonNeedle),
        ["HealShot"] = _ => new SkillShoot(BossShots.HealNeedle),
        ["HealFan"] = _ => new SkillShootMultiple(BossShots.HealNeedle),
        ["NeedleCharge"] = animator => new SkillNurseThrust(
            animator as IThrustableAnimator
                ?? throw new ArgumentException($"a charge needs an IThrustableAnimator, not {animator.GetType().Name}")
        )
        {
            aimEffect = WarningLines.BossAim,
            runEff = RunDust(animator),
        },
        ["BigGuySmash"] = animator => new SkillBigGuySmash(Need<AnimatorBossBigGuy>(animator))
        {
            warningEffect = WarningLines.SmashLane,
            crackEffect = Effects.Get("smash"),
            smashFX = EnemyBullets.GroundSpike,
        },
        ["BigGuyCharge"] = animator => new SkillBigGuyThrust(Need<AnimatorBossBigGuy>(animator))
        {
            aimEffect = WarningLines.BossAim,
            runEff = RunDust(animator),
        },
    };

    /// <summary>Adds the skill to the kind that <paramref name="animator"/> belongs to.</summary>
    /// <exception cref="ArgumentException">There is no such recipe, or it needs another animator.</exception>
    public static EnemySkill Build(string recipe, CharacterAnimatorBase animator) =>
        Recipes.TryGetValue(recipe, out var build)
            ? animator.Node.Add(build(animator))
            : throw new ArgumentException($"there is no skill recipe \"{recipe}\"");

    /// <summary>
    /// Each call adds another hidden child to the unit, so two charge skills on one unit don't
    /// share their dust. The callers run it in an object initializer, after the constructor's
    /// arguments, so a failed animator check leaves no dust node behind.
    /// </summary>
    private static Node RunDust(CharacterAnimatorBase animator) =>
        animator.Node.AddChild("Run dust").Hidden().Scaled(2.5f).With(new ParticleEffect("run_dust"));

    /// <summary>
    /// A subclass passes too, so asking for CharacterSkeletalAnimatorBase admits any animator
    /// derived from it. The constraint allows only animator classes, which is why "NeedleCharge"
    /// tests for its interface by itself.
    /// </summary>
    private static T Need<T>(CharacterAnimatorBase animator)
        where T : CharacterAnimatorBase =>
        animator as T ?? throw new ArgumentException($"a skill needs {typeof(T).Name}, not {animator.GetType().Name}");
}
