/*
 * Calls the plane five seconds into a battle and photographs three moments of its pass.
 */
namespace Threefold.Dev;

/// <summary>The plane on its way in, overhead, and gone.</summary>
internal sealed class PlaneStrikePage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var battle = studio.StartBattle();
        studio.Run(5);
        battle.enemyManagerJobs.CallPlaneKillAllEnemy();
        // The seconds are gaps: the pictures fall 0.9, 1.2 and 1.8 after the call.
        foreach (var (moment, seconds) in new[] { ("coming", 0.9f), ("overhead", 0.3f), ("gone", 0.6f) })
        {
            studio.Run(seconds);
            studio.Save(moment);
        }
    }
}
