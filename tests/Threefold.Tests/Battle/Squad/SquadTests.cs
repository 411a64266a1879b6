/*
 * Plays short battles with one hero or three and checks how the squad moves, falls, revives, takes
 * damage and heals, along with the damage numbers and the arrows that point to distant targets.
 * The tests take a QuietBattle, so harm comes from the test itself or from enemies it spawns.
 * Input is set through a press on the screen or through Input.SetAxes, then game.Run or game.Step
 * lets the game act on it before anything is asserted. Positions are compared within tolerances,
 * since movement is summed frame by frame.
 */
using Threefold.Dev;
using static Threefold.Tests.SquadTestKit;

namespace Threefold.Tests;

public class SquadTests
{
    [Fact]
    public void The_joystick_steers_the_squad_in_formation_and_the_keys_overrule_it()
    {
        using var game = QuietBattle(Trio);
        var heroes = game.Battle.squads.teams;
        var thumb = new Vector2(540, 600);

        // Dragging 60 units to the right is enough for full speed, so after 2 seconds the leader
        // should be at twice its speed along X.
        game.Press(thumb).MoveTo(thumb + new Vector2(60, 0)).Run(2);
        Assert.Equal(2 * heroes[0].GetSpeed(), heroes[0].pos2D.X, 0.3f);
        Assert.All(heroes.Skip(1), follower => Assert.InRange(heroes[0].pos2D.X - follower.pos2D.X, 0.5f, 2));
        // The followers flank the leader's line, the second hero above it and the third below.
        Assert.True(heroes[1].pos2D.Y > 0.5f && heroes[2].pos2D.Y < -0.5f);

        // The thumb is still down, dragged to the right, so a move to the lower left proves that
        // the axes win. The direction comes out at length one, about (-0.71, -0.71).
        Input.SetAxes(new Vector2(-1, -1));
        game.Run(0.5f);
        Assert.Equal(Vector2.Normalize(new Vector2(-1, -1)), game.Battle.directionMove);
        Assert.Equal(LookType.Left, heroes[0].animator.lookType);
    }

    /// <summary>
    /// The same rest is expected at normal and at fourfold time scale, where a follower covers more
    /// ground per frame and could overshoot its slot.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Followers_come_to_rest_in_their_slots(float speed)
    {
        using var game = QuietBattle(Trio);
        var heroes = game.Battle.squads.teams;
        Time.Scale = speed;
        Input.SetAxes(-Vector2.UnitY);
        game.Run(0.3f);
        Input.SetAxes(Vector2.Zero);
        game.Run(1);

        // If no FormationSquad is found the list is empty, and indexing it below fails the test
        // rather than passing it.
        var slots = Scenes.Find<FormationSquad>()?.pos ?? [];
        Assert.All(heroes, hero => Assert.Equal(StatusMove.Freeze, hero.charMovement.statusMove));
        Assert.All(heroes, (hero, i) => Assert.InRange(Vector2.Distance(hero.pos2D, slots[i].Position), 0, 0.25f));
    }

    [Fact]
    public void The_next_hero_leads_when_the_leader_falls_and_the_first_to_join_is_revived_first()
    {
        using var game = QuietBattle(Trio);
        var battle = game.Battle;
        var all = battle.squads.firstSquad;
        // The second hero falls before the leader, so the order of death differs from the order of
        // joining. The revival must then pick all[0], the first to join, and not all[1], the first
        // to die.
        all[1].Fell();
        all[0].Fell();
        game.Run(1.5f);
        Assert.Same(all[2].Node, battle.cameraSystem.target);

        battle.ReviveRandom();
        Input.SetAxes(Vector2.UnitY);
        game.Run(3);

        // The revived hero goes to the back of the team; all[2] keeps the lead it took over.
        Assert.Equal([all[2], all[0]], battle.squads.teams);
        Assert.InRange(Vector2.Distance(all[0].pos2D, all[2].pos2D), 0.5f, 2.5f);
        Assert.True(all[0].animator.Node.Active);
        Assert.False(all[1].animator.Node.Active);
    }

    [Fact]
    public void Reduction_softens_all_but_pure_damage_and_a_hero_at_exactly_zero_lives()
    {
        using var game = QuietBattle(Trio);
        var hero = game.Battle.squads.leader;
        float full = hero.GetMaxHP();
        game.Battle.AddBuff(new BuffStat(CharStatType.DamageReduction, 0.9f));

        // The buff is not in force until UpdateTotalStats runs, so this hit costs the full 100.
        // The next costs 40, as the 0.9 takes off no more than 60 percent, and the pure one costs
        // 100 again: 240 in all.
        hero.TakeDamage(100, pureDam: false, isCrit: false);
        game.Battle.UpdateTotalStats();
        hero.TakeDamage(100, pureDam: false, isCrit: false);
        hero.TakeDamage(100, pureDam: true, isCrit: false);
        Assert.Equal(full - 240, hero.currentHP, 2);

        // Damage equal to the remaining health leaves exactly zero, which still counts as alive.
        // The next 0.01 goes below it, and the heal after that must not bring the hero back.
        hero.TakeDamage(hero.currentHP, pureDam: true, isCrit: false);
        Assert.True(hero.isAlive);
        hero.TakeDamage(0.01f, pureDam: true, isCrit: false);
        hero.Heal(full);
        Assert.False(hero.isAlive);
        Assert.Equal(1, game.Battle.playerScores.deadthCount);
    }

