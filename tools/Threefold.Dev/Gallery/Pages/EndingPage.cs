/*
 * Ends four battles in different ways and photographs what follows. The first two call EndGame
 * before and after the first campaign is marked completed, which changes the revive offer. The
 * last two go to victory and a lost trial directly.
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
        // Nobody answers the offer: it is left to run out, and the result screen gets its opening
        // time.
        studio.Run(3.5f + OpeningSeconds);
        studio.Save("defeat");

        battle = studio.StartBattle(new BattleSetup { Chapter = 4 });
        battle.AddCollectedGold(1240);
        battle.AddCollectedBluePrint(1);
        studio.Run(8);
        // The copy keeps the battle's own results, such as the gold added above, and replaces just
        // the time with 600.
        UIGameplayController.Current.ShowPopupWin(battle.GetGameplayLevelData(isWin: true) with { timeWave = 600 });
        studio.Run(OpeningSeconds);
        studio.Save("victory");
        UIGameplayController.Current.ShowPopupScore(
            new ScoreBreakdown([182300, 64470, 12040, 930], 84200, 0, 62000, 141000, 100000)
        );
        studio.Run(1);
        studio.Save("score");

        studio.StartBattle(new BattleSetup { Mode = new GameplayInfo { gameplayMode = GameplayMode.Trials } }).GiveUp();
        studio.Run(OpeningSeconds);
        studio.Save("trial-lost");
    }
}
