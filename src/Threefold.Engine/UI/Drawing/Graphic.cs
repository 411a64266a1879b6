namespace Threefold.Engine;

/// <summary>A node of the user interface that draws something in its rectangle.</summary>
public abstract class Graphic(string name, params ReadOnlySpan<Node> children) : UiNode(name, children)
{
    /// <summary>The colour of this graphic alone; <see cref="UiNode.Opacity"/> fades its children with it.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>When false the graphic itself is neither drawn nor hit, while its children still are.</summary>
    public bool Visible { get; set; } = true;

    internal sealed override void Paint(UiPainter painter)
    {
        float alpha = Color.A * painter.Opacity;
        if (Visible && alpha > 0)
            Draw(painter, Color.WithAlpha(alpha));
    }

    /// <param name="tint"><see cref="Color"/>, faded by the groups around the graphic.</param>
    protected abstract void Draw(UiPainter painter, Color tint);
}
