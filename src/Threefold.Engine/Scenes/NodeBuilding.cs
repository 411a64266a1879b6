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
}
