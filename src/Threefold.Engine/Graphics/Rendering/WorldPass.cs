namespace Threefold.Engine;

/// <summary>Knows every enabled renderer, and draws those that the main camera sees.</summary>
internal sealed class WorldPass
{
    private static readonly PerRun<WorldPass> PerRun = new(() => new WorldPass());

    private readonly List<Renderer> renderers = [];
    private readonly RenderQueue queue = new();
    private int lastSerial;

    public static WorldPass Current => PerRun.Value;

    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer)
    {
        Number(renderer);
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Number(Renderer renderer)
    {
        if (renderer.Serial == 0)
            renderer.Serial = ++lastSerial;
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
    }

    public void Draw(DrawList list, Camera camera)
    {
        list.Draw(Sprite.White, Screen.Bounds, Matrix3x2.Identity, camera.Background);

        var view = camera.WorldBounds;
        foreach (var renderer in renderers)
        {
            if (renderer.IsWithin(view) && !IsHosted(renderer.Node))
                Enqueue(renderer, renderer.Node);
        }
        list.View = camera.ViewMatrix;
        queue.Flush(list);
        list.View = Matrix3x2.Identity;
    }

    private static bool IsHosted(Node? node)
    {
        while (node is { DrawsOwnRenderers: false })
            node = node.Parent;
        return node is not null;
    }

    /// <summary>A group takes its own place in a queue when its first member turns up.</summary>
    private void Enqueue(Renderer renderer, Node? from)
    {
        while (from is { SortingGroup: null })
            from = from.Parent;
        if (from?.SortingGroup is not { } group)
        {
            queue.Add(renderer);
            return;
        }
        if (group.Members.Count == 0)
            Enqueue(group, from.Parent);
        group.Members.Add(renderer);
    }
}
