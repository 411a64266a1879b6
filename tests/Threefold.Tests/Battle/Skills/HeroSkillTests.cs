/*
 * Checks how the hero's bow picks targets and loops, and how the skill button handles loading,
 * cooldown and the hero's death. Each test starts with the hero invincible, the button shown and
 * the skills active, then places sturdy posts to shoot at and counts damage or bullets after timed
 * runs.
 */
namespace Threefold.Tests;

/// <summary>The rules of the auto-attack's loop and of the skill button, played by Ah Cherry.</summary>
public sealed class HeroSkillTests : ArenaTest
{
    private const string Button = "HeroSkill/Use";

    public HeroSkillTests()
        : base(CharacterType.AhCherry, CharacterType.Shadow)
    {
        // Keeps the hero alive while the posts stand near. Tests that need him dead call Fell
        // themselves.
        Hero.invicible = true;
        Game.Battle.playerSkills.ShowUISkillChar(true);
        Hero.charSkill.ActivateSkill();
    }

    private BaseSkillCharacterShoot Bow => Hero.charSkill.normalSkill!;
    private CharacterActiveSkill Rain => Hero.charSkill.activeSkill!;

    [Fact]
    public void The_boss_is_aimed_at_in_range_else_the_nearest_enemy_and_never_a_dead_one()
    {
        var near = Post(3);
        // The boss stands one unit beyond the bow's range, so the post at 3 is chosen. Moved to 5
        // it wins, although the post is still closer.
        var boss = EnemyTestKit.Enemies.bossEnemy = Post(-Bow.atkRange - 1);
        Game.Run(0.5f);
        Assert.Equal((true, near.cachePos2D + SkillTargets.Chest), Bow.GetTargetPos());

        boss.Teleport(Hero.pos2D + new Vector2(-5, 0));
        Assert.Equal((true, boss.cachePos2D + SkillTargets.BossChest), Bow.GetTargetPos());

        EnemyTestKit.Enemies.bossEnemy = null;
        near.Slay();
        // The dead post is still listed as the nearest enemy, so the bow has to notice the death
        // itself.
        Assert.Same(near, EnemyTestKit.Director.nearestEnemy);
        Assert.False(Bow.GetTargetPos().Found);
    }

    [Fact]
    public void Activating_a_running_attack_again_does_not_double_it()
    {
        var post = Post(4);
        float DamageOfFreshLoops(int activations)
        {
            Bow.DeActivate();
            // Gives arrows already in flight a second to land, so they are not counted in the new
            // measurement.
            Game.Run(1);
            float before = post.hp;
            for (int i = 0; i < activations; i++)
                Bow.Activate();
            // A fresh loop does no damage in its first 1.9 seconds. The ten seconds after that are
            // what is measured.
            Game.Run(1.9f);
            Assert.Equal(before, post.hp);
            Game.Run(10);
            return before - post.hp;
        }

        float once = DamageOfFreshLoops(1);

        Assert.True(once > 0);
        // The range allows for varying damage between runs, while a doubled loop would give about
        // twice as much and fall outside.
        Assert.InRange(DamageOfFreshLoops(2), once * 0.75f, once * 1.35f);
    }

    [Fact]
    public void Presses_while_the_bullet_loads_use_the_skill_once()
    {
        (Rain.bulletPrefab, Rain.bulletName) = (null, "bullets/arrow_drop");

        Rain.Activate();
        Rain.Activate();
        Game.Run(1);

        Assert.Equal(Rain.TrueProjectileCount(), OnField<BulletCharAhCherryArrowDrop>().Count);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.5f)]
    public void A_press_at_the_very_end_of_the_cooldown_only_shakes_the_button(float cooldownStat)
    {
        Game.Battle.AddBuff(new BuffStat(CharStatType.CooldownCharActiveSkill, cooldownStat));
        Game.Battle.UpdateTotalStats();
        // A stat of 0.9 leaves a tenth of the cooldown. With 1.5 the factor would be -0.5, so the
        // floor of 0.01 applies.
        Assert.Equal(Rain.cooldown[0] * Math.Max(0.01f, 1 - cooldownStat), Rain.TrueCooldown(), 0.001f);
        Game.Tap(Button);
        Assert.True(Game.IsShown("HeroSkill/Cooldown"));

        // Taps in the very step in which the ready sign appears. The press is refused with a shake
        // and must not start a new cooldown.
        Game.RunUntil(() => Game.IsShown("HeroSkill/Ready")).Tap(Button);

        Assert.True(Hero.charSkill.uIButtonSkillChar!.shaking);
        Game.Run(0.5f);
        Assert.True(Rain.readyToUse);
        Assert.False(Game.IsShown("HeroSkill/Cooldown"));
    }

    [Fact]
    public void A_takeover_silences_the_bow_and_starts_no_burst_after_the_hero_has_fallen()
    {
        Post(4);
        // Shortly after the press the bow's arrows must be gone, but the skill's own burst has not
        // begun, so the hero can fall in between.
        Game.Run(3).Tap(Button).Run(0.95f);
        Assert.Empty(OnField<BulletShootForward>());

        Hero.Fell();
        Game.Run(1.9f);

        Assert.Empty(OnField<BulletCharAhCherryArrowDrop>());
    }

    /// <summary>
    /// The large health keeps a post standing through long measurements. The position is absolute,
    /// not relative to the hero.
    /// </summary>
    private EnemyUnit Post(float x) => Arena.SummonPost(new Vector2(x, 0), hp: 100_000);
}
