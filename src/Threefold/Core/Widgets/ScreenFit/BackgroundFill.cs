namespace Threefold;

/// <summary>The base of the behaviours that enlarge a background once, at the start, to suit the screen's shape.</summary>
public abstract class BackgroundFill : Component
{
    public BGType BGType { get; init; }

    /// <summary>The z scale that <see cref="BGType.ScaleXZ"/> measures by; nodes have none of their own.</summary>
    public float DepthScale { get; init; } = 1;

    public Vector2 firstBGScale { get; private set; }

    /// <summary>The background's width and height, in any unit, by its scales.</summary>
    protected Vector2 ShapeByScale => BGType == BGType.ScaleXZ ? firstBGScale with { Y = DepthScale } : firstBGScale;

    public void ScaleBGFillScreen(Vector2? screenSize = null)
    {
        firstBGScale = Node.LocalScale;
        Fit(screenSize ?? Screen.Size);
    }

    protected abstract void Fit(Vector2 screen);

    protected override void OnStart() => ScaleBGFillScreen();
}
