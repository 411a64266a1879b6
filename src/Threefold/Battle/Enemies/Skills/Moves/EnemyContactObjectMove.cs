namespace Threefold;

/// <summary>Tells its skill what the unit has bumped into.</summary>
public sealed class EnemyContactObjectMove(Action<Node> onContact) : BaseEnemyMoveBehavior
{
    protected override void OnCollisionBegin(Collider other) => onContact(other.Node);
}
