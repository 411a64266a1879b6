namespace Threefold.Engine;

/// <summary>
/// A rig in a screen. It plays on real time, takes the graphic's colour, and stands on the middle of its
/// rectangle's bottom edge, scaled so that its rest pose is no wider and no taller than the rectangle.
/// </summary>
public sealed class RigGraphic : Graphic
{
    private readonly Rect rest;

    /// <param name="loopClip">A clip to loop on track 0 from the start.</param>
    public RigGraphic(string rigName, string? loopClip = null)
        : base(rigName)
    {
        var figure = new Node("Figure");
        AddChild(figure);
        Rig = figure.Add(new Rig(rigName) { Clock = RigClock.Real, IsDrawnByOwner = true });
        rest = Rig.Measure();
        if (loopClip is not null)
            Rig.Play(0, loopClip, loop: true);
    }

    public Rig Rig { get; }

    /// <summary>A fixed size in place of the fit, so that figures side by side keep their proportions.</summary>
    public float? PixelsPerUnit { get; init; }

    protected override Vector2 Measure(float? width) => rest.Size * (PixelsPerUnit ?? Sprite.PixelsPerUnit);

    protected override void Draw(UiPainter painter, Color tint)
    {
        var area = Rect;
        float scale = PixelsPerUnit ?? MathF.Min(area.Width / rest.Width, area.Height / rest.Height);
        Rig.Node.LocalScale = new Vector2(scale);
        Rig.Node.LocalPosition = new Vector2(area.Center.X, area.Y - rest.Y * scale);
        Rig.Draw(painter.List, Rig.Node.WorldMatrix, tint * Rig.Tint);
    }
}
