using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Threefold.Desktop;

/// <summary>Keeps the atlas's pages on the GPU and draws a <see cref="DrawList"/> with them.</summary>
internal sealed class QuadRenderer : IAtlasTextures, IDisposable
{
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    /// <summary>The render in which a texture let go before the last but one present is surely deleted.</summary>
    private const int FramesUntilDeleted = 3;

    private static readonly short[] QuadIndices =
    [
        .. Enumerable.Range(0, DrawList.MaxQuadsPerBatch * 6).Select(IndexAt),
    ];

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly List<RenderTarget2D> pages = [];
    private SpriteBatch? copier;

    /// <summary>The render after which each page's old texture was let go, oldest first, until it is freed.</summary>
    private readonly Queue<int> dropped = new();
    private int renders;

    public QuadRenderer(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
    }

    public bool HoldsReplacedPages => dropped.Count > 0;

    public void Open(int page, int width, int height)
    {
        if (page == pages.Count)
            pages.Add(NewPage(width, height));
        else if (pages[page].Width != width || pages[page].Height != height)
        {
            Drop(pages[page]);
            pages[page] = NewPage(width, height);
        }
    }

    /// <summary>Copies the page into a taller one on the GPU, so its pixels never pass through memory of ours.</summary>
    public void Grow(int page, int height)
    {
        var whole = new PixelArea(0, 0, pages[page].Width, pages[page].Height);
        Repack(page, height, [(whole, whole)]);
    }

    public void Repack(int page, int height, IReadOnlyList<(PixelArea From, PixelArea To)> moves)
    {
        var old = pages[page];
        var packed = NewPage(old.Width, height);
        var bound = device.GetRenderTargets();
        device.SetRenderTarget(packed);
        device.Clear(Xna.Color.Transparent);
        copier ??= new SpriteBatch(device);
        copier.Begin(
            SpriteSortMode.Deferred,
            BlendState.Opaque,
            SamplerState.PointClamp,
            DepthStencilState.None,
            RasterizerState.CullNone
        );
        foreach (var (from, to) in moves)
        {
            copier.Draw(
                old,
                new Xna.Rectangle(to.X, to.Y, to.Width, to.Height),
                new Xna.Rectangle(from.X, from.Y, from.Width, from.Height),
                Xna.Color.White
            );
        }
        copier.End();
        device.SetRenderTargets(bound);
        Drop(old);
        pages[page] = packed;
    }

    public void Write(int page, PixelArea area, uint[] pixels) =>
        pages[page]
            .SetData(
                0,
                new Xna.Rectangle(area.X, area.Y, area.Width, area.Height),
                pixels,
                0,
                area.Width * area.Height
            );

    /// <summary>Fills the current render target: the frame inside <paramref name="view"/>, and black around it.</summary>
    public void Render(DrawList list, Letterbox view)
    {
        FreeDroppedPages();
        var whole = device.Viewport;
        device.Clear(Xna.Color.Black);
        device.Viewport = new Viewport(view.X, view.Y, view.Width, view.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(view.Scale, -view.Scale, 1) * Xna.Matrix.CreateTranslation(0, view.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (page, first, count) in list.Batches)
        {
            device.Textures[0] = pages[page];
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                list.Vertices,
                first * 4,
                count * 4,
                QuadIndices,
                0,
                count * 2,
                Layout
            );
        }
        device.Viewport = whole;
    }

    public void Dispose()
    {
        effect.Dispose();
        copier?.Dispose();
        pages.ForEach(page => page.Dispose());
    }

    private void Drop(RenderTarget2D page)
    {
        page.Dispose();
        dropped.Enqueue(renders);
    }

    /// <summary>
    /// The graphics library deletes a texture at the second present after it is let go, but the software driver keeps
    /// its storage until it next binds a render target that it has not bound before. Measured in the window, the last page
    /// let go as the title settled (16 MB) stayed in memory on the home page for as long as it was watched, until a page
    /// grew again. So once a texture is deleted, a render target of one pixel is made, bound and let go. Each is freed
    /// in its own time: in a battle's load pages were replaced frame after frame, and the old ones, all waiting for
    /// the last, stood together for up to a quarter of a second.
    /// </summary>
    private void FreeDroppedPages()
    {
        renders++;
        if (!dropped.TryPeek(out int oldest) || renders - oldest < FramesUntilDeleted)
            return;
        while (dropped.TryPeek(out oldest) && renders - oldest >= FramesUntilDeleted)
            dropped.Dequeue();
        var bound = device.GetRenderTargets();
        using var nudge = new RenderTarget2D(device, 1, 1);
        device.SetRenderTarget(nudge);
        device.SetRenderTargets(bound);
    }

    // A page is drawn into when it grows, and written to a rectangle at a time; what is drawn on it is kept.
    private RenderTarget2D NewPage(int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    private static short IndexAt(int i) =>
        (short)(
            i / 6 * 4
            + (i % 6) switch
            {
                0 or 3 => 0,
                1 => 1,
                2 or 4 => 2,
                _ => 3,
            }
        );
}
