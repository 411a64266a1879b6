/*
 * Drives the battle's score keeper through a running game and checks combo buffs, rated kills, the
 * points at the end and the rating texts on screen. The tests start from QuietBattle, whose waves
 * are called off, so the kills that count are those fed in by Kill. Expected values are worked out
 * from the game's own data sheets, so a change of balance does not break them, while a change of
 * rule does.
 */
using Threefold.Dev;
using static Threefold.Tests.SquadTestKit;

namespace Threefold.Tests;

public class ScoreTests
{
    private static EnemyComboConstantSheet Rules => EnemyComboConstantSheet.Get(0);

    [Fact]
    public void A_combo_buffs_by_rank_gives_all_of_it_back_when_lost_and_is_held_during_a_boss_fight()
    {
        using var game = QuietBattle();
        var (scores, hero) = (game.Battle.playerScores, game.Battle.squads.leader);
        float attack = hero.GetAtk();
        var rank = EnemyComboDataSheet.Get(3);

        // The second round would start from a raised attack if the first had left any of its buff
        // behind.
        for (int round = 0; round < 2; round++)
        {
            Kill(game, rank.mark);
            // The pause must come before the wait: the run outlasts the rank's reset time, and
            // without the hold the buff would already be gone.
            scores.Pause(true);
            game.Run(rank.resetTime + 1);
            Assert.Equal(attack * (1 + rank.buffAmount), hero.GetAtk(), 2);

            scores.DelayUnPauseCombo();
            Kill(game, 1);
            game.Run(rank.resetTime + 1);
            Assert.Equal(attack, hero.GetAtk(), 2);
        }
        // The one kill after the release joins the held streak, giving mark + 1. Had the streak
        // outlived its timeout, the second round would have passed that number.
        Assert.Equal(rank.mark + 1, scores.highestKillStreak);
    }

    [Fact]
    public void The_final_score_counts_rated_kills_the_streak_and_only_bosses_that_fell()
    {
        using var game = QuietBattle();
        var scores = game.Battle.playerScores;
        float timer = EnemyComboDataSheet.Get(0).resetTime;

        Kill(game, 2);
        // Waiting 60 percent of the first reset time puts the third kill in rating 2, while the
        // second kill, one step after the first, gets rating 0.
        game.Run(timer * 0.6f);
        Kill(game, 1);
        scores.CountBossTime(enable: true, isFinalBoss: false);
        game.Run(2.3f);
        scores.CountBossTime(enable: false, isFinalBoss: false);
        scores.CountBossTime(enable: true, isFinalBoss: true);
        scores.FinishGame(isWin: true);

        // The first kill has no rating yet: it is worth nothing on screen, and its tier's points at the end.
        Assert.Equal([2, 0, 1, 0], scores.perfectKillCount);
        Assert.Equal(Rules.perfectPoint[0] + Rules.perfectPoint[2], scores.score);
        // The 2.3 seconds of the mini boss cost 3 whole seconds of its allowance. The final boss
        // is still being timed when the game finishes, so it adds nothing to either total.
        long miniBoss = Rules.miniBossTime[0] * (Rules.miniBossTime[1] - 3) * 1000;
        long lost = 2 * Rules.perfectPoint[0] + Rules.perfectPoint[2] + 3 * Rules.killStreak + miniBoss;
        Assert.Equal(lost, scores.ReCaculateScore(isWin: false));
        Assert.Equal(lost + Rules.noDeath, scores.ReCaculateScore(isWin: true));
    }

    [Fact]
    public void The_ultimates_clock_stops_when_it_is_unlocked()
    {
        using var game = QuietBattle();
        var scores = game.Battle.playerScores;
        game.Run(1.5f);
        scores.ultimateComboCount = 1;
        game.Run(2);
        scores.FinishGame(isWin: false);

        // The 1.5 seconds before the unlock count as 2. Had the clock run on for the other 2
        // seconds, 4 would come off.
        int expected = Rules.comboReachTime[0] * (Rules.comboReachTime[1] - 2) * 1000;
        Assert.Equal(expected, scores.GetBreakdown(isWin: false).UltimateCombo);
    }

    [Fact]
    public void A_flood_of_kills_shows_only_the_latest_few_ratings()
    {
        using var game = QuietBattle();
        var panel = game.Find<UiNode>("PerfectKills");
        int most = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Kill(game, 1);
            most = Math.Max(most, panel.Children.Count(text => text.Active));
        }
        Assert.Equal(PerfectKillTextPanel.MaxShown, most);
    }

    private static void Kill(TestGame game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Battle.playerScores.AddEnemyNormalKill(1);
            game.Step();
        }
    }
}
