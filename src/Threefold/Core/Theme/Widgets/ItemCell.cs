namespace Threefold;

/// <summary>A square frame with a picture in it and an amount in its corner.</summary>
public sealed class ItemCell : UiNode
{
    private const float IconShare = 0.72f;

    public ItemCell(Sprite? icon, string amount, float side)
        : base(nameof(ItemCell))
    {
        float scale = side / Theme.CellSize;
        Frame = new Image("ui/cell") { DetailScale = Math.Min(1, scale) }
            .Tinted(Theme.Blue)
            .Stretch();
        Icon = new Image(icon).Sized(side * IconShare).At(0, 4 * scale);
        var style = Theme.Small with { Size = Math.Max(30, 36 * scale), Align = TextAlign.Right };
        Amount = new Label(amount, style).StretchX(14 * scale).Anchor(Align.Bottom, 0, 12 * scale);
        this.Sized(side).With(Frame, Icon, Amount);
    }

    /// <summary>Tint it, or use <see cref="Framed"/> for a frame with colours of its own.</summary>
    public Image Frame { get; }

    public Image Icon { get; }
    public Label Amount { get; }

    public ItemCell Framed(Sprite frame)
    {
        (Frame.Sprite, Frame.Color) = (frame, Color.White);
        return this;
    }
}
