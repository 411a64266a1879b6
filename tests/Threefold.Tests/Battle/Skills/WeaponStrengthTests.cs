/*
 * A firing range keeps a horde before the squad, and its Run plays on for some seconds and returns
 * the damage a second. The tests compare such figures between levels and between attack and button
 * skill, or send the squad along the walls and watch the shots. Each one ends by switching off
 * what fires, clearing the horde and waiting for the last bullets to go. The switching off must
 * come first, since a weapon still at work would put new bullets on the field during the wait.
 */
using Threefold.Dev;
using Xunit.Abstractions;

namespace Threefold.Tests;

/// <summary>Every weapon and hero skill against a steady horde. The output has their damage a second, in attacks.</summary>
public class WeaponStrengthTests(ITestOutputHelper output)
{
    private const float TrialSeconds = 40;

    /// <summary>Longer than any bullet lasts, a slow coin's two bounces included.</summary>
    private const float SettleSeconds = 15;

    public static TheoryData<int> Weapons => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];

    public static TheoryData<CharacterType> Heroes => [.. Enum.GetValues<CharacterType>()];

    [Theory, MemberData(nameof(Weapons))]
    public void Each_level_of_a_weapon_and_its_evolution_hurt_a_horde_more_and_leave_no_bullet_behind(int weapon)
    {
        using var game = TestGame.InBattle();
        var range = new FiringRange(game);
        range.Run(3);

        List<float> damage = [];
        // Level 0 gains the weapon, and the pass at MAX_LEVEL is the evolution. So damage[^1] is
        // the evolved weapon and damage[^2] the last plain level.
        for (int level = 0; level <= BaseSkill.MAX_LEVEL; level++)
        {
            range.Upgrade(weapon);
            // The figure of this run is dropped, so that bullets of the level before do not count
            // towards the new one.
            range.Run(4);
            damage.Add(range.Run(TrialSeconds));
        }
        output.WriteLine($"DPS weapon {weapon}: {string.Join(' ', damage.Select(dps => $"{dps, 6:0.0}"))}");

        Assert.InRange(damage[0], 2, 15);
        // The list must equal its own sorted copy, so no level may do less than the one before it.
        // If level 0 does 5, the last plain level must pass 15, and the evolution 1.3 times that
        // level.
        Assert.Equal(damage.Order(), damage);
        Assert.True(damage[^2] > 3 * damage[0], "the last level is far above the first");
        Assert.True(damage[^1] > 1.3f * damage[^2], "the evolution is a leap");

        var roster = game.Battle.playerSkills;
        // Single also shows that the evolution took the place of the base weapon in the roster and
        // did not join it.
        var evolved = roster.FindPlayerSkill(Assert.Single(roster.playerActiveSkillIds))!;
        evolved.DeActivate();
        evolved.Node.Destroy();
        AssertFieldClears(range);
    }

    [Theory, MemberData(nameof(Heroes))]
    public void Each_hero_attacks_uses_the_button_skill_and_attacks_again(CharacterType hero)
    {
        using var game = TestGame.InBattle(chapter: 0, seed: 1, hero);
        var range = new FiringRange(game);
        game.Battle.playerSkills.ShowUISkillChar(true);
        range.Hero.charSkill.ActivateSkill();
        range.Run(3);
        float attack = range.Run(10);

        // Half health leaves room for healing to show: ChefFork's button is judged by the rise
        // from 0.5 to 0.8, the others' by damage.
        range.Hero.currentHP = range.Hero.GetMaxHP() / 2;
        game.Tap("HeroSkill/Use");
        float skill = range.Run(5);
        float health = range.Hero.currentHpPercent;
        // Seven more seconds let the button skill run out, so that the next figure is the plain
        // attack again.
        range.Run(7);
        float attackAgain = range.Run(10);
        output.WriteLine($"DPS {hero}: attack {attack:0.0}, skill {skill:0.0}, then {attackAgain:0.0}");

        Assert.True(attack > 1);
        if (hero == CharacterType.ChefFork)
            Assert.Equal(0.8f, health, 0.02f);
        else
            Assert.True(skill > 1.5f * attack, "the button is worth pressing");
        Assert.InRange(attackAgain, attack / 2, attack * 2);

        range.Hero.DeActiavteCharSkill();
        AssertFieldClears(range);
    }

    /// <summary>
    /// These shots have no time limit, so one that got past a wall or the screen's edge would fly for ever. The great
    /// shuriken is never put away, and so must stay in view.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void No_bouncing_shot_escapes_while_the_squad_runs_along_the_walls_of_any_map_shape(int chapter)
    {
        const int Shuriken = 2;
        const int Rocket = 3;
        const int GreatShuriken = 12;
        using var game = TestGame.InBattle(
            chapter,
            seed: 1,
            CharacterType.Lisa,
            CharacterType.Spacy,
            CharacterType.ChefFork
        );
        var range = new FiringRange(game) { HordeSize = 20 };
        ActiveSkill[] weapons = [range.Upgrade(Shuriken), range.Upgrade(Rocket), range.Upgrade(GreatShuriken)];
        var squad = game.Battle.squads.teams;
        squad.ForEach(hero => hero.charSkill.ActivateSkill());

        // The four diagonals drive the squad in turn towards each corner. The axes hold their
        // value until they are set again, so it keeps running through both halves of a leg.
        foreach (var way in new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) })
        {
            var from = range.Hero.pos2D;
            Input.SetAxes(way);
            range.Run(5);
            // Firing again halfway through the leg sends out fresh shots when the squad has
            // already run for five seconds.
            squad.ForEach(hero => hero.charSkill.activeSkill!.Activate());
            range.Run(5);
            // A leg in which the squad hardly moved would prove nothing about the walls.
            Assert.False(range.Hero.pos2D.CloseTo(from, 3));
            var greatShuriken = Assert.Single(FiringRange.LiveBullets.OfType<Bullet13FumaShuriken>());
            Assert.True(
                Camera.Main!.WorldBounds.Contains(greatShuriken.Node.Position),
                "the great shuriken is in view"
            );
        }

        Input.SetAxes(Vector2.Zero);
        squad.ForEach(hero => hero.DeActiavteCharSkill());
        // Stopping the routines as well ends volleys that are already under way, which could
        // otherwise still add shots.
        squad.ForEach(hero => hero.charSkill.activeSkill!.StopAllRoutines());
        Array.ForEach(weapons, weapon => weapon.DeActivate());
        range.Clear();
        // AssertFieldClears waits as long once more, so the shots have two settling times to
        // leave.
        range.Run(SettleSeconds);
        AssertFieldClears(range);
    }

    private static void AssertFieldClears(FiringRange range)
    {
        range.Clear();
        range.Run(SettleSeconds);
        // Names and positions are compared in place of the bullets, so that a failure tells which
        // one stayed and where.
        Assert.Empty(FiringRange.LiveBullets.Select(bullet => $"{bullet.Node.Name} at {bullet.Node.Position}"));
    }
}
