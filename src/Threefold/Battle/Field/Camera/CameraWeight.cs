namespace Threefold;

/// <summary>How the camera divides itself between its target (x) and the map's centre (y), zoomed out and zoomed in.</summary>
public readonly record struct CameraWeight(Vector2 maxTargetWeigth, Vector2 minTargetWeigth)
{
    /// <summary>Weights that go the given shares of the way from the centre to the target.</summary>
    public static CameraWeight Following(float zoomedOut, float zoomedIn) =>
        new(new(zoomedOut, 1 - zoomedOut), new(zoomedIn, 1 - zoomedIn));
}
