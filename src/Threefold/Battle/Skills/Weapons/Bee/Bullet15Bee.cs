namespace Threefold;

/// <summary>
/// A bee that rebounds from the screen's edges and walls. Each rebound sends it off at three times its speed, which it
/// loses again over a moment. It pushes each enemy that it stings.
/// </summary>
public sealed class Bullet15Bee : BaseBullet
{
    private const float BoostFactor = 3;
    private const float SlowDownSeconds = 0.75f;
    private const float PushSeconds = 0.1f;
    private const float PushBoost = 5;

    private float firstSpeed;
    private Routine? rotateTask;

    public required ParticleEffect bulletEff { get; init; }

    /// <summary>The picture, which looks the way it flies.</summary>
    public required Node body { get; init; }

    public override void Shoot(Vector2 dir2D)
    {
        physUnit.velocity = dir2D * bulletSpeed;
        body.FaceFlight(dir2D);
        Node.SetScale(bulletSize);
        firstSpeed = bulletSpeed;
        rotateTask = null;
        PlaySound();
        StartRoutine(autoHide ??= new AutoHideSteps(this));
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        var velocity = physUnit.velocity;
        enemy.PushSide(PushSeconds, PushBoost, new(-velocity.X, velocity.Y));
    }

    protected override void OnCollisionBegin(Collider other)
    {
        rotateTask?.Stop();
        rotateTask = StartRoutine(rebound ??= new ReboundSteps(this));
    }

    private AutoHideSteps? autoHide;
    private ReboundSteps? rebound;

    /// <summary>Buzzes for its duration, then stops and goes back.</summary>
    private sealed class AutoHideSteps(Bullet15Bee bee) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.GameSeconds(bee.bulletDuration);
            if (step == 0)
            {
                bee.bulletEff.Play();
                return true;
            }
            bee.bulletEff.Stop();
            bee.ReturnToPool();
            return false;
        }
    }

    /// <summary>
    /// Two frames after a rebound it turns to its new way, then slows from three times its speed over a moment.
    /// </summary>
    private sealed class ReboundSteps(Bullet15Bee bee) : ReusableSteps
    {
        private const int TurningStep = 2;

        private float top;
        private float t;

        protected override bool Next(int step, out Wait wait)
        {
            if (step == 0)
                top = BoostFactor * bee.firstSpeed;
            if (step < TurningStep)
            {
                wait = Wait.NextFrame;
                return true;
            }
            if (step == TurningStep)
            {
                bee.body.FaceFlight(bee.physUnit.velocity);
                t = 0;
            }
            else
                t += Time.PhysicsStep;
            wait = Wait.PhysicsStep;
            if (t < SlowDownSeconds)
            {
                bee.bulletSpeed = top + (bee.firstSpeed - top) * MathX.Clamp01(t / SlowDownSeconds);
                bee.SetSpeed();
                return true;
            }
            bee.bulletSpeed = bee.firstSpeed;
            bee.SetSpeed();
            return false;
        }
    }

    /// <summary>Keeps its way; one that has come to a stop stays still.</summary>
    private void SetSpeed() => physUnit.velocity = physUnit.velocity.Normalized() * bulletSpeed;
}
