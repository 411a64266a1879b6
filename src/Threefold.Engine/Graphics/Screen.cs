namespace Threefold.Engine;

/// <summary>The portrait canvas that everything is drawn on, whatever the window's size. Its origin is the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(0, 0, Width, Height);
}
