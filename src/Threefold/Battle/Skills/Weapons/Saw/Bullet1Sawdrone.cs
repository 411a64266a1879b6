namespace Threefold;

/// <summary>A saw that drops into orbit, cuts each enemy that it passes into, and lifts off when its time is up.</summary>
public sealed class Bullet1Sawdrone() : OrbitingBullet(widthFactor: 1.1f)
{
    private const float PopSeconds = 0.3f;

    public required Node bulletEff { get; init; }

    public void Shoot(Node host)
    {
        StartOrbit(host, radians: 0);
        PlaySound();
        StartRoutine(Live());
    }

    private IEnumerable<Wait> Live()
    {
        bulletEff.KillTweens();
        bulletEff.LocalPosition = Vector2.UnitY;
        bulletEff.SetScale(0);
        Pop(height: 0, scale: 1, Ease.OutBack);
        yield return Wait.GameSeconds(bulletDuration - PopSeconds);
        Pop(height: 1, scale: 0, Ease.InBack);
        yield return Wait.GameSeconds(PopSeconds);
        ReturnToPool();
    }

    private void Pop(float height, float scale, Ease ease)
    {
        bulletEff.TweenLocalY(height, PopSeconds).Eased(ease).GameTime();
        bulletEff.TweenScale(scale, PopSeconds).Eased(ease).GameTime();
    }
}
