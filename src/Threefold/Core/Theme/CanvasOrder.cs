namespace Threefold;

/// <summary>The canvases from back to front. A content scene's own screens are at 0.</summary>
public static class CanvasOrder
{
    // Under the battle's HUD.
    public const int ScreenEffects = -20;
    public const int Pointers = -10;
    public const int WaveWarning = -5;

    public const int Tutorials = 500;

    // The first scene's, above those of every content scene.
    public const int Rewards = 1_000;
    public const int SceneCover = 5_000;
    public const int Developer = 8_000;
    public const int Toast = 10_000;

    /// <summary>The advert card and the purchase dialog, which stand for screens outside the game.</summary>
    public const int OutsideService = 20_000;
}
