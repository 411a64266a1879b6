namespace Threefold.Engine;

/// <summary>A named tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = new Node(name) { RootOf = this, Active = false };

    public string Name => Root.Name;
    public Node Root { get; }

    public T Add<T>(T node)
        where T : Node => Root.AddChild(node);

    public Node Add(string name) => Root.AddChild(name);

    /// <summary>Puts a component on a node of its own, named after its class.</summary>
    public T Place<T>(T component)
        where T : Component => Add(component.GetType().Name).Add(component);
}
