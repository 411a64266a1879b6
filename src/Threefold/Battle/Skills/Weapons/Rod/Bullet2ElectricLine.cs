namespace Threefold;

/// <summary>The arc between two rods. It hurts and slows an enemy that walks in, and hurts it again as it leaves.</summary>
public sealed class Bullet2ElectricLine : BaseBullet
{
    private const float ShowDelay = 0.3f;
    private const float SlowSeconds = 1;
    private const float SlowFactor = 0.6f;

    public required LineStrip lr { get; init; }
    public required EdgeCollider edgeCollider2D { get; init; }

    /// <summary>It moves to <paramref name="secondPos"/>, the newer rod's end of the arc, so that it hurts where it is drawn.</summary>
    public void Shoot(Vector2 firstPos, Vector2 secondPos)
    {
        lr.Clear();
        Node.Position = secondPos;
        (edgeCollider2D.From, edgeCollider2D.To) = (Vector2.Zero, firstPos - secondPos);
        StartRoutine(Show(firstPos, secondPos));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Get<EnemyUnit>() is not { } enemy)
            return;
        AttackEnemy(enemy);
        enemy.Slow(SlowSeconds, SlowFactor);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Get<EnemyUnit>() is { dead: false } enemy)
            AttackEnemy(enemy);
    }

    private IEnumerable<Wait> Show(Vector2 firstPos, Vector2 secondPos)
    {
        yield return Wait.GameSeconds(ShowDelay);
        lr.SetPoints(firstPos, secondPos);
    }
}
