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
    private float timeFlown;

    public required Node crackibngLanding { get; init; }
    public required Node fallObj { get; init; }
    public required Node rotateBullet { get; init; }
    public required Node rotateBulletLanding { get; init; }
    public required ParticleEffect ContactEff { get; init; }
    public required ParticleEffect DpsEff { get; init; }

    /// <summary>From its throw to its return: the flight, a charge and a flash for each begun second, and the linger.</summary>
    public static float SecondsOut(float flightSeconds, float duration) =>
        flightSeconds + MathF.Ceiling(duration) * (TickCharge + TickFlash) + LingerSeconds;

    /// <param name="landingPos">The spot where it lands, in the world.</param>
    public override void Shoot(Vector2 landingPos)
    {
        dir2D = landingPos - Node.Position;
        timeFly = dir2D.Length() / bulletSpeed;
        // The whole spear is mirrored when it flies to the right; its turned parts make up for it.
        var size = new Vector2(dir2D.X > 0 ? -1 : 1, 1);
        if (grow is null)
            (grow = Node.TweenScale(size, GrowSeconds)).From(0).GameTime();
        else
            grow.Replay(size).From(0);
        curveData = new ParabolPath(Node.Position, dir2D, 1);
        DpsEff.Node.SetScale(aoeRange);
        crackibngLanding.Active = false;
        fallObj.Active = true;
        rotateBullet.FaceFlight(Vector2.UnitY);
        (dps, dmg) = (dmg, LandingStrike * dmg);
        StartRoutine(flight ??= new FlightSteps(this));
    }

    private FlightSteps? flight;
    private ValueTween<Vector2>? grow;

    private void Fly()
    {
        var next = curveData.Evaluate(MathX.Clamp01(timeFlown / timeFly));
        dir2D = next - Node.Position;
        Node.Position = next;
        rotateBullet.FaceFlight(Unmirrored(dir2D));
    }

    private void Land()
    {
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
    }

    /// <summary>
    /// From the frame's end it flies its arc a frame at a time, standing still through a pause; at the end of the
    /// frame in which it arrives it lands. Then, once for each begun second of its duration, the ground charges and
    /// flashes and hurts; a moment later the spear goes back.
    /// </summary>
    private sealed class FlightSteps(Bullet9LightingSpear spear) : ReusableSteps
    {
        private enum Phase
        {
            Flying,
            Landing,
            Charging,
            Flashing,
            Lingering,
        }

        private Phase phase;
        private int tick;

        protected override bool Next(int step, out Wait wait)
        {
            if (step == 0)
            {
                (phase, spear.timeFlown) = (Phase.Flying, 0);
                wait = Wait.EndOfFrame;
                return true;
            }
            switch (phase)
            {
                case Phase.Flying:
                    if (step > 1 && Time.Delta > 0)
                    {
                        spear.timeFlown += Time.Delta;
                        spear.Fly();
                    }
                    if (spear.timeFlown < spear.timeFly)
                    {
                        wait = Wait.NextFrame;
                        return true;
                    }
                    phase = Phase.Landing;
                    wait = Wait.EndOfFrame;
                    return true;
                case Phase.Landing:
                    spear.Land();
                    tick = 0;
                    return ChargeOrLinger(out wait);
                case Phase.Charging:
                    spear.DpsEff.Play();
                    phase = Phase.Flashing;
                    wait = Wait.GameSeconds(TickFlash);
                    return true;
                case Phase.Flashing:
                    spear.CircleCastDamage(spear.Node.Position, spear.dps, spear.aoeRange);
                    tick++;
                    return ChargeOrLinger(out wait);
                default:
                    spear.ReturnToPool();
                    wait = default;
                    return false;
            }
        }

        private bool ChargeOrLinger(out Wait wait)
        {
            bool charging = tick < spear.bulletDuration;
            phase = charging ? Phase.Charging : Phase.Lingering;
            wait = Wait.GameSeconds(charging ? TickCharge : LingerSeconds);
            return true;
        }
    }

    private Vector2 Unmirrored(Vector2 direction) =>
        Node.LocalScale.X < 0 ? direction with { X = -direction.X } : direction;
}
