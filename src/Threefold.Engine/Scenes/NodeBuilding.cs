namespace Threefold.Engine;

/// <summary>Chainable forms for recipes, so that a tree can be written as one expression.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, Component component)
        where T : Node
    {
        node.Add(component);
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    public static T With<T>(this T node, IEnumerable<Node> children)
        where T : Node => node.With((ReadOnlySpan<Node>)[.. children]);

    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Hands the node to a variable or a field from the middle of a tree.</summary>
        public T Out(out T captured) => captured = node;

        public T Scaled(float scale)
        {
            node.SetScale(scale);
            return node;
        }

        public T Turned(float degrees)
        {
            node.LocalRotation = degrees;
            return node;
        }
    }
}
