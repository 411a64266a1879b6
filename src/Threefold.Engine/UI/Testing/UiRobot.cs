using System.Runtime.CompilerServices;

namespace Threefold.Engine;

/// <summary>
/// Works a running game as a player would: it steps frames and moves the real pointer, so a control that is covered,
/// hidden or switched off cannot be tapped. A name is a node's own, or a path such as "PopupMail/Claim" whose
/// earlier parts name any of its ancestors.
/// </summary>
public class UiRobot
{
    public const double FrameSeconds = 1 / 60.0;

    private const float TapPatience = 3;

    // The middle first, then towards the edges, for a control that is partly covered or partly scrolled away.
    private static readonly Vector2[] AimPoints =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.85f),
        new(0.5f, 0.15f),
        new(0.15f, 0.5f),
        new(0.85f, 0.5f),
    ];

    private readonly IReadOnlyList<Canvas> canvases = UiSystem.ActiveCanvases;

    /// <summary>When set, every frame is drawn into it.</summary>
    public DrawList? DrawList { get; set; }

    /// <summary>How long to wait for something before giving up, in seconds of the stepped clock.</summary>
    public float Patience { get; init; } = 10;

    public UiRobot Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepFrame();
        return this;
    }

    public UiRobot Run(float seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public UiRobot RunUntil(
        Func<bool> condition,
        float? seconds = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Await(condition, seconds ?? Patience)
            ? this
            : throw new UiRobotException($"Waited {seconds ?? Patience} s in vain for {what}");

    /// <summary>Runs until a component of the type is on an active node.</summary>
    public T RunUntil<T>(float? seconds = null)
        where T : class
    {
        RunUntil(() => Scenes.Find<T>() != null, seconds, typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    /// <summary>The active nodes of that name, in drawing order.</summary>
    public List<UiNode> FindAll(string name)
    {
        string[] path = name.Split('/');
        return
        [
            .. canvases
                .SelectMany(canvas => canvas.Tree())
                .OfType<UiNode>()
                .Distinct()
                .Where(node => node.Name == path[^1] && HasAncestors(node, path.AsSpan(..^1))),
        ];
    }

    /// <summary>The topmost active node of that name and type.</summary>
    public T Find<T>(string name)
        where T : UiNode =>
        FindAll(name).OfType<T>().LastOrDefault()
        ?? throw new UiRobotException($"No active {typeof(T).Name} is named \"{name}\"");

    public bool IsShown(string name) => FindAll(name).Count > 0;

    /// <summary>What the shown labels under the topmost active node of that name say, in drawing order.</summary>
    public IEnumerable<string> TextsUnder(string name) =>
        Find<UiNode>(name).Tree().OfType<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text);

    /// <summary>Whether a tap on it would get through right now.</summary>
    public bool CanTap(string name) => FindAll(name).Any(node => Aim(node) != null);

    public bool CanTap(UiNode node) => canvases.Any(node.IsInside) && Aim(node) != null;

    /// <summary>Every button that a tap would get through to right now, and where to tap it.</summary>
    public List<(Button Button, Vector2 Point)> ReachableButtons() =>
        [
            .. from button in canvases.SelectMany(canvas => canvas.Tree()).OfType<Button>().Distinct().ToList()
            let aim = Aim(button)
            where aim.HasValue
            select (button, aim.GetValueOrDefault()),
        ];

    /// <summary>Taps the first node of that name that can be reached, waiting a little for an entrance to finish.</summary>
    public UiRobot Tap(string name) => Tap(() => FindAll(name), name);

    public UiRobot Tap(UiNode node) => Tap(() => [node], node.Name);

    /// <summary>Taps a point of the screen, whatever is there.</summary>
    public UiRobot TapAt(Vector2 point) => Press(point).Release();

    public UiRobot Press(Vector2 point)
    {
        Input.PressPointer(point);
        return Step();
    }

    public UiRobot MoveTo(Vector2 point)
    {
        Input.MovePointer(point);
        return Step();
    }

    public UiRobot Release()
    {
        Input.ReleasePointer();
        return Step();
    }

    /// <summary>Drags from the middle of a node. Letting go at once, without <paramref name="settle"/>, flings.</summary>
    public UiRobot Drag(string name, Vector2 by, float seconds = 0.2f, bool settle = true) =>
        Drag(Find<UiNode>(name).ScreenRect.Center, by, seconds, settle);

    public UiRobot Drag(Vector2 from, Vector2 by, float seconds = 0.2f, bool settle = true)
    {
        const float settleSeconds = 0.5f;
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(from + by * i / frames);
        return Run(settle ? settleSeconds : 0).Release();
    }

    public UiRobot Wheel(string name, float notches)
    {
        Input.Scroll(notches);
        return MoveTo(Find<UiNode>(name).ScreenRect.Center);
    }

    public UiRobot Type(string text)
    {
        Input.Type(text);
        return Step();
    }

    public UiRobot PressKey(EditKey key)
    {
        Input.PressKey(key);
        return Step();
    }

    public UiRobot PressEscape()
    {
        Input.PressEscape();
        return Step();
    }

    protected virtual void StepFrame() => GameLoop.Step(FrameSeconds, DrawList);

    private static bool HasAncestors(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above != null && names.Length > 0; above = above.Parent)
            if (above.Name == names[^1])
                names = names[..^1];
        return names.IsEmpty;
    }

    private static Vector2? Aim(UiNode node)
    {
        var area = node.ScreenRect;
        foreach (var fraction in AimPoints)
        {
            var point = area.Min + area.Size * fraction;
            if (Obstacle(node, point) == null)
                return point;
        }
        return null;
    }

    /// <summary>Why a tap at the point would not reach the node, or the control that the node is part of.</summary>
    private static string? Obstacle(UiNode node, Vector2 point)
    {
        if (!node.ActiveInHierarchy)
            return "is not active";
        if (node.ScreenRect.Width * node.ScreenRect.Height == 0)
            return "has no size";
        if (!Screen.Bounds.Contains(point))
            return "is off the screen";
        if (UiSystem.HitTest(point) is not { } hit)
            return "takes no input there";
        if (hit is ButtonProxy proxy && node.IsInside(proxy.Target))
            return null;

        var receiver = PointerRouter.Find<IPressHandler>(hit)?.Node ?? hit;
        bool reached = receiver.IsInside(node) || receiver == PointerRouter.Find<IPressHandler>(node)?.Node;
        return !reached ? $"is covered by \"{hit}\""
            : receiver is UiNode { InteractableInHierarchy: false } ? "is not interactable"
            : null;
    }

    private UiRobot Tap(Func<List<UiNode>> candidates, string name)
    {
        // Like a player, it lets a control that is sliding in come nearly to rest.
        const float restingStep = 4;
        Vector2? point = null;
        bool IsSteady()
        {
            var before = point;
            point = candidates().Select(Aim).FirstOrDefault(aim => aim != null);
            return (point - before)?.Length() < restingStep;
        }

        Await(IsSteady, TapPatience);
        if (point is { } found)
            return TapAt(found);
        throw new UiRobotException(
            candidates() is [.., var node]
                ? $"Cannot tap \"{node}\": it {Obstacle(node, node.ScreenRect.Center)}"
                : $"Cannot tap \"{name}\": no active node has that name"
        );
    }

    private bool Await(Func<bool> condition, float seconds)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds >= seconds)
                return false;
            StepFrame();
        }
        return true;
    }
}
