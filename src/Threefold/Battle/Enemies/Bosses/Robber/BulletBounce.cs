namespace Threefold;

/// <summary>The robber's shot. It turns back towards the squad at every post of the fence it reaches.</summary>
public sealed class BulletBounce : SimpleEnemyBullet
{
    /// <summary>Sends it at where its shooter's target stands now.</summary>
    public void RotateBullet()
    {
        if (enemyHost is not { } host)
            return;
        var toTarget = host.target.cachePos2D - Node.Position;
        dir2D = toTarget.Normalized();
        Face(toTarget);
    }
}

/// <summary>The trigger of a shot that rebounds from the fence round a boss fight.</summary>
public sealed class BarrierBounceCollider(BulletBounce hostBullet) : EnemyBulletTrigger<BulletBounce>(hostBullet)
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Tag == BattleTags.Barrier)
        {
            Log.Info("Trigger Barrier");
            hostBullet.RotateBullet();
            return;
        }
        base.OnTriggerBegin(other);
    }
}
