namespace Threefold.Engine;

/// <summary>Walks a user interface in sibling order and draws it, keeping track of masks and opacity.</summary>
public sealed class UiPainter
{
    private readonly List<Renderer> sorted = [];

    internal UiPainter(DrawList list) => List = list;

    public DrawList List { get; }

    /// <summary>From the space of the node being drawn to the screen.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>The opacity of the node being drawn and of all its ancestors together.</summary>
    public float Opacity { get; private set; } = 1;

    internal void DrawTree(Node node, float opacity)
    {
        var ui = node as UiNode;
        opacity *= Math.Clamp(ui?.Opacity ?? 1, 0, 1);
        if (!node.Active || opacity == 0 || node.LocalScale.X * node.LocalScale.Y == 0)
            return;

        if (ui != null)
        {
            ui.UpdateLayout();
            (Matrix, Opacity) = (node.WorldMatrix, opacity);
            try
            {
                ui.Paint(this);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"Draw of {ui}");
            }
        }
        if (node is WorldView { SortsByOrder: true })
        {
            DrawSorted(node, opacity);
            return;
        }
        DrawRenderers(node, opacity);

        bool clips = ui is { ClipsChildren: true };
        if (clips)
            List.PushClip(ui!.ScreenRect);
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is not Canvas)
                DrawTree(node.Children[i], opacity);
        if (clips)
            List.PopClip();
    }

    private void DrawSorted(Node node, float opacity)
    {
        Gather(node);
        List.Tint = Color.White.WithAlpha(opacity);
        foreach (var renderer in sorted)
            renderer.DrawGuarded(List);
        List.Tint = Color.White;
        sorted.Clear();
    }

    /// <summary>Each renderer goes in after those of its own order, so that equal ones keep the tree's order.</summary>
    private void Gather(Node node)
    {
        if (!node.Active)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { Enabled: true } renderer)
                continue;
            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > renderer.SortingOrder)
                place--;
            sorted.Insert(place, renderer);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private void DrawRenderers(Node node, float opacity)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { Enabled: true } renderer)
                continue;
            List.Tint = Color.White.WithAlpha(opacity);
            renderer.DrawGuarded(List);
            List.Tint = Color.White;
        }
    }
}
