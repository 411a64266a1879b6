/*
 * Plays the tutorial battle from start to rescue, mixing fixed waits with waits for something to
 * appear. Each yard depends on the one before: a card is dismissed, its gate gets time to open,
 * and WalkInto takes the squad on. PickAnySkill keeps level-up choices from stalling the arena and
 * the wait for the ending.
 */
namespace Threefold.Dev;

/// <summary>The tutorial battle, yard by yard: the lessons, the gates, the boxes, the wave, the skill choice it plays by itself and the rescue.</summary>
internal sealed class TutorialBattlePage : GalleryPage
{
    private const float CountdownSeconds = 3.4f;
    private const int ArenaSeconds = 20;

    public override void Shoot(Studio studio)
    {
        var battle = (PLayerManagerTutorial)
            studio.StartBattle(new BattleSetup { Mode = new GameplayInfo { gameplayMode = GameplayMode.Tutorial } });
        var yards = battle.tutorialEnvi;
        studio.Run(CountdownSeconds);
        studio.Save("moving-card");
        studio.Tap("TutorialCards/Next").Run(0.9f);
        studio.Save("gate-opening");

        studio.WalkInto(yards, 1);
        studio.Run(CountdownSeconds);
        studio.Save("healing-card");
        studio.Tap("TutorialCards/Next").Run(0.8f);
        studio.Save("boxes");
        // ToList takes a snapshot, since a box that dies may leave the collection during the loop.
        // Damage of twice its full health breaks a box in one blow.
        foreach (var box in battle.enemyManagerJobs.enemiesControll.allEnemies.Values.ToList())
        {
            if (box.curMesPool is DropBoxMeshPool)
                box.TakeDamage(box.maxHP * 2, pureDam: true, isCrit: false);
        }
        studio.Run(0.6f);
        studio.Save("ham");

        // Waits out the gate's own delay and 1.5 seconds more before the squad walks on.
        studio.Run(PLayerManagerTutorial.NextGateSeconds + 1.5f);
        studio.WalkInto(yards, 2);
        studio.RunUntil(() => studio.IsShown(nameof(PopupSelectSkillTutorial)));
        studio.Run(1.2f);
        studio.Save("skill-choice");
        // The skill choice plays itself, so the press is caught by its effect: the button has
        // shrunk below 95% of its width.
        studio.RunUntil(() =>
            battle.skillChoice.skillSlots[PopupSelectSkillTutorial.PickedSlot].btnSelect.LocalScale.X < 0.95f
        );
        studio.Save("skill-choice-press");
        studio.RunUntil(() => studio.IsShown("TutorialCards/Next"));
        studio.Run(CountdownSeconds).Tap("TutorialCards/Next");
        // Runs a second at a time so that a level-up choice is answered soon after it appears, not
        // after all twenty.
        for (int second = 0; second < ArenaSeconds; second++)
            PickAnySkill(studio.Run(1));
        studio.Save("arena");

        battle.OnClearArenaThirdArea();
        studio.Run(2.5f);
        studio.Save("last-gate");
        // PickAnySkill returns true whether or not it tapped, so the ending alone decides when the
        // wait stops, while choices are still cleared at every check.
        studio.RunUntil(() => PickAnySkill(studio) && battle.tutorialEnvi.ending.IsPlaying);
        studio.Run(2);
        studio.Save("helicopter-landing");
        studio.Run(4.5f);
        studio.Save("helicopter-boarded");
        studio.Run(5.5f);
        studio.Save("helicopter-away");
    }

    /// <summary>The level-up choice holds the battle; the first card does.</summary>
    private static bool PickAnySkill(UiRobot studio)
    {
        if (studio.CanTap("Card0"))
            studio.Tap("Card0").Run(1.5f);
        return true;
    }
}
