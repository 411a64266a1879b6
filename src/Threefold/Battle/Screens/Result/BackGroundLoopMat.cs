namespace Threefold;

/// <summary>Scrolls a tiled picture by <paramref name="speed"/> tiles a frame.</summary>
public sealed class BackGroundLoopMat(Image image, float speed) : VectorGameplayBehavior
{
    private float yOffset;

    protected override void OnFrame()
    {
        image.TileOffset = new Vector2(0, yOffset);
        yOffset -= speed;
        if (yOffset < -1)
            yOffset = 0;
    }
}
