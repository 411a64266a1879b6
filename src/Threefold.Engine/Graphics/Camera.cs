namespace Threefold.Engine;

/// <summary>An orthographic view of the world, centred on its node, that fills the <see cref="Screen"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>Width over height.</summary>
    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The camera that is drawn: of those enabled, the one enabled last.</summary>
    public static Camera? Main => WorldPass.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units. At the default, sprites show at their native size.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Sprite.PixelsPerUnit / 2;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The upright part of the world that holds everything in view.</summary>
    public Rect WorldBounds => Screen.Bounds.Transformed(ToWorld);

    /// <summary>From the world to the screen. The node's scale has no part in it.</summary>
    public Matrix3x2 ViewMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Rotation))
        * Matrix3x2.CreateScale(Screen.Height / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private Matrix3x2 ToWorld => Matrix3x2.Invert(ViewMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, ViewMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => Vector2.Transform(screen, ToWorld);

    protected override void OnEnable() => WorldPass.Current.Cameras.Add(this);

    protected override void OnDisable() => WorldPass.Current.Cameras.Remove(this);
}
