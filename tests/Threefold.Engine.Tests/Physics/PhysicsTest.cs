/*
 * Gives physics tests nodes that are ready to simulate and a component that records contacts. Ball
 * builds on Place and returns the body, from which a test reaches the node.
 */
namespace Threefold.Engine.Tests;

/// <summary>Small builders for physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The node joins the scene last, with its position and components set, so it never takes part
    /// half built or at the origin.
    /// </summary>
    protected static Node Place(string name, Vector2 position, params Component[] components)
    {
        var node = new Node(name) { Position = position };
        foreach (var component in components)
            node.Add(component);
        return Scene.Root.AddChild(node);
    }

    /// <summary>
    /// The collider keeps its default radius of 0.5, so two balls touch at a distance of 1.
    /// </summary>
    protected static RigidBody Ball(string name, Vector2 position, Vector2 velocity = default, float mass = 1)
    {
        var body = new RigidBody { Velocity = velocity, Mass = mass };
        Place(name, position, body, new CircleCollider());
        return body;
    }

    /// <summary>Writes down the contact callbacks that it gets.</summary>
    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Only counted, because a lasting contact reports again and again and would swamp Heard.
        /// </summary>
        public int Stays { get; private set; }
        public Action<Collider>? OnEntered { get; set; }

        protected override void OnCollisionBegin(Collider other) => Heard.Add($"hit {other.Node.Name}");

        protected override void OnCollisionStay(Collider other) => Stays++;

        protected override void OnCollisionEnd(Collider other) => Heard.Add($"parted {other.Node.Name}");

        protected override void OnTriggerBegin(Collider other)
        {
            Heard.Add($"entered {other.Node.Name}");
            // Called after the text is added, so the record stands even if the action switches the
            // node off or moves it.
            OnEntered?.Invoke(other);
        }

        protected override void OnTriggerEnd(Collider other) => Heard.Add($"left {other.Node.Name}");
    }
}
