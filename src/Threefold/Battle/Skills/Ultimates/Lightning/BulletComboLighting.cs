namespace Threefold;

/// <summary>An orb that drifts on, shocking everything round it four times a second, until its time is up.</summary>
public sealed class BulletComboLighting : BaseBullet
{
    private const float PulseSeconds = 0.25f;

    /// <summary>The shock reaches a little less far than the orb's glow.</summary>
    private const float PulseInset = 0.2f;

    private Vector2 dir2D;

    public override void Shoot(Vector2 dir2D)
    {
        this.dir2D = dir2D;
        Node.SetScale(aoeRange);
        PlaySound();
        StartRoutine(AutoBulletHitHide(PulseSeconds));
    }

    /// <summary>The first pulse comes at once, so an orb of 2 s pulses eight times.</summary>
    public IEnumerable<Wait> AutoBulletHitHide(float timeWait)
    {
        for (float elapsed = 0; elapsed < bulletDuration; elapsed += timeWait)
        {
            CircleCastDamage(Node.Position, dmg, aoeRange - PulseInset);
            yield return Wait.GameSeconds(timeWait);
        }
        ReturnToPool();
    }

    protected override void OnFrame() => Node.Position += dir2D * Time.Delta * bulletSpeed;
}
