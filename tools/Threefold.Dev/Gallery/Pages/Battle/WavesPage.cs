/*
 * Photographs scheduled waves by moving the battle's clock to just the second wanted instead of
 * playing up to it. Watch does this for both kinds of shot: it starts a battle, makes the hero
 * passive and returns shortly after the warning appears. HugeWave then spawns and handles its
 * enemies by hand, while BossEntrance lets the battle bring the boss and takes pictures at fixed
 * delays. Director is looked up at each use, so it follows the battle that is current.
 */
namespace Threefold.Dev;

/// <summary>The waves in a real battle: a huge wave from its warning to its fall, and a boss's entrance on each map shape.</summary>
internal sealed class WavesPage : GalleryPage
{
    private const int Shambler = 0;
    private const int Brute = 2;
    private const int StreetChapter = 1;
    private const int RooftopChapter = 3;
    private const int BridgeChapter = 12;

    private static EnemyManagerJobs Director => EnemyManagerJobs.Current;

    public override void Shoot(Studio studio)
    {
        HugeWave(studio);
        BossEntrance(studio, chapter: 0, "open");
        BossEntrance(studio, StreetChapter, "street");
        BossEntrance(studio, RooftopChapter, "rooftop");
        BossEntrance(studio, BridgeChapter, "bridge");
    }

    /// <summary>A battle at that second, with a hero who only stands and watches.</summary>
    private static void Watch(Studio studio, int chapter, int second)
    {
        var hero = studio.StartBattle(new BattleSetup { Chapter = chapter }).squads.leader;
        hero.SetInvincibility(true);
        hero.DeActiavteCharSkill();
        // The jump comes before the wait, which ends when the warning turns active; 1.2 seconds
        // later the caller takes over.
        Director._time = second;
        studio.RunUntil(() => Director.warning.Active);
        studio.Run(1.2f);
    }

    private static void HugeWave(Studio studio)
    {
        Watch(studio, chapter: 0, EnemyManagerJobs.TIME_WARNING_SECOND_WAVE);
        studio.Save("warning");
        // Both elite waves get the director's present time, so they belong to the moment Watch
        // jumped to.
        Director.unitGenerator.SpawnEliteWave(Shambler, pps: 1, eps: 1, Director._time);
        Director.unitGenerator.SpawnEliteWave(Brute, pps: 1, eps: 1, Director._time);
        Director.unitGenerator.SpawnDropBox(new Vector2(3, -3));
        studio.Run(3.5f);
        studio.Save("closing");

        // Elites are heavy enough to shove the hero out of the middle of the crowd.
        foreach (var elite in Director.enemiesControll.allEnemies.Values.Where(enemy => enemy.isElite))
            elite.HoldPosition(float.PositiveInfinity);
        studio.Run(14);
        studio.Save("crowd");

        foreach (var (index, enemy) in Director.enemiesControll.allEnemies.Values.Index())
        {
            // Splits the crowd by height: above 3 all freeze, below -3 every third by index is
            // stunned, and those between are left alone, so one picture holds the three states.
            if (enemy.cachePos2D.Y > 3)
                enemy.Freeze(3);
            else if (enemy.cachePos2D.Y < -3 && index % 3 == 0)
                enemy.Stun(3);
        }
        studio.Run(0.3f);
        foreach (var (index, enemy) in Director.enemiesControll.allEnemies.Values.Index())
        {
            if (enemy.cachePos2D.X > 1)
                enemy.TakeDamage(index % 4 == 0 ? 25_000 : 40, pureDam: false, isCrit: index % 4 == 0);
        }
        // Kept very short, so that the picture still catches the blows.
        studio.Run(0.07f);
        studio.Save("hit");
        Director.enemiesControll.KillAllEnemy(dropItem: true, hasEff: false);
        studio.Run(0.7f);
        studio.Save("drops");
    }

    private static void BossEntrance(Studio studio, int chapter, string map)
    {
        Watch(studio, chapter, EnemyManagerJobs.TIME_WARNING_MINIBOSS);
        // With the 1.2 seconds in Watch, the pictures fall about 3.4, 4.5 and 7 seconds after the
        // warning is seen.
        studio.Run(2.2f);
        studio.Save($"{map}-boss-warning");
        studio.Run(1.1f);
        studio.Save($"{map}-boss-landing");
        studio.Run(2.5f);
        studio.Save($"{map}-boss-fight");
        Director.bossEnemy?.DieThenHide(dropItem: true);
        studio.Run(1);
        studio.Save($"{map}-boss-fall");
    }
}
