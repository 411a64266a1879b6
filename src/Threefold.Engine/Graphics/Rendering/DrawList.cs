using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>
/// One frame as textured quads on the <see cref="Screen"/>, back to front. It is filled again each frame and
/// allocates only when it grows.
/// </summary>
public sealed class DrawList
{
    /// <summary>The most that 16-bit indices can reach in one draw call.</summary>
    public const int MaxQuadsPerBatch = 16384;

    private const int AnyPage = -1;

    private readonly List<DrawBatch> batches = [];
    private readonly Stack<Rect> outerClips = new();
    private Vertex[] vertices = new Vertex[4096];

    /// <summary>The last batch holds flat colour alone, which every page can draw, so it may take the next one's.</summary>
    private bool lastBatchIsFlat;

    public DrawList(Atlas atlas)
    {
        Atlas = atlas;
        atlas.PageGrown += OnPageGrown;
    }

    /// <summary>A list for a run with no window: it places and counts quads but rasterises nothing.</summary>
    public DrawList()
        : this(new Atlas(pixelScale: 0.5f)) { }

    public Atlas Atlas { get; }

    /// <summary>Applied after each quad's own transform: the camera's matrix in the world, the identity in the UI.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>The part of the screen that can be drawn on now.</summary>
    public Rect Clip { get; private set; } = Screen.Bounds;

    /// <summary>Multiplies every colour that is drawn: how a canvas fades the renderers under it.</summary>
    public Color Tint { get; set; } = Color.White;

    public int QuadCount { get; private set; }
    public int DrawCalls => batches.Count;
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four to a quad, going round it. Those past <see cref="QuadCount"/> are left from earlier frames.</summary>
    public Vertex[] Vertices => vertices;

    /// <summary>Starts a new frame.</summary>
    public void Clear()
    {
        QuadCount = 0;
        batches.Clear();
        outerClips.Clear();
        Clip = Screen.Bounds;
        View = Matrix3x2.Identity;
        Tint = Color.White;
        Atlas.BeginFrame();
    }

