namespace Threefold;

/// <summary>
/// A spear thrown on an arc. Where it lands it may strike an area at four times its damage, and the ground it stands
/// in then crackles once a second, as many times as its duration has begun seconds.
/// </summary>
public sealed class Bullet9LightingSpear : BaseBullet
{
    private const float GrowSeconds = 0.3f;
    private const float LandingStrike = 4;
    private const float TickCharge = 0.8f;
    private const float TickFlash = 0.2f;
    private const float LingerSeconds = 0.2f;

    /// <summary>Whether the landing strikes an area.</summary>
    public bool canExplode;

    private ParabolPath curveData;
    private Vector2 dir2D;
    private float timeFly;

    public required Node crackibngLanding { get; init; }
    public required Node fallObj { get; init; }
    public required Node rotateBullet { get; init; }
    public required Node rotateBulletLanding { get; init; }
    public required ParticleEffect ContactEff { get; init; }
    public required ParticleEffect DpsEff { get; init; }

    /// <param name="landingPos">The spot where it lands, in the world.</param>
    public override void Shoot(Vector2 landingPos)
    {
        dir2D = landingPos - Node.Position;
        timeFly = dir2D.Length() / bulletSpeed;
        // The whole spear is mirrored when it flies to the right; its turned parts make up for it.
        Node.TweenScale(new Vector2(dir2D.X > 0 ? -1 : 1, 1), GrowSeconds).From(0).GameTime();
        curveData = new ParabolPath(Node.Position, dir2D, 1);
        DpsEff.Node.SetScale(aoeRange);
        crackibngLanding.Active = false;
        fallObj.Active = true;
        rotateBullet.FaceFlight(Vector2.UnitY);
        (dps, dmg) = (dmg, LandingStrike * dmg);
        StartRoutine(ShootBullet());
    }

    private IEnumerable<Wait> ShootBullet()
    {
        yield return Wait.EndOfFrame;
        float t = 0;
        while (t < timeFly)
        {
            yield return Wait.NextFrame;
            if (Time.Delta <= 0)
                continue;
            t += Time.Delta;
            var next = curveData.Evaluate(MathX.Clamp01(t / timeFly));
            dir2D = next - Node.Position;
            Node.Position = next;
            rotateBullet.FaceFlight(Unmirrored(dir2D));
        }
        yield return Wait.For(IECheckHitTarget());
    }

    private IEnumerable<Wait> IECheckHitTarget()
    {
        yield return Wait.EndOfFrame;
        fallObj.Active = false;
        crackibngLanding.Active = true;
        rotateBulletLanding.FaceFlight(Unmirrored(dir2D));
        if (canExplode)
        {
            ContactEff.Node.SetScale(aoeRange);
            ContactEff.Play();
            CircleCastDamage(Node.Position, dmg, aoeRange);
        }
        PlaySound();

        for (int k = 0; k < bulletDuration; k++)
        {
            yield return Wait.GameSeconds(TickCharge);
            DpsEff.Play();
            yield return Wait.GameSeconds(TickFlash);
            CircleCastDamage(Node.Position, dps, aoeRange);
        }
        yield return Wait.GameSeconds(LingerSeconds);
        ReturnToPool();
    }

    private Vector2 Unmirrored(Vector2 direction) =>
        Node.LocalScale.X < 0 ? direction with { X = -direction.X } : direction;
}
