/*
 * Tests single boss moves by building a throwaway boss for each: Host writes a kind with one move,
 * loads it through the recipe and spawns it beside the hero. A test then usually waits for canCast
 * to turn false, which marks the cast, and runs the game to a chosen moment of the move. Some
 * tests skip the boss's move and fire a pooled bullet directly. The hero starts out invincible,
 * and tests that measure damage lift that themselves just before it matters.
 */
using Newtonsoft.Json.Linq;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The robber's, the sheriff's, the mage's and the shark man's moves, each on a figure that has only that move.</summary>
public sealed class BossMoveTests : ArenaTest
{
    public BossMoveTests() => Hero.SetInvincibility(true);

    /// <summary>A boss figure that runs just <paramref name="move"/>, and goes on to a second phase that does nothing.</summary>
    private EnemyUnit Host(string boss, JObject move, Vector2 offset)
    {
        // The first phase holds above 0 and the idle one takes over below 50, so a test ends the
        // move under way by wounding the host to less than half its HP.
        var file = new JObject
        {
            ["stats"] = new JObject
            {
                ["id"] = 99,
                ["name"] = "enemy_big_guy",
                ["hp"] = 1000,
                ["speed"] = 1.5f,
                ["atk"] = 50,
                ["dieTime"] = 1.6f,
                ["colOffsetY"] = 0.75f,
                ["collRadius"] = 1.1f,
                ["mass"] = 500,
            },
            ["boss"] = boss,
            ["phases"] = new JArray(Phase("GreaterThan", 0, move), Phase("LessThan", 50, Idle)),
        };
        var folder = Directory.CreateTempSubdirectory("boss-host");
        string path = Path.Combine(folder.FullName, $"{boss}.json");
        File.WriteAllText(path, file.ToString());
        var kind = EnemyKindRecipe.Define(path).Prototype;
        // Deleted only after the prototype has been taken, since the kind is read from this
        // folder.
        folder.Delete(recursive: true);
        var host = EnemyTestKit.Spawner.ForceGenerateEnemy(Hero.pos2D + offset, kind);
        Game.Step(2);
        return host;
    }

    /// <summary>
    /// A speed factor of 1 changes nothing, which gives the phase a valid skill without any effect
    /// to disturb a test.
    /// </summary>
    private static JObject Idle => new() { ["recipe"] = "SpeedUp", ["multiplyStat"] = 1 };

    private static JObject Phase(string condition, float value, JObject skill) =>
        new()
        {
            ["condition"] = condition,
            ["value"] = value,
            ["skills"] = new JArray(skill),
        };

    /// <param name="tuning">The skill's entry of a kind's file.</param>
    private static JObject Move(string tuning) => JObject.Parse(tuning);

    /// <summary>
    /// Host puts exactly one skill into the first phase, so index 0 is the move under test.
    /// </summary>
    private static EnemySkill OnlyMove(EnemyUnit host) => host.curMesPool.phaseConditions[0].enemySkills[0];

