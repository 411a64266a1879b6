namespace Threefold;

/// <summary>The hero that an enemy chases, and where that hero was last seen.</summary>
public sealed class EnemyTarget
{
    public BaseCharacter? unit;
    public Vector2 cachePos2D;

    public bool isValidTarget => unit is { IsAlive: true };

    public Vector2 pos2D => cachePos2D;

    public void SetTarget(BaseCharacter? hero) => unit = hero;

    public BaseCharacter? GetTarget() => unit;

    public void UpdatePosTarget()
    {
        if (unit is { IsAlive: true })
            cachePos2D = unit.pos2D;
    }
}
