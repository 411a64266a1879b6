namespace Threefold;

/// <summary>Makes a canvas match the height of a screen wider than 9:16, and the width of any other.</summary>
public sealed class UICanvasScaler(Canvas canvasScaler) : Component
{
    protected override void OnStart() =>
        canvasScaler.MatchedAxis =
            Screen.Size.X / Screen.Size.Y > PlayerProfile.BASE_SCREEN_RATIO ? Axis.Vertical : Axis.Horizontal;
}
