namespace Threefold;

/// <summary>A common enemy's shot, which flies along its own axes. Never shot, it is the sting of a ground effect.</summary>
public sealed class BulletEnemySimple : StraightEnemyBullet
{
    /// <summary>Turned to point along the flight.</summary>
    public Node? picture { private get; init; }

    public override void Shoot(Vector2 direction)
    {
        picture?.LocalRotation = direction.AngleFromUp();
        Launch(direction);
    }

    public void ShootLookAt(Vector2 direction)
    {
        Face(direction);
        Shoot(direction);
    }

    protected override void OnFrame() => Node.Position += dir2D.Rotated(Node.Rotation) * bulletSpeed * Time.Delta;
}
