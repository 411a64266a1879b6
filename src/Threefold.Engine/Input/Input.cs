namespace Threefold.Engine;

/// <summary>
/// The pointer, keys and movement axes as this frame sees them. The host or a test reports what happens between
/// frames; a press and its release always fall in different frames, however quick the tap.
/// </summary>
public static class Input
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private static readonly Queue<(bool Down, Vector2 Position)> PendingButton = new();
    private static readonly List<EditKey> PendingKeys = [];
    private static readonly List<EditKey> Keys = [];
    private static Vector2 pendingPosition;
    private static float pendingWheel;
    private static bool pendingEscape;
    private static string pendingText = "";

    static Input() => StaticState.OnReset(Reset);

    /// <summary>On the <see cref="Screen"/>, y up. It may lie outside, over the window's margins.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The pointer came up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool EscapePressed { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The editing keys struck in this frame, in order.</summary>
    public static IReadOnlyList<EditKey> EditKeys => Keys;

    /// <summary>Both movement axes, each from -1 to 1.</summary>
    public static Vector2 Axes { get; private set; }

    public static float GetAxis(string name) =>
        name switch
        {
            Horizontal => Axes.X,
            Vertical => Axes.Y,
            _ => throw new ArgumentException($"There is no axis \"{name}\"", nameof(name)),
        };

    public static void MovePointer(Vector2 position) => pendingPosition = position;

    public static void PressPointer(Vector2 position)
    {
        MovePointer(position);
        PendingButton.Enqueue((true, position));
    }

    public static void ReleasePointer() => PendingButton.Enqueue((false, pendingPosition));

    public static void Scroll(float notches) => pendingWheel += notches;

    public static void PressEscape() => pendingEscape = true;

    public static void Type(string text) => pendingText += text;

    public static void PressKey(EditKey key) => PendingKeys.Add(key);

    /// <summary>Holds the axes there until they are set again.</summary>
    public static void SetAxes(Vector2 axes) => Axes = Vector2.Clamp(axes, -Vector2.One, Vector2.One);

    /// <summary>Makes what was reported since the last frame this frame's input.</summary>
    internal static void BeginFrame()
    {
        bool wasHeld = PointerHeld;
        (PointerHeld, PointerPosition) = PendingButton.TryDequeue(out var change) ? change : (wasHeld, pendingPosition);
        PointerPressed = PointerHeld && !wasHeld;
        PointerReleased = wasHeld && !PointerHeld;
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (EscapePressed, pendingEscape) = (pendingEscape, false);
        (TypedText, pendingText) = (pendingText, "");
        Keys.Clear();
        Keys.AddRange(PendingKeys);
        PendingKeys.Clear();
    }

    private static void Reset()
    {
        PendingButton.Clear();
        PendingKeys.Clear();
        (pendingPosition, pendingWheel, pendingEscape, pendingText) = (default, 0, false, "");
        (PointerHeld, Axes) = (false, default);
        BeginFrame();
    }
}
