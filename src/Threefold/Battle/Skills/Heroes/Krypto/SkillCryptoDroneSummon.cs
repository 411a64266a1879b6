/*
 * A press starts Sortie, which launches the fleet, hands out targets at intervals and calls the
 * drones home when the duration is over. The cooldown runs alongside it.
 */
namespace Threefold;

/// <summary>Sends out a wing of bomber drones for a while, which bomb the enemies round the hero.</summary>
public sealed class SkillCryptoDroneSummon : CharacterActiveSkill
{
    private const float Tick = 0.1f;
    private const float FirstSearch = 0.5f;

    /// <summary>The bombers' leash is the area times this, squared.</summary>
    public float rangeFollow = 2;

    public float timeFindTarget = 0.2f;
    public LayerMask targetLayerMask = BattleLayers.EnemyMask;

    private readonly DroneFleet<BulletCharCryptoDroneBomb> fleet = new();

    public IReadOnlyList<BulletCharCryptoDroneBomb> activeBullet => fleet.activeBullet;

    /// <summary>
    /// Searches within the area as the host's stats make it, whereas the leash is built on the raw
    /// one.
    /// </summary>
    public void FindNextTargets() => fleet.FindNextTargets(host.pos2D, TrueAoeRange(), targetLayerMask);

    protected override void GenerateBullet()
    {
        SoundController.Current.PlaySound(GameplaySound.CryptoActive);
        StartRoutine(Sortie());
    }

    private IEnumerable<Wait> Sortie()
    {
        yield return Wait.EndOfFrame;
        float duration = AtLevel(bulletDuration);
        var stats = RawSnapshot(duration);
        // With an area of 5 and a rangeFollow of 2, the leash is 5 * 2 * 2 = 20.
        stats = stats with { aoeRange = stats.aoeRange * rangeFollow * rangeFollow };
        fleet.Launch(bulletPrefab!, host, TrueProjectileCount(), stats);

        var tick = Wait.GameSeconds(Tick);
        float nextSearch = FirstSearch;
        for (float time = 0; time < duration; )
        {
            time += Tick;
            // At most one search falls on a tick, so a timeFindTarget below Tick can't make them
            // more frequent than that.
            if (time > nextSearch)
            {
                nextSearch += timeFindTarget;
                FindNextTargets();
            }
            yield return tick;
        }
        // Empties the fleet, so the next sortie launches fresh drones.
        fleet.HideAll();
    }
}
