using System.Runtime.InteropServices;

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
        var all = CollectionsMarshal.AsSpan(renderers);
        for (int i = 0; i < all.Length; i++)
        {
            PrefetchAhead(all, i);
            var renderer = all[i];
            if (renderer.IsWithin(view) && FindGroup(renderer.Node, out var grouped))
                Enqueue(renderer, grouped);
        }
        list.View = camera.ViewMatrix;
        queue.Flush(list);
        list.View = Matrix3x2.Identity;
    }

    /// <summary>
    /// A walk over the renderers waits mostly on memory, so it asks for the renderer some turns ahead, and for the
    /// node of one half as far ahead, whose renderer has arrived by then.
    /// </summary>
    internal static void PrefetchAhead(ReadOnlySpan<Renderer> walked, int at)
    {
        if (at + Prefetch.Ahead < walked.Length)
            Prefetch.Object(walked[at + Prefetch.Ahead]);
        if (at + Prefetch.Ahead / 2 < walked.Length)
            walked[at + Prefetch.Ahead / 2].NodeOrNone?.PrefetchPlacement();
    }

    private static Node? NearestGroup(Node? from)
    {
        while (from is { SortingGroup: null })
            from = from.Parent;
        return from;
    }

    /// <summary>
    /// In one walk up from the node: false when a node on the way draws its own renderers, which this pass then
    /// leaves alone; otherwise the nearest node with a sorting group, if any.
    /// </summary>
    private static bool FindGroup(Node node, out Node? grouped)
    {
        grouped = null;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.DrawsOwnRenderers)
                return false;
            if (grouped is null && at.SortingGroup is not null)
                grouped = at;
        }
        return true;
    }

    /// <summary>
    /// A group takes its own place in a queue when its first member turns up. <paramref name="from"/> is the nearest
    /// node with a group, or none.
    /// </summary>
    private void Enqueue(Renderer renderer, Node? from)
    {
        if (from?.SortingGroup is not { } group)
        {
            queue.Add(renderer);
            return;
        }
        if (group.Members.Count == 0)
            Enqueue(group, NearestGroup(from.Parent));
        group.Members.Add(renderer);
    }
}
