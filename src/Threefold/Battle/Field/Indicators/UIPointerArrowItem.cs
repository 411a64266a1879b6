namespace Threefold;

/// <summary>An arrow that circles the squad and points to a map object off screen, with its icon and distance.</summary>
public sealed class UIPointerArrowItem : VectorGameplayBehavior
{
    public static readonly Template<UIPointerArrowItem> Recipe = new("Pointer", () => new UIPointerArrowItem());

    private const float borderLeft = 50;
    private const float borderRight = Screen.Width - 50;
    private const float borderBot = 50;
    private const float borderTop = Screen.Height - 150;

    /// <summary>The circle's radius as a share of the screen's width. It bulges up and down, as the screen does.</summary>
    private const float radiusPointer = 0.39f;
    private const float UprightBulge = 0.25f;
    private const float IconSide = 76;

    /// <summary>How far in towards the squad an arrow may come to stay off a panel, as a share of its circle.</summary>
    private const float NearestShare = 0.5f;
    private const float InwardStep = 8;

    /// <summary>The head's drop around the icon, and how far its tip reaches, from the picture's pivot.</summary>
    private const float DropRadius = 61;
    private const float DropTip = 100;

    private static readonly Vector2 Lift = new(0, 0.5f);

    private readonly UiNode pointerRectTransform;
    private readonly Image arrow = new("battle/pointer");
    private readonly UiNode contentItem;
    private readonly Image iconImage = new() { Fit = ImageFit.KeepAspect };
    private readonly Label txtDistances = Ui.Text("", Theme.Small);
    private Vector2 _cacheRootPos;
    private int shownDistance = -1;

    private UIPointerArrowItem()
    {
        arrow.Pivot = Sprite.Load("battle/pointer").Pivot;
        contentItem = new UiNode("Content", iconImage.Sized(IconSide), txtDistances.At(0, -IconSide + 14));
        pointerRectTransform = new UiNode(arrow.Hidden(), contentItem.Hidden()).With(this);
    }

    public Node? target { get; set; }

    public static UIPointerArrowItem GetPooledInstance(Sprite? icon)
    {
        var item = CanvasInfoPointer.Current.GetObject();
        if (icon is not null)
            item.iconImage.Sprite = icon;
        return item;
    }

    public void ReturnToPool()
    {
        target = null;
        Show(false);
        CanvasInfoPointer.instance?.RemoveObject(this);
    }

    protected override void OnLateFrame()
    {
        if (target is not { IsAlive: true })
            ReturnToPool();
        else if (Camera.Main is { } camera)
            PointTo(target.Position + Lift, camera);
    }

    private void PointTo(Vector2 goal, Camera camera)
    {
        var onScreen = camera.WorldToScreen(goal);
        if (onScreen is { X: > borderLeft and < borderRight, Y: > borderBot and < borderTop })
        {
            Show(false);
            return;
        }

        if (PlayerManager.Current.squads is { isAlive: true } squad)
            _cacheRootPos = squad.leader.pos2D + Lift;
        var root = camera.WorldToScreen(_cacheRootPos);
        var direction = (onScreen - root).Normalized();
        float radius = radiusPointer * Screen.Width * (1 + MathF.Abs(direction.Y) * UprightBulge);
        pointerRectTransform.Position = root + direction * ClearRadius(root, direction, radius);
        arrow.RotateTransform2D(goal - _cacheRootPos);

        int distance = MathX.RoundToInt(Vector2.Distance(goal, _cacheRootPos));
        if (distance != shownDistance)
            txtDistances.Text = $"{shownDistance = distance}m";
        Show(!IsCoveredByNearer());
    }

    /// <summary>
    /// The radius on the arrow's own line at which it lies off the HUD's panels, such as the combo banner in the
    /// corner that the circle crosses; no nearer than half the circle.
    /// </summary>
    private static float ClearRadius(Vector2 root, Vector2 direction, float radius)
    {
        var pointers = CanvasInfoPointer.Current;
        float nearest = radius * NearestShare;
        while (radius > nearest && pointers.IsOnPanel(Footprint(root + direction * radius, direction)))
            radius -= InwardStep;
        return Math.Max(radius, nearest);
    }

    /// <summary>What an arrow at that place covers: the drop of its head around the icon, and its distance below.</summary>
    private static Rect Footprint(Vector2 place, Vector2 direction)
    {
        var tip = place + direction * DropTip;
        var low = place - new Vector2(DropRadius, IconSide + Theme.Small.Size / 2);
        var high = place + new Vector2(DropRadius, DropRadius);
        return Rect.FromCorners(Vector2.Min(low, tip), Vector2.Max(high, tip));
    }

    // Things that lie the same way would stack their arrows and distances; only the nearest one's shows.
    private bool IsCoveredByNearer()
    {
        var arrows = CanvasInfoPointer.Current.InUse;
        for (int i = 0; i < arrows.Count; i++)
        {
            var other = arrows[i];
            if (
                other != this
                && other.arrow.Active
                && other.shownDistance < shownDistance
                && Vector2.DistanceSquared(other.pointerRectTransform.Position, pointerRectTransform.Position)
                    < IconSide * IconSide
            )
                return true;
        }
        return false;
    }

    private void Show(bool shown) => arrow.Active = contentItem.Active = shown;
}
