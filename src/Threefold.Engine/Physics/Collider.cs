namespace Threefold.Engine;

/// <summary>
/// A shape on its node's layer that follows the node's place and scale. It belongs to the nearest
/// <see cref="RigidBody"/> at or above its node; without one it is an obstacle that moves only with its node.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;
    private bool renewed;

    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger { get; init; }

    public RigidBody? Body { get; private set; }

    /// <summary>Counts up in the order colliders first came on, which is the order of query results.</summary>
    internal int Id { get; private set; }

    /// <summary>The layer it is filed under, which catches up with the node's at each step.</summary>
    internal int Layer { get; set; }
    internal int LayerSlot { get; set; }

    /// <summary>False from coming on until first measured: a pooled copy is positioned after it is activated.</summary>
    private bool IsPlaced { get; set; }
    internal Hull Hull { get; set; }
    internal Vector2 PreviousCenter { get; private set; }

    /// <summary>Where the last step filed it; nowhere if it is not solid, or has been off since.</summary>
    internal int GridSlot { get; set; } = SolidGrid.NoSlot;
    internal ContactChain Contacts { get; }

    /// <summary>Solid colliders go through the solver, except those of bouncing bodies, which are swept.</summary>
    internal bool InSolver => !IsTrigger && Body is not { Bounces: true };

    /// <summary>The contact callbacks that somebody on its node or its body's node overrides.</summary>
    internal ContactEvents Listeners => Node.ContactListeners | (Body?.Node.ContactListeners ?? ContactEvents.None);

    /// <summary>Takes the shape from the node, at the body's true place rather than the one it is drawn at.</summary>
    internal void Measure()
    {
        var place = Node.WorldMatrix;
        if (Body is { IsLive: true } body)
            place.Translation += body.Lead;
        var hull = Place(place);
        PreviousCenter = IsPlaced ? Hull.Center : hull.Center;
        Hull = hull;
        IsPlaced = true;
    }

    protected Collider() => Contacts = new ContactChain(this);

    private protected abstract Hull Place(in Matrix3x2 world);

    /// <summary>Counts it as new from its next coming on.</summary>
    internal void Renew() => renewed = true;

    protected override void OnEnable()
    {
        if (world != Physics.World || renewed)
        {
            renewed = false;
            world = Physics.World;
            Id = world.NextColliderId();
        }
        Body = Node.GetInParent<RigidBody>();
        IsPlaced = false;
        world.Add(this);
    }

    protected override void OnDisable() => world?.Remove(this);
}
