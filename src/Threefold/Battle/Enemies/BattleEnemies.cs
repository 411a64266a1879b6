/*
 * Puts together the wave canvas and the enemy node in order of need: the texts and the
 * EnemiesController come first, because the EnemyManagerJobs is handed them when it is made. The
 * unit generator works on that same controller.
 */
namespace Threefold;

/// <summary>Builds the enemy side of the battle scene: director, steering, spawner and the warning banner.</summary>
public static class BattleEnemies
{
    public static void Build(Scene scene)
    {
        var warning = new WaveWarning();
        var enemyCount = Ui.Text("", Theme.Small).Anchor(Align.BottomLeft, Theme.Gap, Theme.Gap);
        // Created in every game, since the manager is handed it, but active only with the Dev
        // option.
        enemyCount.Active = ThreefoldGame.Options.Dev;
        scene.Add(new Canvas("Waves", warning, enemyCount) { SortingOrder = CanvasOrder.WaveWarning });

        var node = scene.Add("Enemies");
        var enemies = node.Add(new EnemiesController());
        node.Add(
            new EnemyManagerJobs
            {
                enemiesControll = enemies,
                unitGenerator = node.Add(new GameplayUnitGenerator(enemies)),
                skillPhoneCallPlane = SkillPhoneCallPlane.AddTo(node),
                warning = warning,
                enemyCount = enemyCount,
            }
        );
    }
}
