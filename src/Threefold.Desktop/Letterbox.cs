namespace Threefold.Desktop;

/// <summary>The largest part of a window that has the screen's shape, in pixels from the window's top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one unit of the screen.</summary>
    public float Scale => (float)Height / Screen.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(int pixelX, int pixelY) => new Vector2(pixelX - X, Y + Height - pixelY) / Scale;
}