    [Fact]
    public void Hazards_share_a_window_and_heals_stop_at_full_health_and_at_invincibility()
    {
        using var game = QuietBattle();
        var hero = game.Battle.squads.leader;
        float full = hero.GetMaxHP();

        // The second signal falls within the 0.2 second window of the first and is dropped; the
        // third comes after 0.25 seconds and lands. That makes 200 lost, and the heal of 50 under
        // invincibility gives nothing back.
        hero.SignalDamage(100, 0.2f);
        hero.SignalDamage(100, 0.2f);
        game.Run(0.25f);
        hero.SignalDamage(100, 0.2f);
        hero.Invincible(0.5f);
        hero.Heal(50);
        Assert.Equal(full - 200, hero.currentHP);

        game.Battle.AddBuff(new BuffStat(CharStatType.Regen, 0.15f));
        game.Battle.UpdateTotalStats();
        game.Run(2);
        // Two seconds of a 0.15 regeneration buff restore 2 percent of full health in total, not
        // 15 percent a second.
        Assert.Equal(full - 200 + 2 * full / 100, hero.currentHP, 2);
        game.Battle.squads.HealSquad(1);
        Assert.Equal(full, hero.currentHP);
    }

    [Fact]
    public void A_touching_enemy_hurts_at_every_tick_unless_the_shield_is_up()
    {
        using var game = QuietBattle();
        var hero = game.Battle.squads.leader;
        // Ends the hero's skills, so that they don't kill the enemy while its ticks are being
        // counted.
        game.Battle.playerSkills.FinishGame();
        var walker = EnemyMeshesData.Load().enemyMesh[0];
        var enemy = game.Battle.enemyManagerJobs.unitGenerator.ForceGenerateEnemy(Vector2.UnitX, walker);

        game.RunUntil(() => hero.currentHP < hero.GetMaxHP());
        // RunUntil stops at the first tick, and 0.7 seconds more hold two further ones, hence
        // three times the enemy's damage.
        game.Run(0.7f);
        Assert.Equal(hero.GetMaxHP() - 3 * enemy.dmg, hero.currentHP, 2);

        hero.invicible = true;
        game.Run(0.7f);
        Assert.Equal(hero.GetMaxHP() - 3 * enemy.dmg, hero.currentHP, 2);
    }

    [Fact]
    public void A_crowd_does_not_press_a_standing_squad_out_of_formation()
    {
        using var game = QuietBattle(Trio);
        var heroes = game.Battle.squads.teams;
        game.Battle.playerSkills.FinishGame();
        // Heroes that cannot be hurt stay alive for the whole run, so a shift in position can come
        // from pushing and not from a death that reorders the squad.
        heroes.ForEach(hero => hero.SetInvincibility(true));
        var places = heroes.ConvertAll(hero => hero.pos2D);
        var walker = EnemyMeshesData.Load().enemyMesh[0];
        for (int i = 0; i < 150; i++)
            game.Battle.enemyManagerJobs.unitGenerator.ForceGenerateEnemy(Utils.GetRandomPosBetweenRange(3, 7), walker);

        game.Run(6);

        Assert.All(heroes, (hero, i) => Assert.InRange(Vector2.Distance(hero.pos2D, places[i]), 0, 0.3f));
    }

    [Fact]
    public void A_damage_number_rises_and_then_serves_again_without_its_critical_mark()
    {
        using var game = QuietBattle();
        // Puts off the pool's trimming, so that the idle number is still there to be handed out
        // again at the end.
        ObjectPool.AUTO_DESTROY_POOL_INTERVAL = int.MaxValue;
        var number = FloatingDamageText.Recipe.GetPooledInstance(Vector2.Zero).SetText(",250");
        var mark = number.Node.GetInChildren<SpriteRenderer>();
        number.Play();

        game.Run(0.5f);
        Assert.True(number.Node.Position.Y > 0 && mark is { Enabled: true, Alpha: 1 });

        // The number must be gone between 0.5 and 1.1 seconds after it starts.
        game.RunUntil(() => !number.Node.Active, seconds: 0.6f);
        // The pool hands back the same object with its old state, so SetNumber has to switch off
        // the mark that the earlier text left on.
        Assert.Same(number, FloatingDamageText.Recipe.GetPooledInstance().SetNumber(7));
        Assert.False(mark.Enabled);
    }

