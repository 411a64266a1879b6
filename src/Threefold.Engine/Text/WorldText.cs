namespace Threefold.Engine;

/// <summary>A text in the world, centred on its node. Like art, it is measured at 100 to a world unit.</summary>
public sealed class WorldText(string text, TextStyle style) : Renderer
{
    private TextLayout? layout;

    public string Text
    {
        get => text;
        set
        {
            if (value != text)
                (text, layout) = (value, null);
        }
    }

    public Color Color { get; set; } = style.Color;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The width at which the text wraps or shrinks.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public TextLayout Layout => layout ??= new TextLayout(text, style, new Vector2(MaxWidth, float.PositiveInfinity));

    protected override Rect? LocalBounds => Rect.Around(Vector2.Zero, Layout.Size / Sprite.PixelsPerUnit);

    protected internal override void Draw(DrawList list) =>
        Layout.Draw(list, GlyphPen.InWorld(Node), Rect.Around(Vector2.Zero, Layout.Size), Color);
}
