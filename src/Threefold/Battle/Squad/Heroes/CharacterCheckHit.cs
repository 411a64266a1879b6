/*
 * Runs two loops for a living hero, one for contact damage and one for regeneration. Collision
 * events keep the list of touching enemies, and the damage loop reads it at each tick. Ready and
 * ReviveCharacter start the loops, and Die stops them.
 */
namespace Threefold;

/// <summary>A hero's two ticks: the enemies that touch it hurt it, and it regenerates.</summary>
public sealed class CharacterCheckHit(BaseCharacter host, Collider charCollider) : Component
{
    private const float CHECK_DMG_DELAY = 0.3f;
    private const float RegenSeconds = 1;

    private readonly List<EnemyUnit> contactsEnemy = [];

    /// <summary>
    /// Call StopTrackingHP before starting again, or a second pair of loops would run beside the
    /// first.
    /// </summary>
    public void StartTrackingHP()
    {
        contactsEnemy.Clear();
        charCollider.Enabled = true;
        StartRoutine(CheckContactEnemy());
        StartRoutine(CheckPlayerRegenation());
    }

    public void StopTrackingHP()
    {
        charCollider.Enabled = false;
        host.physUnit.velocity = Vector2.Zero;
        // A fatal contact hit gets here from inside the damage loop, through TakeDamage and Die.
        StopAllRoutines();
        contactsEnemy.Clear();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.Node.Get<EnemyUnit>() is { } enemy && !contactsEnemy.Contains(enemy))
            contactsEnemy.Add(enemy);
    }

    protected override void OnCollisionEnd(Collider other)
    {
        if (other.Node.Get<EnemyUnit>() is { } enemy)
            contactsEnemy.Remove(enemy);
    }

    private IEnumerable<Wait> CheckContactEnemy()
    {
        while (true)
        {
            // By index: a fatal hit empties the list.
            for (int i = 0; i < contactsEnemy.Count && !host.invicible; i++)
                host.TakeDamage(contactsEnemy[i].dmg, pureDam: false, isCrit: false);
            // The check comes before the wait, so an enemy in contact hurts again every 0.3
            // seconds, while regeneration waits a full second before its first heal.
            yield return Wait.GameSeconds(CHECK_DMG_DELAY);
        }
    }

    private IEnumerable<Wait> CheckPlayerRegenation()
    {
        while (true)
        {
            yield return Wait.GameSeconds(RegenSeconds);
            host.Regenation();
        }
    }
}
