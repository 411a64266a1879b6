namespace Threefold;

/// <summary>The canvases of the first scene lie above those of every content scene, in this order.</summary>
public static class CanvasOrder
{
    /// <summary>Part of a content scene, above its other screens.</summary>
    public const int Tutorials = 500;

    public const int Rewards = 1_000;
    public const int SceneCover = 5_000;
    public const int Developer = 8_000;
    public const int Toast = 10_000;

    /// <summary>The advert card and the purchase dialog, which stand for screens outside the game.</summary>
    public const int OutsideService = 20_000;
}
