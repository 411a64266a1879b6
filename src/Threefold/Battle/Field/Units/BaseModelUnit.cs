namespace Threefold;

/// <summary>The base of heroes, enemies and bullets: a pooled object with a place on the battlefield.</summary>
public class BaseModelUnit : PooledObject
{
    /// <summary>Unless the recipe names another, the physics part on the unit's own node.</summary>
    public BasePhysicsUnit physUnit
    {
        get =>
            field ??= Node.Get<BasePhysicsUnit>() ?? throw new InvalidOperationException($"{Node} has no physics part");
        set;
    }

    /// <param name="pureDam">Whether the damage ignores the victim's damage reduction.</param>
    public virtual void TakeDamage(float damage, bool pureDam, bool isCrit) { }

    public BaseModelUnit SetPositon2D(Vector2 direction)
    {
        physUnit.pos2D = direction;
        return this;
    }

    protected override void OnDisable() => StopAllRoutines();
}
