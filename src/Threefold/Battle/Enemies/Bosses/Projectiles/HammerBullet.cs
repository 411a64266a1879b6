namespace Threefold;

/// <summary>The blacksmith's thrown hammer. It spins as it flies, hurts every hero it passes and comes back to his hand.</summary>
/// <param name="picture">The picture, which spins and faces the way the hammer flies.</param>
public sealed class HammerBullet(Node picture) : SimpleEnemyBullet
{
    /// <summary>Seconds of each way, as the throw has it.</summary>
    public float flyTime;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;
    public float pauseTime;

    /// <summary>Where its thrower stood.</summary>
    public Vector2 spawnPos = new(1000, 1000);
    public bool isRotation;

    /// <summary>The throw that it serves, until it goes back to its pool.</summary>
    public object? thrownBy { get; set; }

    /// <summary>Turns it back toward the hand that threw it.</summary>
    public void ChangeDir2D(Vector2 dir) => dir2D = dir.Normalized();

    /// <summary>The scale of the picture, which faces left or right.</summary>
    public void Face(bool left) => picture.LocalScale = left ? Utils.leftScale : Utils.rightScale;

    public override void ShootWithoutRotate(Vector2 direction)
    {
        Face(direction.X < 0);
        picture.LocalRotation = 0;
        base.ShootWithoutRotate(direction);
        isRotation = true;
    }

    public override void AttackPlayer(BaseCharacter hero) => hero.TakeDamage(dmg, pureDam: false, isCrit: false);

    public override void ReturnToPool()
    {
        base.ReturnToPool();
        isRotation = false;
        thrownBy = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SelfRotation();
    }

    private void SelfRotation()
    {
        if (isRotation)
            picture.LocalRotation += rotateSpeed * Time.Delta;
    }
}
