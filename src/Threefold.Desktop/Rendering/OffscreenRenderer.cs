using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Threefold.Desktop;

/// <summary>The window's renderer drawing into pictures, for tools. It needs a display, but shows nothing on it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly Xna.Game game;
    private readonly QuadRenderer renderer;
    private readonly DrawList list;

    public OffscreenRenderer()
    {
        Display.Require();
        game = new Xna.Game();
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        graphics.CreateDevice();
        renderer = new QuadRenderer(game.GraphicsDevice);
        list = new DrawList(new Atlas(1, renderer) { BakesAtOnce = true });
    }

    /// <summary>The rows of the atlas's pages, which are all as wide as its widest.</summary>
    public int PageRows => list.Atlas.PageRows;

    /// <summary>The whole screen at <paramref name="scale"/> pixels to a unit, as <paramref name="draw"/> fills it.</summary>
    public Picture Capture(float scale, Action<DrawList> draw)
    {
        var view = Letterbox.Fit((int)(Screen.Width * scale), (int)(Screen.Height * scale)) with { X = 0, Y = 0 };
        if (list.Atlas.PixelScale != view.Scale)
            list.Atlas.Rescale(view.Scale);
        list.Clear();
        draw(list);

        using var target = new RenderTarget2D(game.GraphicsDevice, view.Width, view.Height);
        game.GraphicsDevice.SetRenderTarget(target);
        renderer.Render(list, view);
        game.GraphicsDevice.SetRenderTarget(null);
        var pixels = new uint[view.Width * view.Height];
        target.GetData(pixels);
        return new Picture(view.Width, view.Height, pixels);
    }

    public void Dispose()
    {
        renderer.Dispose();
        game.Dispose();
    }
}
