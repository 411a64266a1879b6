/*
 * Plays simulated battles without a window to check two properties: a seed decides the whole
 * course of a battle, and a battle that was left can be collected.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public class SimulationTests
{
    /// <summary>Past the first ring of enemies and the lesson that it brings.</summary>
    private const int OpeningSeconds = 90;

    [Fact]
    public void A_new_player_gets_through_the_opening_and_the_same_seed_plays_it_the_same_way()
    {
        var first = Opening(seed: 1);

        Assert.Equal((OpeningSeconds, 0), (first.battleSeconds, first.exceptions));
        // A missing level-up becomes 0, which lies outside the range and fails.
        Assert.InRange(first.firstLevelUpSeconds ?? 0, 1, 20);
        Assert.Empty(first.wipes);
        Assert.NotEqual(first.score, Opening(seed: 2).score);
        Assert.Equivalent(first, Opening(seed: 1), strict: true);
    }

    [Fact]
    public void A_battle_that_was_left_is_not_kept_in_memory()
    {
        using var game = TestGame.Start();
        var battle = PlayAndLeave(game);

        GC.Collect();

        Assert.False(battle.IsAlive);
    }

    private static BattleReport Opening(int seed)
    {
        using var game = TestGame.Start(seed);
        var run = new Simulation(new BattleSetup { Tutorials = true }).Begin(game);
        // Real time differs between equal runs, so it is cleared before reports are compared.
        return run.Play(OpeningSeconds) with { wallSeconds = 0 };
    }

    /// <summary>
    /// Works in a method of its own so that its strong references end with it; the caller gets only
    /// a weak one.
    /// </summary>
    private static WeakReference PlayAndLeave(TestGame game)
    {
        var run = new Simulation(new BattleSetup()).Begin(game);
        var battle = new WeakReference(game.Battle);
        run.Play(untilSecond: 30);
        game.Battle.GiveUp();
        run.Leave();
        return battle;
    }
}