    /// <summary>
    /// At 3 units he is too near and must end farther off (1), at 14 too far and must end closer
    /// (-1), and at 7 he stands within his band and does not dash (0).
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(7, 0)]
    [InlineData(14, -1)]
    public void The_robber_darts_back_towards_his_band_round_the_hero(float distance, int sign)
    {
        var robber = Host(
            "Robber",
            Move("{recipe:'RobberDash',speedBoost:3.5,dashDuration:0.6,cooldown:5}"),
            new Vector2(distance, 0)
        );
        // The move is spent even when he has no need to dash, so the cast is awaited in all three
        // cases and only the thrust tells them apart.
        Game.RunUntil(() => !OnlyMove(robber).canCast).Step(2);
        Assert.Equal(sign != 0, robber.durationThrust > 0);

        float before = Vector2.Distance(robber.Node.Position, Hero.pos2D);
        Game.Run(0.6f);
        float after = Vector2.Distance(robber.Node.Position, Hero.pos2D);
        if (sign != 0)
            Assert.Equal(sign, MathF.Sign(after - before));
        Assert.True(robber.Node.Position.X > Hero.pos2D.X, "he keeps to his own side");
    }

    [Theory]
    [InlineData("Robber", "aim")]
    [InlineData("Mage", "aura")]
    public void A_lasting_overlay_comes_back_after_a_flinch(string boss, string overlay)
    {
        // The idle move is enough here, because the overlay belongs to the boss's figure and not
        // to a skill.
        var host = Host(boss, Idle, new Vector2(6, 0));
        var rig = ((CharacterSkeletalAnimatorBase)host.animator).skeletonAnimation;
        host.Hit(1);
        Game.Step();
        Assert.Equal("hit", rig.Current(1)?.Clip?.Name);

        // The flinch and the overlay share track 1, so the hit clip displaces the overlay, which
        // must have returned half a second later.
        Game.Run(0.5f);
        Assert.Equal(overlay, rig.Current(1)?.Clip?.Name);
    }

    [Fact]
    public void A_robber_shot_turns_back_at_the_fence_and_hits_the_hero()
    {
        var robber = Host("Robber", Move("{recipe:'RobberDash',cooldown:60}"), new Vector2(7, 0));
        // Holding him for 60 seconds keeps the robber out of the shot's way for the whole test.
        robber.HoldPosition(60);
        Post(new Vector2(0, -4));

        // The shot starts 1.5 units below the hero and flies down towards the post at 4 below, so
        // it can reach the hero only by turning back.
        var shot = RobberBullets.Bounce.GetPooledInstance(Hero.pos2D + new Vector2(0, -1.5f));
        shot.dmg = 40;
        shot.AssignHost(robber);
        shot.Shoot(new Vector2(0, -1));
        Hero.SetInvincibility(false);
        Game.Run(2);

        Assert.Equal(40, DamageTaken, 0.1f);
        Assert.False(shot.Node.Active);
    }

    [Fact]
    public void The_sheriff_aims_while_he_winds_up_then_charges_where_the_hero_stands()
    {
        var sheriff = Host(
            "Sheriff",
            Move("{recipe:'SheriffCharge',lockOnTime:1,speedThrust:9,thrustTime:0.8,cooldown:30}"),
            new Vector2(0, 7)
        );
        // Half a second falls in the middle of the one-second wind-up: the aiming line is out and
        // he has not begun to run.
        Game.RunUntil(() => !OnlyMove(sheriff).canCast).Run(0.5f);
        var start = sheriff.Node.Position;
        Assert.Single(OnField<LineScroller>());
        Assert.Equal(0, sheriff.durationThrust);

        // This makes 1.25 seconds since the cast, about a quarter second into the run. At a speed
        // of 9 that is some 2 units, well over the 1 asked for below.
        Game.Run(0.75f);
        Assert.True(sheriff.durationThrust > 0);
        Assert.Empty(OnField<LineScroller>());
        Assert.True(sheriff.Node.Position.Y < start.Y - 1, $"he runs at the hero: {start} to {sheriff.Node.Position}");
        Assert.True(sheriff.Node.Find("Run dust")?.Active);
    }

    [Fact]
    public void The_fence_ends_the_sheriffs_run_where_he_meets_it()
    {
        var sheriff = Host(
            "Sheriff",
            Move("{recipe:'SheriffCharge',lockOnTime:0.5,speedThrust:9,thrustTime:2,cooldown:30}"),
            new Vector2(0, 8)
        );
        // The post stands halfway between him and the hero. Unhindered, the run would last 2
        // seconds and cover 18 units, so an end within 1.5 seconds must come from the post.
        var post = Post(new Vector2(0, 4));
        Game.RunUntil(() => sheriff.durationThrust > 0).RunUntil(() => sheriff.durationThrust <= 0, seconds: 1.5f);

        Assert.True(sheriff.Node.Position.Y > post.Node.Position.Y);
        Assert.False(sheriff.Node.Find("Run dust")?.Active);
    }

    private EnemyUnit Post(Vector2 offset)
    {
        // A fence post is an enemy unit under the barrier tag; it cannot die and is static, so
        // neither shots nor a charging boss clear it away.
        var post = EnemyTestKit.Spawner.ForceGenerateEnemy(Hero.pos2D + offset, PropKinds.BarrierPost);
        (post.Node.Tag, post.immueToDie) = (BattleTags.Barrier, true);
        post.SetEnemyStatic(true);
        Game.Step(2);
        return post;
    }

    /// <summary>
    /// The last number picks the moment of the cut. For the sheriff, 0.5 falls in his one-second
    /// aim and 1.3 in the run that follows it.
    /// </summary>
    [Theory]
    [InlineData("Sheriff", "{recipe:'SheriffCharge',lockOnTime:1,speedThrust:9,thrustTime:1}", 0.5f)]
    [InlineData("Sheriff", "{recipe:'SheriffCharge',lockOnTime:1,speedThrust:9,thrustTime:1}", 1.3f)]
    [InlineData("Robber", "{recipe:'RobberDash',speedBoost:3,dashDuration:1,minDistance:20,maxDistance:25}", 0.3f)]
    [InlineData("SharkMan", "{recipe:'SharkSplit'}", 0.5f)]
    [InlineData("SharkMan", "{recipe:'SharkDrops',numBullet:3,warningDuration:0.5}", 0.8f)]
    [InlineData("SharkMan", "{recipe:'SharkThrash'}", 0.3f)]
    public void A_move_cut_off_by_a_phase_change_gives_back_what_it_changed(string boss, string move, float secondsIn)
    {
        var tuning = Move(move);
        // A long cooldown keeps the move from starting again before the last check.
        tuning["cooldown"] = 30;
        var host = Host(boss, tuning, new Vector2(0, 7));
        var figure = (CharacterSkeletalAnimatorBase)host.animator;
        Game.RunUntil(() => !OnlyMove(host).canCast).Run(secondsIn);
        // Makes sure the move has changed something by now; otherwise the checks below would pass
        // without proving anything.
        Assert.True(!host.canFlip || !figure.canHit || host.durationThrust > 0 || OnField<LineScroller>().Count > 0);

        EnemyArena.Wound(host, 0.4f);
        Game.Step();
        Assert.True(host.canFlip);
        Assert.Equal(0, host.durationThrust);
        Assert.Empty(OnField<LineScroller>());
        Assert.Null(host.Node.Get<BaseEnemyMoveBehavior>());
        // Only some bosses have this node, so a missing one counts as inactive.
        Assert.False(host.Node.Find("Run dust")?.Active ?? false);
        // Everything above must be back one step after the wound, but the figure is given another
        // 2.5 seconds before it has to take hits again.
        Game.Run(2.5f);
        Assert.True(figure.canHit);
    }

    [Fact]
    public void The_mage_casts_all_his_darkballs_then_cools_down_and_casts_again()
    {
        var mage = Host(
            "Mage",
            Move("{recipe:'MageDarkball',bulletCount:3,fireRate:0.3,cooldown:1}"),
            new Vector2(0, 9)
        );
        var move = OnlyMove(mage);
        // A set counts each ball once, however many checks see it, and keeps those that are gone
        // before the last one is cast.
        var cast = new HashSet<DarkballBullet>();
        Game.RunUntil(() => !move.canCast);
        Game.RunUntil(
            () =>
            {
                cast.UnionWith(OnField<DarkballBullet>());
                return move.canCast;
            },
            seconds: 6
        );
        Assert.Equal(3, cast.Count);
        // The cooldown is over, so canCast turning false again shows a second cast.
        Game.RunUntil(() => !move.canCast, seconds: 2);
    }

    [Theory]
    [InlineData(1.25f, 1)]
    [InlineData(2.6f, 0)]
    public void A_darkball_bursts_at_its_time_and_hurts_the_heroes_within_its_range(float passesBy, int hits)
    {
        // In 2.2 seconds at speed 3 the ball covers 6.6 units, so it bursts level with the hero
        // and passesBy alone is the distance between them.
        var ball = MageBullets.Darkball.GetPooledInstance(Hero.pos2D + new Vector2(passesBy, 0) + new Vector2(0, 6.6f));
        (ball.dmg, ball.bulletSpeed, ball.timeExplode) = (30, 3, 2.2f);
        Hero.SetInvincibility(false);
        ball.Shoot(new Vector2(0, -1));
        // The two runs end at 2.1 and 2.4 seconds, just before and just after the burst at 2.2.
        Game.Run(2.1f);
        Assert.Equal(0, DamageTaken);
        Assert.True(ball.Node.Active);

        Game.Run(0.3f);
        Assert.Equal(30 * hits, DamageTaken, 0.1f);
        Assert.False(ball.Node.Active);
    }

    [Fact]
    public void A_blob_called_back_while_it_slows_down_leaves_at_the_same_speed_next_time()
    {
        // The prototype holds the speed a blob settles at; it leaves at about three times that and
        // slows down.
        float speed = SharkManBullets.Blob.Prototype.bulletSpeed;
        var blob = SharkManBullets.Blob.GetPooledInstance(Hero.pos2D + new Vector2(0, 8));
        blob.ShootWithoutRotate(Vector2.UnitY);
        // Cuts the slowing short, so the blob goes back to the pool with a speed that is neither
        // the first nor the last.
        Game.Run(0.4f);
        blob.ReturnToPool();

        var again = SharkManBullets.Blob.GetPooledInstance(Hero.pos2D + new Vector2(0, 8));
        // The pool has to hand out the same blob, or the test would say nothing about what a blob
        // carries over.
        Assert.Same(blob, again);
        again.ShootWithoutRotate(Vector2.UnitY);
        Game.Step();
        // One step of slowing has already passed, hence a range just under three times the speed
        // instead of an exact value.
        Assert.InRange(again.bulletSpeed, 2.8f * speed, 3 * speed);
        Game.Run(1);
        Assert.Equal(speed, again.bulletSpeed);
    }

    [Fact]
    public void The_shark_man_hurls_four_blobs_crosswise_and_each_sheds_four_droplets_that_shed_none()
    {
        var shark = Host("SharkMan", Move("{recipe:'SharkSplit',cooldown:30}"), new Vector2(0, 7));
        Game.RunUntil(() => !OnlyMove(shark).canCast).Run(1.1f);
        var blobs = OnField<SlipperyBullet>();
        // Sorted and rounded, so neither the order in which the blobs are found nor tiny errors of
        // angle matter.
        Assert.Equal([-135f, -45f, 45f, 135f], blobs.Select(blob => MathF.Round(blob.dir2D.AngleFromUp())).Order());

        Game.Run(0.9f);
        // Four blobs have shed four droplets each, which makes 20. A second later each has shed
        // four more, 36 in all; droplets that shed their own would push the count higher.
        Assert.Equal(4 + 16, OnField<SlipperyBullet>().Count);
        Game.Run(1);
        Assert.Equal(4 + 32, OnField<SlipperyBullet>().Count);
        Assert.True(shark.canFlip);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void Drops_land_on_the_marked_spots_after_their_warning_and_miss_a_hero_who_walked_away(bool walks, int hits)
    {
        var shark = Host(
            "SharkMan",
            Move("{recipe:'SharkDrops',numBullet:3,fireRate:0.2,warningDuration:1.2,cooldown:30}"),
            new Vector2(0, 7)
        );
        Hero.SetInvincibility(false);
        // The hero sets off only 1.2 seconds after the cast, so the result depends on drops
        // staying on their marked spots rather than following him.
        Game.RunUntil(() => !OnlyMove(shark).canCast).Run(1.2f);
        if (walks)
            Input.SetAxes(Vector2.UnitX);
        Game.Run(0.5f);
        Assert.Equal(0, DamageTaken);

        Game.Run(1.5f);
        Input.SetAxes(Vector2.Zero);
        // A hero who stays is hit by all three drops, which is three times the shark's damage; one
        // who walks away takes none.
        Assert.Equal(hits * shark.dmg, DamageTaken, 0.5f);
    }

    [Fact]
    public void A_warning_blinks_a_boss_and_rings_its_feet_until_the_strike_and_its_death_ends_the_warning_at_once()
    {
        var boss = Host("Sheriff", Idle, new Vector2(4, 4));
        var animator = (BossAnimator)boss.animator;
        var rig = animator.skeletonAnimation;
        float strongest = 0;
        animator.Warn(1);
        var ring = boss.Node.Find("Warning ring")!.Get<ParticleEffect>()!;
        // Sixteen beats of 0.05 seconds cover 0.8 of the one-second warning. The blink rises and
        // falls, so its peak is kept instead of trusting one sample.
        for (int beat = 0; beat < 16; beat++)
        {
            Game.Run(0.05f);
            if (rig.FlashColor == WarningBlink.Color)
                strongest = Math.Max(strongest, rig.Flash);
        }
        Assert.True(strongest > 0.4f, $"it blinks, at most {strongest}");
        Assert.True(ring.ParticleCount > 0);

        // At 1.1 seconds the warning has run out, and colour, flash and ring must all be back to
        // rest.
        Game.Run(0.3f);
        Assert.Equal((Color.White, 0f, 0), (rig.FlashColor, rig.Flash, ring.ParticleCount));

        // The second warning has 0.8 seconds left when the boss dies, so being at rest 0.1 seconds
        // later can only come from the death.
        animator.Warn(1);
        Game.Run(0.2f);
        EnemyArena.Kill(boss);
        Game.Run(0.1f);
        Assert.Equal((Color.White, 0f, 0), (rig.FlashColor, rig.Flash, ring.ParticleCount));
    }
}