    /// <summary>Until the matching <see cref="PopClip"/>, draws only inside this part of the screen and the clips around it.</summary>
    public void PushClip(Rect screenArea)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(screenArea);
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>Stretches a sprite over <paramref name="area"/>, which is in the space of <paramref name="transform"/>.</summary>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 transform, Color color, bool additive = false) =>
        Draw(sprite, area, Rect.Unit, transform, color, additive);

    /// <summary>The same for the part <paramref name="uv"/> of the sprite: 0 to 1, y up.</summary>
    public void Draw(Sprite sprite, Rect area, Rect uv, in Matrix3x2 transform, Color color, bool additive = false)
    {
        uint packed = Vertex.Pack(color * Tint, additive);
        if (packed != 0)
            DrawArea(sprite, area, uv, transform, packed, packed, packed, packed);
    }

    public void Draw(
        Sprite sprite,
        Rect area,
        Rect uv,
        in Matrix3x2 transform,
        in CornerColors colors,
        bool additive = false
    ) =>
        DrawArea(
            sprite,
            area,
            uv,
            transform,
            Vertex.Pack(colors.BottomLeft * Tint, additive),
            Vertex.Pack(colors.BottomRight * Tint, additive),
            Vertex.Pack(colors.TopRight * Tint, additive),
            Vertex.Pack(colors.TopLeft * Tint, additive)
        );

    /// <summary>Draws any quad, its corners going round either way. Repeat the last corner for a triangle.</summary>
    public void DrawQuad(
        Sprite sprite,
        in Matrix3x2 transform,
        in Corner a,
        in Corner b,
        in Corner c,
        in Corner d,
        bool additive = false
    )
    {
        var toScreen = transform * View;
        Span<Vertex> quad =
        [
            ToVertex(a, toScreen, additive),
            ToVertex(b, toScreen, additive),
            ToVertex(c, toScreen, additive),
            ToVertex(d, toScreen, additive),
        ];
        Add(sprite, quad);
    }

    private Vertex ToVertex(in Corner corner, in Matrix3x2 toScreen, bool additive) =>
        new(Vector2.Transform(corner.Position, toScreen), Vertex.Pack(corner.Color * Tint, additive), corner.Uv);

    private void DrawArea(
        Sprite sprite,
        Rect area,
        Rect uv,
        in Matrix3x2 transform,
        uint bottomLeft,
        uint bottomRight,
        uint topRight,
        uint topLeft
    )
    {
        var toScreen = transform * View;
        Vector2 min = area.Min,
            max = area.Max,
            uvMin = uv.Min,
            uvMax = uv.Max;

        // Each corner is transformed by itself, so that neighbouring tiles get the very same edge.
        Span<Vertex> quad =
        [
            new(Vector2.Transform(min, toScreen), bottomLeft, uvMin),
            new(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), bottomRight, new Vector2(uvMax.X, uvMin.Y)),
            new(Vector2.Transform(max, toScreen), topRight, uvMax),
            new(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), topLeft, new Vector2(uvMin.X, uvMax.Y)),
        ];
        Add(sprite, quad);
    }

    /// <summary>Takes a quad in screen positions and the sprite's own coordinates.</summary>
    private void Add(Sprite sprite, Span<Vertex> quad)
    {
        var min = Vector2.MinNative(
            Vector2.MinNative(quad[0].Position, quad[1].Position),
            Vector2.MinNative(quad[2].Position, quad[3].Position)
        );
        var max = Vector2.MaxNative(
            Vector2.MaxNative(quad[0].Position, quad[1].Position),
            Vector2.MaxNative(quad[2].Position, quad[3].Position)
        );
        var clip = Clip;
        Vector2 clipMin = clip.Min,
            clipMax = clip.Max;
        if (!(min.X < clipMax.X && max.X > clipMin.X && min.Y < clipMax.Y && max.Y > clipMin.Y && min != max))
            return;

        int page = MapToAtlas(sprite, quad);
        bool inside = min.X >= clipMin.X && max.X <= clipMax.X && min.Y >= clipMin.Y && max.Y <= clipMax.Y;

        // The edge of the screen cuts by itself.
        if (inside || outerClips.Count == 0)
            Append(page, quad[0], quad[1], quad[2], quad[3]);
        else
            AppendClipped(page, quad);
    }

    /// <returns>The page, or <see cref="AnyPage"/> for flat colour.</returns>
    private int MapToAtlas(Sprite sprite, Span<Vertex> quad)
    {
        if (sprite.Kind == SpriteKind.Flat)
        {
            foreach (ref var corner in quad)
                corner = corner with { Uv = Atlas.WhiteUv };
            return AnyPage;
        }

        // The slices of a nine-slice must all come from one raster, however far each is stretched.
        float zoomSquared = sprite.Border.IsEmpty
            ? MathF.Min(ZoomSquared(sprite, quad[0], quad[1]), ZoomSquared(sprite, quad[1], quad[2]))
            : 1;
        var region = Atlas.Find(sprite, zoomSquared);
        foreach (ref var corner in quad)
            corner = corner with { Uv = region.UvOrigin + corner.Uv * region.UvSize };
        return region.Page;
    }

    /// <summary>The square of how many times its native size the sprite is shown along one edge.</summary>
    private static float ZoomSquared(Sprite sprite, in Vertex from, in Vertex to)
    {
        float native = ((to.Uv - from.Uv) * sprite.Size).LengthSquared();
        return native > 0 ? Vector2.DistanceSquared(from.Position, to.Position) / native : 1;
    }

    /// <summary>The quads already on a page that has grown taller point at its rows by a smaller share of it.</summary>
    private void OnPageGrown(int page, float share)
    {
        foreach (var batch in Batches)
        {
            if (batch.Page != page)
                continue;
            foreach (ref var corner in vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4))
                corner = corner with { Uv = corner.Uv with { Y = corner.Uv.Y * share } };
        }
    }

    private void AppendClipped(int page, Span<Vertex> quad)
    {
        Span<Vertex> corners = stackalloc Vertex[PolygonClipper.MaxCorners];
        quad.CopyTo(corners);
        int count = PolygonClipper.Clip(corners, Clip);
        for (int i = 1; i + 1 < count; i += 2)
            Append(page, corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
    }

    private void Append(int page, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = QuadCount * 4;
        if (first == vertices.Length)
            Array.Resize(ref vertices, first * 2);
        var slots = vertices.AsSpan(first, 4);
        slots[0] = a;
        slots[1] = b;
        slots[2] = c;
        slots[3] = d;

        bool flat = page == AnyPage;
        if (
            CollectionsMarshal.AsSpan(batches) is [.., var last]
            && (flat || last.Page == page || lastBatchIsFlat)
            && last.QuadCount < MaxQuadsPerBatch
        )
        {
            batches[^1] = new DrawBatch(flat ? last.Page : page, last.FirstQuad, last.QuadCount + 1);
            lastBatchIsFlat &= flat;
        }
        else
        {
            batches.Add(new DrawBatch(flat ? 0 : page, QuadCount, 1));
            lastBatchIsFlat = flat;
        }
        QuadCount++;
    }
}
