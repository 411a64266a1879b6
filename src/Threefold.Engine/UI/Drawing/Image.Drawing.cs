/*
 * Draws an image as up to four coats, one over another: outline, picture, flash and shine. Draw
 * settles where the sprite lies, DrawCoat splits a coat into tiles, nine slices or a single piece,
 * and DrawPiece clips each piece and cuts it for a round fill or the shine before DrawShape
 * colours its corners and hands it to the painter's list. A coat carries two rectangles: Shown is
 * what the fill leaves visible, while Whole is the full extent by which wedges, gradient and shine
 * are measured, so that they run unbroken across the pieces.
 */
namespace Threefold.Engine;

// How an image becomes quads: a coat for each look, cut into tiles, slices and wedges.
public partial class Image
{
    private const float ShineSlant = 0.5f;
    private const float ShineReach = 0.16f;
    private const float ShineStrength = 0.7f;

    protected override void Draw(UiPainter painter, Color tint)
    {
        var rect = Rect;
        if (Sprite is not { } sprite || Fill == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var fit = EffectiveFit(sprite);
        // For a square sprite of 100 in a rectangle of 200 by 100 the ratio is (2, 1): KeepAspect
        // takes 1 and gives 100 by 100, Cover takes 2 and gives 200 by 200.
        var ratio = rect.Size / sprite.Size;
        var area = fit switch
        {
            ImageFit.KeepAspect => Rect.Around(rect.Center, sprite.Size * Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(rect.Center, sprite.Size * Math.Max(ratio.X, ratio.Y)),
            _ => rect,
        };
        // A covering sprite overhangs the rectangle, so the rectangle is the whole and clipping
        // removes the rest. Otherwise the fill is measured over the picture, not over the margins
        // beside it.
        var whole = fit == ImageFit.Cover ? rect : area;
        var shown = FillDirection.PartOf(whole, Fill);
        // Slices are laid out inside the shown part, so a half-full bar keeps its far border
        // instead of being cut off flat.
        bool sliced = fit == ImageFit.Stretch && !sprite.Border.IsEmpty;
        if (sliced)
            area = shown;

        var coat = new Coat(painter, Grey ? sprite.Grey : sprite, tint, whole, shown, Gradient);
        if (Outline is { } outline)
        {
            // How much larger the outline's sprite is, at the scale the picture is drawn. A sprite
            // of 100 with an outline of 108, drawn at 200, gives 16, which is 8 on each side.
            var reach = (sprite.Outline.Size - sprite.Size) * (sliced ? new(DetailScale) : area.Size / sprite.Size);
            var behind = new Coat(painter, sprite.Outline, outline.WithAlpha(outline.A * tint.A), whole, Grow(shown));
            DrawCoat(behind, Grow(area), fit);

            Rect Grow(Rect inner) => Rect.Around(inner.Center, inner.Size + reach);
        }
        DrawCoat(coat, area, fit);
        if (Flash > 0)
            DrawCoat(new Coat(painter, sprite.Flash, FlashColor.WithAlpha(Flash * tint.A), whole, shown), area, fit);
        // At 0 and at 1 the band only touches a corner of the picture, so there is nothing to
        // draw.
        if (Shine is > 0 and < 1)
        {
            var light = Color.White.WithAlpha(ShineStrength * tint.A);
            DrawCoat(new Coat(painter, sprite.Flash, light, whole, shown, IsShine: true), area, fit);
        }
    }

    private void DrawCoat(in Coat coat, Rect area, ImageFit fit)
    {
        if (fit == ImageFit.Tile)
            DrawTiles(coat, area);
        else if (fit == ImageFit.Stretch && !coat.Sprite.Border.IsEmpty)
            DrawSlices(coat, area);
        else
            DrawPiece(coat, area, Rect.Unit);
    }

    private void DrawTiles(in Coat coat, Rect area)
    {
        // At least 1 each way, so that the loops below advance even for a tiny scale.
        var tile = Vector2.Max(coat.Sprite.Size * DetailScale, Vector2.One);
        // Starts up to a tile before the edge, so the offset leaves no gap: 0.25 with tiles 40
        // wide starts 30 before it. DrawPiece trims the overhang.
        var first = area.Min + (Fraction(TileOffset) - Vector2.One) * tile;
        for (float y = first.Y; y < area.Max.Y; y += tile.Y)
        for (float x = first.X; x < area.Max.X; x += tile.X)
            DrawPiece(coat, new Rect(x, y, tile.X, tile.Y), Rect.Unit);
    }

    private void DrawSlices(in Coat coat, Rect area)
    {
        var border = coat.Sprite.Border;
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);

        // Borders that do not fit give way: all round when the node is small, only along a bar as it empties.
        var room = coat.Whole.Size / Vector2.Max(low + high, Vector2.One);
        // Take side borders of 20 each in a node 30 wide, with a DetailScale of 1 and height to
        // spare: both axes scale by 0.75. Once the bar has emptied to a width of 10, only the
        // horizontal scale falls, to 0.25.
        var scale = Vector2.Min(
            new Vector2(Math.Min(DetailScale, Math.Min(room.X, room.Y))),
            area.Size / Vector2.Max(low + high, Vector2.One)
        );
        // The scale keeps the cuts in ascending order. In that bar they are 0, 5, 5 and 10, and
        // the empty middle column is skipped by DrawPiece.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            Vector2.Zero,
            low / coat.Sprite.Size,
            Vector2.One - high / coat.Sprite.Size,
            Vector2.One,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            DrawPiece(coat, Cell(cuts, column, row), Cell(uvs, column, row));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    /// <summary>Draws what is shown of one rectangle of the sprite.</summary>
    private void DrawPiece(in Coat coat, Rect area, Rect uv)
    {
        var shown = area.Intersect(coat.Shown);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        var uvScale = uv.Size / area.Size;
        // The sprite's coordinates are trimmed in step with the rectangle, so a clipped piece is
        // cut off, not squeezed.
        var shape = new ConvexShape(shown, new Rect(uv.Min + (shown.Min - area.Min) * uvScale, shown.Size * uvScale));
        if (coat.IsShine)
        {
            // Colours are set at corners only, and the light peaks along the middle line. Cutting
            // there gives both halves bright corners; a single band would have only its two dark
            // edges.
            var (normal, middle, reach) = ShineBand(coat.Whole);
            DrawShape(coat, shape.Cut(normal, middle - reach).Cut(-normal, -middle));
            DrawShape(coat, shape.Cut(normal, middle).Cut(-normal, -middle - reach));
        }
        else if (Fill < 1 && FillDirection.IsRound)
        {
            // A wedge of more than half a turn is not convex, so it is drawn as two.
            DrawShape(coat, shape.Wedge(coat.Whole.Center, FillDirection, Fill, half: 0));
            DrawShape(coat, shape.Wedge(coat.Whole.Center, FillDirection, Fill, half: 1));
        }
        else
            DrawShape(coat, shape);
    }

    private (Vector2 Normal, float Middle, float Reach) ShineBand(Rect whole)
    {
        var normal = new Vector2(1, -ShineSlant);
        float length = whole.Width + ShineSlant * whole.Height;
        // Over a square of 100 the length is 150 and the reach 24. As Shine goes from 0 to 1 the
        // middle runs from 99 before the centre to 99 past it, and the picture extends 75 either
        // way, so the band enters and leaves completely.
        float middle = Vector2.Dot(normal, whole.Center) + (Shine - 0.5f) * length * (1 + 2 * ShineReach);
        return (normal, middle, length * ShineReach);
    }

    private void DrawShape(in Coat coat, in ConvexShape shape)
    {
        Span<Corner> corners = stackalloc Corner[shape.Count];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = shape.Corner(i, ColorAt(coat, shape[i]));
        coat.Painter.List.DrawPolygon(coat.Sprite, coat.Painter.Matrix, corners, Additive);
    }

    private Color ColorAt(in Coat coat, Vector2 point)
    {
        if (coat.IsShine)
        {
            var (normal, middle, reach) = ShineBand(coat.Whole);
            float nearness = Math.Max(0, 1 - Math.Abs(Vector2.Dot(normal, point) - middle) / reach);
            return coat.Color.WithAlpha(coat.Color.A * nearness);
        }
        if (coat.Gradient is not { } gradient)
            return coat.Color;

        // From (0, 0) at the bottom left of the whole to (1, 1) at its top right, so a bar that
        // empties uncovers less of the gradient without squeezing it.
        var at = (point - coat.Whole.Min) / coat.Whole.Size;
        var bottom = Color.Lerp(gradient.BottomLeft, gradient.BottomRight, at.X);
        return coat.Color * Color.Lerp(bottom, Color.Lerp(gradient.TopLeft, gradient.TopRight, at.X), at.Y);
    }

    /// <summary>One pass over the picture: its outline, the picture itself, its flash or its shine.</summary>
    private readonly record struct Coat(
        UiPainter Painter,
        Sprite Sprite,
        Color Color,
        Rect Whole,
        Rect Shown,
        CornerColors? Gradient = null,
        bool IsShine = false
    );
}
