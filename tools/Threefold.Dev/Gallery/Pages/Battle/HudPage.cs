/*
 * Shows the HUD in three battles. Two are left unstarted to picture the objective card, for the
 * default mode and for a contaminated area. The third has a squad of three with gold and scrap,
 * and goes on to a boss and a quest.
 */
namespace Threefold.Dev;

/// <summary>The battle's HUD, and the objective card that opens it.</summary>
internal sealed class HudPage : GalleryPage
{
    private const int FinalBoss = 20;

    public override void Shoot(Studio studio)
    {
        studio.StartBattle(new BattleSetup { Started = false });
        studio.Run(2);
        studio.Save("objective");

        var contaminated = new GameplayInfo
        {
            gameplayMode = GameplayMode.BattleMode,
            modeID = (int)BattleMode.ContaminatedArea,
        };
        studio.StartBattle(new BattleSetup { Started = false, Mode = contaminated });
        studio.Run(2.5f);
        studio.Save("objective-mode");

        var battle = studio.StartBattle(
            new BattleSetup { Squad = [CharacterType.Crowboy, CharacterType.AhCherry, CharacterType.Shadow] }
        );
        var hud = UIGameplayController.Current;
        battle.AddCollectedGold(1240);
        battle.AddCollectedScrap(35);
        studio.Run(6);

        studio.Save();

        battle.enemyManagerJobs.unitGenerator.SpawnBosslWave(FinalBoss);
        // Waits for the boss title itself, so the quest appears while the title is up and one
        // picture holds both.
        studio.RunUntil(() => hud.bossTittle.View.Active);
        hud.ShowQuest(Localization.Get("Language/quest_boss_once"));
        studio.Run(1.2f);
        studio.Save("boss");
        // The quest is hidden only after the boss picture, and the 0.6 seconds let its closing
        // show.
        hud.HideQuest();
        studio.Run(0.6f);
        studio.Save("quest-done");
    }
}
