/*
 * Summons enemy kinds beside a hero and checks how they attack, die and clean up after themselves,
 * with a broad test over every kind and narrower ones for kinds with habits of their own. Most
 * tests place an enemy by name, run the game for a set time and read the damage taken or what is
 * left on the field. The last test needs no fight: it writes faulty kind data and expects the
 * checker to name the mistake.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class EnemyKindTests : ArenaTest
{
    public static TheoryData<string> Kinds =>
        [.. EnemyMeshesData.Files.Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_goes_for_the_squad_dies_and_does_the_same_in_its_next_life(string name)
    {
        bool isHarmless = EnemyArena.Kind(name) is EnemyThiefGold or ScrapBoxMeshPool;
        // The second round repeats everything, so leftovers of the first life show up as a changed
        // second one.
        for (int life = 0; life < 2; life++)
        {
            Hero.currentHP = Hero.GetMaxHP();
            var enemy = Arena.Summon(name, new Vector2(4, 3));
            // Kept now, because the checks after death ask whether this very mesh was put away.
            var worn = enemy.curMesPool;
            for (int second = 0; second < 8 && DamageTaken == 0; second++)
                Game.Run(1);
            // The && binds tighter than the ||, so dying without doing harm excuses the ghost
            // alone.
            Assert.True(isHarmless || DamageTaken > 0 || enemy.dead && name == "ghost", $"harmless in life {life}");

            Hero.SetInvincibility(true);
            if (!enemy.dead)
                EnemyArena.Kill(enemy);
            // Leaves time for corpses to burst and for lines and bullets to run out before the
            // field is checked for leftovers.
            Game.Run(7);
            Hero.SetInvincibility(false);
            Assert.False(worn.Node.Active);
            Assert.Null(enemy.Node.Get<BaseEnemyMoveBehavior>());
            Assert.Empty(OnField<LineScroller>());
            Assert.Empty(OnField<BaseBullet>());
        }
    }

    [Fact]
    public void A_bull_warns_on_the_spot_and_its_charge_can_be_sidestepped()
    {
        var bull = Arena.Summon("bull", new Vector2(0, 5));
        var start = bull.Node.Position;
        Game.Run(1);
        Assert.Equal(start.Y, bull.Node.Position.Y, 0.1f);
        // The absolute value is taken because 180 and -180 degrees are the same direction, here
        // straight down at the hero.
        Assert.Equal(180, Math.Abs(Assert.Single(OnField<LineScroller>()).Node.Rotation), 2f);

        // The hero steps aside only once the charge has begun, so the bull must hold its course
        // and end up below him.
        Game.RunUntil(() => bull.durationThrust > 0).Run(0.25f);
        Input.SetAxes(Vector2.UnitX);
        Game.Run(1);
        Assert.True(bull.Node.Position.Y < Hero.pos2D.Y);
        Assert.Equal(0, DamageTaken);
    }

    [Fact]
    public void A_swarm_flies_at_where_the_squad_stands_and_leaves_no_gem()
    {
        // The squad first walks away from its starting place, so a wasp that aimed at the old spot
        // would miss the direction checked below.
        Input.SetAxes(Vector2.UnitX);
        Game.Run(3);
        Input.SetAxes(Vector2.Zero);
        Game.Run(0.5f);
        int gems = ExpMeshManager.Current.amountItems;

        var wasp = Arena.Summon("wasp", new Vector2(0, 8));
        Assert.Equal(-1, wasp.directionAim.Normalized().Y, 0.01f);
        Game.RunUntil(() => wasp.dead).Step(2);
        Assert.Equal(gems, ExpMeshManager.Current.amountItems);
    }

    /// <summary>
    /// The first point is about 1.27 units away and vanishes, while the second is only 1.1 away and
    /// does not: each axis is held against the limit, not the distance.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, true)]
    [InlineData(1.1f, 0, false)]
    public void A_ghost_vanishes_within_a_square_round_the_hero(float x, float y, bool vanishes) =>
        Assert.Equal(vanishes, Arena.Summon("ghost", new Vector2(x, y)).dead);

    [Theory]
    [InlineData("puffball", 1)]
    [InlineData("bloater", 7)]
    public void A_corpse_bursts_only_after_its_warning(string name, int hits)
    {
        var enemy = Arena.Summon(name, new Vector2(1.2f, 0));
        // The damage of one burst; the puffball must land it once and the bloater seven times.
        float hit = enemy.dmg * enemy.curMesPool.Node.GetAllInChildren<ExplosionSkill>()[0].dmgMulti;
        EnemyArena.Kill(enemy);
        Game.Run(0.7f);
        Assert.Equal(0, DamageTaken);
        Game.Run(5);
        Assert.Equal(hits * hit, DamageTaken, 1f);
    }

    [Fact]
    public void A_thief_spills_gold_by_the_HP_it_loses_and_pays_its_fifth_in_all()
    {
        static int Gold() =>
            ExpMeshManager
                .Current.Items.Where(item => item.meshType == CollectableItemsStruct.Constant.GOLD)
                .Sum(item => item.amount);

        int before = Gold();
        int share = BattleModeDataSheet.Get(1).rewardAmount[0] / 5;
        var thief = Arena.Summon("thief", new Vector2(0, 9));
        thief.HoldPosition(10);
        EnemyArena.Wound(thief, 0.75f);
        thief.TakeDamage(-thief.maxHP * 0.2f, pureDam: true, isCrit: false);
        Game.Run(1);
        // The product comes before the integer division: a share of 50 gives 100 / 20 = 5, while
        // dividing first would give 4.
        Assert.Equal(share * 2 / 20, Gold() - before);

        EnemyArena.Kill(thief);
        Game.Run(2);
        Assert.Equal(share, Gold() - before);
    }

    [Fact]
    public void A_hit_flashes_and_squashes_for_its_frames_and_a_second_one_rewinds_it()
    {
        var enemy = Arena.Summon("shambler", new Vector2(0, 9));
        var figure = ((EnemyAnimator)enemy.animator).sr;
        enemy.ShowHitEff();
        // The flash holds through the sixth step and is gone at the seventh, while the squash runs
        // on; the second hit sets the squash back to 0.
        Game.Step(6);
        Assert.Equal((0.6f, 1f), (figure.Hit.Flash, figure.Hit.Squash));
        Game.Step();
        Assert.Equal(0, figure.Hit.Flash);
        enemy.ShowHitEff();
        Assert.Equal((0.6f, 0f), (figure.Hit.Flash, figure.Hit.Squash));
        Game.Step(12);
        Assert.False(figure.Hit.hitSequenceRunning);
    }

    /// <summary>
    /// Each case has one mistake in otherwise valid entries, followed by the word the reported
    /// problem must contain.
    /// </summary>
    [Theory]
    [InlineData("\"look\": { \"art\": \"enemies/bat\" }, \"skills\": [{ \"recipe\": \"Juggle\" }]", "Juggle")]
    [InlineData(
        "\"look\": { \"art\": \"enemies/bat\" }, \"skills\": [{ \"recipe\": \"Spit\", \"reach\": 1 }]",
        "reach"
    )]
    [InlineData(
        "\"look\": { \"art\": \"enemies/bat\" }, \"skills\": [{ \"recipe\": \"BigGuyCharge\" }]",
        "AnimatorBossBigGuy"
    )]
    [InlineData("\"look\": { \"art\": \"enemies/moth\" }", "moth")]
    [InlineData("\"boss\": \"BigGuy\", \"skills\": [{ \"recipe\": \"BigGuySmash\" }]", "pattern")]
    [InlineData("\"boss\": \"Clown\", \"animations\": { \"shoot\": \"juggle\" }", "juggle")]
    [InlineData("\"boss\": \"Clown\", \"animations\": { \"die\": \"tumble\" }", "tumble")]
    [InlineData("\"boss\": \"BlackSmith\", \"animations\": { \"throwEventName\": \"Toss\" }", "Toss")]
    public void The_check_names_what_is_wrong_with_a_kind(string entries, string expected)
    {
        string file = Path.Combine(Game.Folder, "kind.json");
        File.WriteAllText(
            file,
            $$"""{ "stats": { "id": 0, "name": "enemy_bat", "hp": 1, "speed": 1, "atk": 1, "dieTime": 0 }, {{entries}} }"""
        );
        // Single demands exactly one problem, so the shared stats must not raise one of their own.
        Assert.Contains(expected, Assert.Single(new EnemyKindCheck([file]).Run()).Problem);
    }
}
