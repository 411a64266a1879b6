/*
 * Brings four battles to their ends and saves the screens that follow. The first two go through
 * EndGame to a revive offer, and the second waits on into defeat. The third is given gold, a
 * blueprint and a score before its victory popup is opened directly, and the last gives up a
 * trial.
 */
namespace Threefold.Dev;

/// <summary>How a battle ends: the revive offer, both result screens and the score's breakdown.</summary>
internal sealed class EndingPage : GalleryPage
{
    private const float OpeningSeconds = 2.2f;

    public override void Shoot(Studio studio)
    {
        studio.StartBattle().EndGame();
        studio.Run(1.5f);
        studio.Save("revive-free");

        var battle = studio.StartBattle();
        TutorialData.Edit(record => record.isCompletedFirstCampaign = true);
        studio.Run(8);
        battle.EndGame();
        studio.Run(2.5f);
        studio.Save("revive");
        // The offer is left unanswered for 3.5 more seconds, then the result screen gets its usual
        // time to open.
        studio.Run(3.5f + OpeningSeconds);
        studio.Save("defeat");

        battle = studio.StartBattle(new BattleSetup { Chapter = 4 });
        battle.AddCollectedGold(1240);
        battle.AddCollectedBluePrint(1);
        EarnScore(studio, battle.playerScores);
        // The battle has run for only about 11 seconds here, so the copy of its data shows a
        // timeWave of 600 instead.
        UIGameplayController.Current.ShowPopupWin(battle.GetGameplayLevelData(isWin: true) with { timeWave = 600 });
        studio.Run(OpeningSeconds);
        studio.Save("victory");
        UIGameplayController.Current.ShowPopupScore();
        studio.Run(1);
        studio.Save("score");

        studio.StartBattle(new BattleSetup { Mode = new GameplayInfo { gameplayMode = GameplayMode.Trials } }).GiveUp();
        studio.Run(OpeningSeconds);
        studio.Save("trial-lost");
    }

    /// <summary>A streak of ever slower kills and two quick bosses, so that most lines of the breakdown have points.</summary>
    private static void EarnScore(Studio studio, PlayerScores scores)
    {
        for (int kill = 0; kill < 24; kill++)
        {
            scores.AddEnemyNormalKill(1);
            // The pause grows with the square of the count: none after the first kill, 0.25
            // seconds after kill 10 and about 1.3 after the last.
            studio.Run(kill * kill / 400f);
        }
        foreach (bool isFinalBoss in (bool[])[false, true])
        {
            scores.CountBossTime(true, isFinalBoss);
            scores.CountBossTime(false, isFinalBoss);
        }
        scores.FinishGame(isWin: true);
    }
}