    [Fact]
    public void A_hero_who_aims_behind_itself_runs_backwards()
    {
        using var game = QuietBattle();
        var hero = game.Battle.squads.leader;
        Input.SetAxes(Vector2.UnitX);
        game.Run(0.2f);

        hero.animator.aimingTarget = true;
        // The aim is one unit to the left of the muzzle while the hero runs right. The figure then
        // faces left, with an X scale of -1, and plays the backward run.
        hero.animator.AimTarget(hero.posSpawnBullet, hero.posSpawnBullet - Vector2.UnitX);
        game.Run(0.1f);

        Assert.Equal(-1, hero.animator.Node.LocalScale.X);
        Assert.Equal("run_back", hero.animator.animCharacter.Current(0)?.Clip?.Name);
    }

    [Fact]
    public void An_arrow_shows_only_while_its_target_is_off_screen_and_goes_with_it()
    {
        using var game = QuietBattle();
        var chest = Scenes.Active.Add(new Node("Chest") { LocalPosition = new Vector2(30, 0) });
        var arrow = UIPointerArrowItem.GetPooledInstance(icon: null);
        arrow.target = chest;
        // Gives null when the arrow's tree yields no label, which is how a hidden arrow is
        // recognised here.
        string? Distance() => arrow.Node.Tree().OfType<Label>().SingleOrDefault()?.Text;

        game.Step(2);
        Assert.Equal("30m", Distance());
        Assert.InRange(arrow.Node.Position.X, 900, Screen.Width);

        chest.Position = Vector2.One;
        game.Step(2);
        Assert.Null(Distance());

        // Losing its target sends the arrow back to its pool, so the next request must return the
        // same object.
        chest.Destroy();
        game.Step(2);
        Assert.Same(arrow, UIPointerArrowItem.GetPooledInstance(icon: null));
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(20, 35)]
    [InlineData(35, 20)]
    public void An_arrow_keeps_off_the_combo_banner_and_still_lies_the_way_of_its_target(float x, float y)
    {
        using var game = QuietBattle();
        var combo = Scenes.FindAll<ComboNamePanel>().Single();
        // The banner has to be up and showing a combo, or there would be nothing for the arrow to
        // keep clear of.
        combo.Node.Active = true;
        combo.ShowCombo(0);
        var chest = Scenes.Active.Add(new Node("Chest") { LocalPosition = new Vector2(x, y) });
        var arrow = UIPointerArrowItem.GetPooledInstance(icon: null);
        arrow.target = chest;

        game.Step(2);
        // The head is a drop of about 120 units around the icon; its picture's box has empty corners.
        var banner = combo.Banner.ScreenRect;
        var content = (UiNode)arrow.Node.Find("Content")!;
        Rect[] parts =
        [
            Rect.Around(content.ScreenRect.Center, new Vector2(120)),
            .. content.Tree().OfType<UiNode>().Select(part => part.ScreenRect),
        ];
        Assert.True(content.ActiveInHierarchy);
        Assert.DoesNotContain(parts, part => part.Overlaps(banner));
        var squad = Camera.Main!.WorldToScreen(game.Battle.squads.leader.pos2D);
        var way = Vector2.Normalize(content.ScreenRect.Center - squad);
        // A dot product above 0.95 allows the arrow to stray about 18 degrees from the true
        // direction, which leaves it room to move aside from the banner.
        Assert.True(Vector2.Dot(way, Vector2.Normalize(new Vector2(x, y))) > 0.95f, $"The arrow lies {way}");
    }

    [Fact]
    public void Of_things_that_lie_the_same_way_only_the_nearest_has_its_arrow_shown()
    {
        using var game = QuietBattle();
        List<string> Shown() =>
            [
                .. Scenes
                    .FindAll<UIPointerArrowItem>()
                    .SelectMany(arrow => arrow.Node.Tree().OfType<Label>())
                    .Select(label => label.Text)
                    .Order(),
            ];
        // The first two places lie little more than one degree apart as seen from the squad, and
        // the farther one is added first, so order of creation cannot decide. The third lies the
        // opposite way and keeps its own arrow.
        foreach (var place in new[] { new Vector2(45, 1), new Vector2(30, 0), new Vector2(-40, 0) })
        {
            var chest = Scenes.Active.Add(new Node("Chest") { LocalPosition = place });
            UIPointerArrowItem.GetPooledInstance(icon: null).target = chest;
        }

        game.Step(3);
        Assert.Equal(["30m", "40m"], Shown());
    }
}
