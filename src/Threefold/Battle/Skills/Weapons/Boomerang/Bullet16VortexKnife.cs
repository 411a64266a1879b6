namespace Threefold;

/// <summary>
/// A knife that spirals out from where it was thrown: its circle grows evenly while its turning slows, stops and
/// turns the other way. Its speed is a turning speed, in radians a second.
/// </summary>
public sealed class Bullet16VortexKnife : BaseBullet
{
    private const float bulletHideTime = 0.4f;

    /// <summary>The circle is a little wider than high.</summary>
    private const float WidthFactor = 1.05f;

    /// <summary>Its square is both how fast the circle grows and how fast the turning slows, a second.</summary>
    public float lengthTravel = 5;

    private Vector2 host;
    private float timeCounter;
    private float step;

    public required Trail bulletEff { get; init; }

    /// <summary>The knife that is seen, which points away from the centre.</summary>
    public required Node bulletRotate { get; init; }

    /// <param name="firstangle">In degrees, clockwise from straight up.</param>
    public void Shoot(Vector2 host, float firstangle)
    {
        this.host = host;
        timeCounter = firstangle / 360 * MathF.Tau;
        bulletEff.Clear();
        bulletEff.Emitting = true;
        Node.Position = host;
        step = 0;
        Node.KillTweens();
        Node.SetScale(bulletSize);
        PlaySound();
        StartRoutine(autoHide ??= new AutoHideSteps(this));
    }

    private AutoHideSteps? autoHide;
    private ValueTween<Vector2>? shrink;

    /// <summary>Near the end of its duration it shrinks, and its trail thins, a frame at a time; then it goes back.</summary>
    private sealed class AutoHideSteps(Bullet16VortexKnife knife) : ReusableSteps
    {
        private float width;
        private float t;

        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.NextFrame;
            if (step == 0)
            {
                wait = Wait.GameSeconds(knife.bulletDuration - bulletHideTime);
                return true;
            }
            if (step == 1)
            {
                (width, t) = (knife.bulletEff.StartWidth, 0);
                if (knife.shrink is null)
                    (knife.shrink = knife.Node.TweenScale(0, bulletHideTime)).GameTime();
                else
                    knife.shrink.Replay(Vector2.Zero);
            }
            else
                t += Time.Delta;
            if (t < bulletHideTime)
            {
                knife.bulletEff.StartWidth = width * (1 - t / bulletHideTime);
                return true;
            }
            knife.bulletEff.Emitting = false;
            knife.bulletEff.StartWidth = width;
            knife.ReturnToPool();
            return false;
        }
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        float growth = lengthTravel * lengthTravel * dt;
        bulletSpeed -= growth;
        timeCounter -= dt * bulletSpeed;
        step += growth;
        var offset = new Vector2(MathF.Sin(timeCounter) * step * WidthFactor, MathF.Cos(timeCounter) * step);
        Node.Position = host + offset;
        bulletRotate.FaceFlight(offset);
    }
}
