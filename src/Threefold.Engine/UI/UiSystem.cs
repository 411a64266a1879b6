namespace Threefold.Engine;

/// <summary>The canvases in play: draws them, finds what lies under a point and hands them the pointer.</summary>
public static class UiSystem
{
    private static readonly List<Canvas> Canvases = [];
    private static PointerRouter router = new();
    private static UiPainter? painter;

    static UiSystem() =>
        StaticState.OnReset(() =>
        {
            Canvases.Clear();
            (router, painter) = (new PointerRouter(), null);
        });

    /// <summary>The topmost node that stops the pointer at a point of the screen.</summary>
    public static UiNode? HitTest(Vector2 point)
    {
        SortCanvases();
        for (int i = Canvases.Count - 1; i >= 0; i--)
            if (HitTest(Canvases[i], point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The active canvases, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> ActiveCanvases => Canvases;

    internal static void Register(Canvas canvas) => Canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => Canvases.Remove(canvas);

    internal static void ProcessInput() => router.Update();

    internal static void Draw(DrawList list)
    {
        if (painter?.List != list)
            painter = new UiPainter(list);
        list.View = Matrix3x2.Identity;
        SortCanvases();
        for (int i = 0; i < Canvases.Count; i++)
        {
            float opacity = 1;
            for (var above = Canvases[i].Parent; above != null; above = above.Parent)
                opacity *= (above as UiNode)?.Opacity ?? 1;
            painter.DrawTree(Canvases[i], opacity);
        }
    }

    private static UiNode? HitTest(Node node, Vector2 point)
    {
        var ui = node as UiNode;
        if (!node.Active || ui is { IgnoresInput: true } || node.LocalScale.X * node.LocalScale.Y == 0)
            return null;
        if (ui is { ClipsChildren: true } && !ui.ScreenRect.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is not Canvas && HitTest(node.Children[i], point) is { } hit)
                return hit;
        return ui is { BlocksInput: true } and not Graphic { Visible: false } && ui.ContainsScreenPoint(point)
            ? ui
            : null;
    }

    /// <summary>An insertion sort: stable, and next to free on a list that is already in order.</summary>
    private static void SortCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
        for (int j = i; j > 0 && Canvases[j - 1].SortingOrder > Canvases[j].SortingOrder; j--)
            (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
    }
}
