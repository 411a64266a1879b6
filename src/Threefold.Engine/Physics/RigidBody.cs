namespace Threefold.Engine;

/// <summary>
/// Moves its node by a velocity, without gravity, friction or spin. Setting the node's position teleports it.
/// Between steps the node glides from the last place to the newest, so that motion is smooth at any frame rate.
/// </summary>
public sealed class RigidBody : Component
{
    private PhysicsWorld? world;
    private Vector2 previous;
    private Vector2 current;
    private Vector2 shown;

    public BodyKind Kind { get; set; }

    /// <summary>Units a second. It lasts until something changes it, and is cleared when the body goes off.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    /// <summary>
    /// Makes it a projectile: its solid circle rebounds at full speed from whatever it meets, however fast either
    /// moves, and pushes nothing.
    /// </summary>
    public bool Bounces { get; init; }

    /// <summary>Where the last step left it. The node trails this by less than one step.</summary>
    public Vector2 Position => Node.Position + (IsLive ? Lead : Vector2.Zero);

    internal int Slot { get; set; }

    /// <summary>The one solid collider through which the solver moves a dynamic body.</summary>
    internal Collider? Solid { get; set; }

    /// <summary>From the node to the true place; nothing once the node has been teleported.</summary>
    internal Vector2 Lead => Node.Position == shown ? current - shown : Vector2.Zero;

    /// <summary>How far it has moved in this step.</summary>
    internal Vector2 Travel => current - previous;

    internal void BeginStep(float seconds)
    {
        FollowTeleport();
        previous = current;
        var movedBySolver = Kind == BodyKind.Dynamic && Solid is not null;
        if (Kind != BodyKind.Static && !movedBySolver)
            current += Velocity * seconds;
    }

    internal void Shift(Vector2 offset) => current += offset;

    /// <summary>Puts the node this far (0 to 1) along the last step.</summary>
    internal void Show(float progress)
    {
        FollowTeleport();
        var place = current - Travel * (1 - progress);
        if (place == shown)
            return;
        Node.Position = place;
        shown = Node.Position;
    }

    protected override void OnEnable()
    {
        previous = current = shown = Node.Position;
        (world = Physics.World).Add(this);
    }

    protected override void OnDisable()
    {
        Velocity = Vector2.Zero;
        world?.Remove(this);
    }

    private void FollowTeleport()
    {
        var place = Node.Position;
        if (place != shown)
            previous = current = shown = place;
    }
}
