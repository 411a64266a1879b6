namespace Threefold.Engine;

/// <summary>Tweens of a node's placement.</summary>
public static class NodeTweens
{
    /// <summary>Swings a second. At 60 or a multiple of it, every frame would catch the node at rest.</summary>
    private const int FastestSwings = 40;

    public static ValueTween<Vector2> TweenScale(this Node node, Vector2 end, float seconds) =>
        Tweens.To(node, node.Placement.GetScale, node.Placement.SetScale, end, seconds);

    public static ValueTween<Vector2> TweenScale(this Node node, float end, float seconds) =>
        node.TweenScale(new Vector2(end), seconds);

    public static ValueTween<Vector2> From(this ValueTween<Vector2> tween, float both) => tween.From(new Vector2(both));

    public static ValueTween<Vector2> TweenPosition(this Node node, Vector2 end, float seconds) =>
        Tweens.To(node, node.Placement.GetPosition, node.Placement.SetPosition, end, seconds);

    public static ValueTween<Vector2> TweenLocalPosition(this Node node, Vector2 end, float seconds) =>
        Tweens.To(node, node.Placement.GetLocalPosition, node.Placement.SetLocalPosition, end, seconds);

    public static ValueTween<float> TweenLocalX(this Node node, float end, float seconds) =>
        Tweens.To(
            node,
            () => node.LocalPosition.X,
            x => node.LocalPosition = node.LocalPosition with { X = x },
            end,
            seconds
        );

    public static ValueTween<float> TweenLocalY(this Node node, float end, float seconds) =>
        Tweens.To(node, node.Placement.GetLocalY, node.Placement.SetLocalY, end, seconds);

    /// <summary>Turns to a local angle by the whole difference, so 1080 is three turns.</summary>
    public static ValueTween<float> TweenRotation(this Node node, float end, float seconds) =>
        Tweens.To(node, () => node.LocalRotation, value => node.LocalRotation = value, end, seconds);

    /// <summary>
    /// Rattles to and fro, <paramref name="swingsPerSecond"/> times a second, and comes back to rest. Its direction is
    /// drawn from <paramref name="random"/>, or else from <see cref="Rng.Cosmetic"/>.
    /// </summary>
    public static Tween ShakePosition(
        this Node node,
        float seconds,
        float strength,
        int swingsPerSecond = 10,
        bool fadeOut = true,
        Random? random = null
    )
    {
        var across = Vector2.UnitX.Rotated((random ?? Rng.Cosmetic).Range(0, 360)) * strength;
        return Swing(node, seconds, swingsPerSecond, fadeOut, step => node.LocalPosition += across * step);
    }

    public static Tween ShakeRotation(
        this Node node,
        float seconds,
        float degrees,
        int swingsPerSecond = 10,
        bool fadeOut = true
    ) => Swing(node, seconds, swingsPerSecond, fadeOut, step => node.LocalRotation += degrees * step);

    /// <summary>Springs out by <paramref name="punch"/> and settles back.</summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int swingsPerSecond = 10) =>
        Swing(node, seconds, swingsPerSecond, fadeOut: true, step => node.LocalPosition += punch * step);

    public static Tween PunchScale(this Node node, float punch, float seconds, int swingsPerSecond = 10) =>
        Swing(node, seconds, swingsPerSecond, fadeOut: true, step => node.LocalScale += new Vector2(punch * step));

    public static void KillTweens(this Node node, bool complete = false) => Tweens.Kill(node, complete);

    public static void KillTweens(this Component component, bool complete = false) => Tweens.Kill(component, complete);

    /// <summary>Declares an animation that <see cref="Tweens.Restart"/> plays. Give it a start value with From.</summary>
    public static T OnTag<T>(this T node, string tag, Func<T, Tween> make)
        where T : Node => node.With(new TaggedTween(tag, () => make(node)));

    /// <summary>Declares an animation that plays from its start each time the node becomes active.</summary>
    public static T WhileActive<T>(this T node, Func<T, Tween> make)
        where T : Node => node.With(new AmbientTween(() => make(node)));

    private static SwingTween Swing(Node node, float seconds, int swingsPerSecond, bool fadeOut, Action<float> nudge) =>
        new(node, seconds, Math.Max(2, (int)(seconds * Math.Min(swingsPerSecond, FastestSwings))), fadeOut, nudge);

    /// <summary>
    /// A node's getters and setters for its tweens, each made when first wanted, so that a busy battle's tweens build
    /// fewer.
    /// </summary>
    internal sealed class Accessors(Node node)
    {
        public Func<Vector2> GetScale => field ??= () => node.LocalScale;
        public Action<Vector2> SetScale => field ??= value => node.LocalScale = value;
        public Func<Vector2> GetPosition => field ??= () => node.Position;
        public Action<Vector2> SetPosition => field ??= value => node.Position = value;
        public Func<Vector2> GetLocalPosition => field ??= () => node.LocalPosition;
        public Action<Vector2> SetLocalPosition => field ??= value => node.LocalPosition = value;
        public Func<float> GetLocalY => field ??= () => node.LocalPosition.Y;
        public Action<float> SetLocalY => field ??= y => node.LocalPosition = node.LocalPosition with { Y = y };
    }
}
