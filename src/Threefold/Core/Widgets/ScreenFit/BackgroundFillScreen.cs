namespace Threefold;

/// <summary>Enlarges a background, and others along with it, on a screen that is relatively wider than it.</summary>
public sealed class BackgroundFillScreen : BackgroundFill
{
    /// <summary>What <see cref="BGType.Sprite"/> measures; by default the renderer on the same node.</summary>
    public SpriteRenderer? sr { get; init; }

    public IReadOnlyList<Node> childBg { get; init; } = [];

    protected override void Fit(Vector2 screen)
    {
        var shape = BGType == BGType.Sprite ? DrawnSize() : ShapeByScale;
        float growth = shape.Y / shape.X / (screen.Y / screen.X);
        if (growth <= 1)
            return;
        Node.LocalScale *= growth;
        foreach (var child in childBg)
            child.LocalScale *= growth;
    }

    private Vector2 DrawnSize() =>
        (sr ?? Node.Get<SpriteRenderer>()) is { Sprite: { } sprite } renderer
            ? sprite.WorldBounds.Transformed(renderer.Node.WorldMatrix).Size
            : throw new InvalidOperationException($"{this} has no sprite to measure");
}
