/*
 * Draws one tile's props as a single renderer. The constructor works out each prop's area in tile
 * space and their joint bounds once, from transforms that then stay fixed. Draw brings the clip
 * into that same space and skips each prop whose area misses it, so areas and props must keep the
 * same order.
 */
namespace Threefold;

/// <summary>Draws all the props of one ground tile.</summary>
public sealed class PropRenderer : Renderer
{
    private readonly PlacedProp[] props;
    private readonly Rect[] areas;
    private readonly Rect bounds;

    public PropRenderer(PlacedProp[] props)
    {
        this.props = props;
        areas = [.. props.Select(prop => prop.Sprite.WorldBounds.Transformed(prop.Transform))];
        foreach (var area in areas)
            bounds = Rect.FromCorners(Vector2.Min(bounds.Min, area.Min), Vector2.Max(bounds.Max, area.Max));
        SortingOrder = BattleSorting.GroundProps;
    }

    protected override Rect? LocalBounds => bounds;

    protected override void Draw(DrawList list)
    {
        var tile = Node.WorldMatrix;
        // Without an inverse, as when something is scaled to zero, there is no view to test
        // against and nothing is drawn.
        if (!Matrix3x2.Invert(tile * list.View, out var fromScreen))
            return;
        var view = list.Clip.Transformed(fromScreen);
        for (int i = 0; i < props.Length; i++)
        {
            if (areas[i].Overlaps(view))
                list.Draw(props[i].Sprite, props[i].Sprite.WorldBounds, props[i].Transform * tile, props[i].Tint);
        }
    }
}
