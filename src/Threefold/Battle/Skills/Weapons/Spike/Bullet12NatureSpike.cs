namespace Threefold;

/// <summary>A thorn that runs along the ground for its reach, <c>aoeRange</c>, stunning every enemy that it touches.</summary>
public sealed class Bullet12NatureSpike : BaseBullet
{
    private const float CheckSeconds = 0.2f;
    private const float WitherSeconds = 1;
    private const float StunSeconds = 1;

    private Vector2 dir2D;
    private Vector2 firstPos;
    private bool willHide;

    public required ParticleEffect bulletEff { get; init; }

    /// <summary>Its point, which faces the way that it runs.</summary>
    public required Node tip { get; init; }

    public override void Shoot(Vector2 dir2D)
    {
        this.dir2D = dir2D;
        firstPos = Node.Position;
        Node.SetScale(bulletSize);
        bulletEff.Node.LocalScale = new Vector2(dir2D.X > 0 ? 1 : -1, 1);
        tip.Active = true;
        tip.FaceFlight(dir2D);
        StartRoutine(autoHide ??= new AutoHideSteps(this));
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        enemy.Stun(StunSeconds);
    }

    protected override void OnFrame()
    {
        if (!willHide)
            Node.Position += dir2D * Time.Delta * bulletSpeed;
    }

    private AutoHideSteps? autoHide;

    /// <summary>
    /// Runs while it is within its reach of where it began, looked at every so often; then withers and goes back.
    /// </summary>
    private sealed class AutoHideSteps(Bullet12NatureSpike spike) : ReusableSteps
    {
        private bool withered;

        protected override bool Next(int step, out Wait wait)
        {
            if (step == 0)
            {
                spike.willHide = withered = false;
                spike.bulletEff.Play();
                spike.PlaySound();
            }
            wait = Wait.GameSeconds(CheckSeconds);
            if (withered)
            {
                spike.ReturnToPool();
                return false;
            }
            if (Vector2.Distance(spike.Node.Position, spike.firstPos) <= spike.aoeRange)
                return true;
            spike.bulletEff.Stop();
            spike.tip.Active = false;
            spike.willHide = withered = true;
            wait = Wait.GameSeconds(WitherSeconds);
            return true;
        }
    }
}
