namespace Threefold;

/// <summary>Where a hero, an enemy or a bullet is and how it moves. One that is moved by hand needs no body.</summary>
public class BasePhysicsUnit(Node mainObj, RigidBody? rb2Dprojector = null) : Component
{
    private readonly RigidBody? body = rb2Dprojector;

    public Node mainObj { get; } = mainObj;

    public RigidBody rb2Dprojector => body ?? throw new InvalidOperationException($"{mainObj} has no rigid body");

    public Vector2 pos2D
    {
        get => mainObj.Position;
        set => mainObj.Position = value;
    }

    public Vector2 velocity
    {
        get => rb2Dprojector.Velocity;
        set => rb2Dprojector.Velocity = value;
    }

    public void SetMass(float mass) => rb2Dprojector.Mass = mass;
}
