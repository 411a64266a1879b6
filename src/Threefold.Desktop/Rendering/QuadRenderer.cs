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

    private static readonly short[] QuadIndices =
    [
        .. Enumerable.Range(0, DrawList.MaxQuadsPerBatch * 6).Select(IndexAt),
    ];

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly List<Texture2D> pages = [];

    public QuadRenderer(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
    }

    public void Open(int page, int side)
    {
        if (page == pages.Count)
            pages.Add(new Texture2D(device, side, side));
        else if (pages[page].Width != side)
        {
            pages[page].Dispose();
            pages[page] = new Texture2D(device, side, side);
        }
    }

    public void Write(int page, PixelArea area, uint[] pixels) =>
        pages[page].SetData(0, new Xna.Rectangle(area.X, area.Y, area.Width, area.Height), pixels, 0, pixels.Length);

    /// <summary>Fills the current render target: the frame inside <paramref name="view"/>, and black around it.</summary>
    public void Render(DrawList list, Letterbox view)
    {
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
        pages.ForEach(page => page.Dispose());
    }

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
