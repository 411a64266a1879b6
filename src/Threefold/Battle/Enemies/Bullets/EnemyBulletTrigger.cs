namespace Threefold;

/// <summary>Sits on a shot's trigger and passes on the heroes that enter it.</summary>
public abstract class EnemyBulletTrigger<T>(T hostBullet) : Component
    where T : StraightEnemyBullet
{
    public T hostBullet { get; } = hostBullet;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Get<BaseCharacter>() is { } hero)
            hostBullet.AttackPlayer(hero);
    }
}

/// <summary>The trigger of a common enemy's shot, which some hero weapons can knock out of the air.</summary>
public sealed class BulletEnemyCollider(BulletEnemySimple hostBullet)
    : EnemyBulletTrigger<BulletEnemySimple>(hostBullet);

/// <summary>The trigger of a shot that nothing can knock out of the air.</summary>
public sealed class SimpleEnemyBulletCollider(SimpleEnemyBullet hostBullet)
    : EnemyBulletTrigger<SimpleEnemyBullet>(hostBullet);
