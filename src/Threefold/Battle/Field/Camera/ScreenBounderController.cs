/*
 * Keeps two descriptions of the visible area, both relative to the camera rig: whole-number bounds
 * held in static state for spawn and visibility checks, and four wall colliders that move with the
 * rig. CameraSystem refreshes both through InitScreenBound at the start and on every frame of a
 * zoom. InitScreenRatio has to run before that, since both widths derive from the stored ratio.
 */
namespace Threefold;

/// <summary>The view's extent in whole units round the camera rig, and the edges from which shots rebound.</summary>
public sealed class ScreenBounderController : VectorGameplayBehavior
{
    private const int RandomPosMargin = 3;
    private const float EdgeThickness = 1;

    private static readonly (int maxY, int minY, int maxX, int minX) FirstBounds = (5, -7, 6, -6);
    private static (int maxY, int minY, int maxX, int minX) bounds = FirstBounds;

    private readonly BoxCollider left;
    private readonly BoxCollider right;
    private readonly BoxCollider top;
    private readonly BoxCollider bot;
    private readonly Node edges;

    /// <summary>
    /// Static bounds outlive any one controller, so a reset puts back the values used until the
    /// first InitScreenBound.
    /// </summary>
    static ScreenBounderController() => StaticState.OnReset(() => bounds = FirstBounds);

    public ScreenBounderController(Node rig)
    {
        // Set before the edges are made, because AddEdge attaches each collider to this node.
        edges = rig.AddChild(new Node("ScreenEdges").Hidden());
        (left, right, top, bot) = (AddEdge("Left"), AddEdge("Right"), AddEdge("Top"), AddEdge("Bottom"));
    }

    /// <summary>Width over height of the letterboxed view.</summary>
    public static float screenRatio { get; private set; } = Camera.Aspect;
    public static int maxY => bounds.maxY;
    public static int minY => bounds.minY;
    public static int maxX => bounds.maxX;
    public static int minX => bounds.minX;

    public static void InitScreenRatio() => screenRatio = Camera.Aspect;

    public static (int maxY, int minY, int maxX, int minX) getScreenBounds(float cameSize)
    {
        int y = MathX.CeilToInt(cameSize);
        // The product is truncated, halved as an integer and raised by one, so x always exceeds
        // the view's half width. With size 11.5 and ratio 0.5625, y is 12, 13.5 becomes 13, then
        // 6, and x is 7.
        int x = (int)(screenRatio * 2 * y) / 2 + 1;
        return (y, -y, x, -x);
    }

    /// <summary>
    /// Expects an offset from the rig, not a world position; the limits themselves count as inside.
    /// </summary>
    public static bool InScreenBound(Vector2 pos) => pos.X >= minX && pos.X <= maxX && pos.Y >= minY && pos.Y <= maxY;

    /// <summary>An offset from the middle of the view that lies well inside it.</summary>
    public static Vector2 GetRandomScreenPos() =>
        new(
            Rng.Range(minX + RandomPosMargin, maxX - RandomPosMargin),
            Rng.Range(minY + RandomPosMargin, maxY - RandomPosMargin)
        );

    public void InitScreenBound(float cameSize, MapLoopType mapLoopType)
    {
        bounds = getScreenBounds(cameSize);
        InitScreenCollider(cameSize, mapLoopType);
    }

    private static void Place(BoxCollider edge, Vector2 position, Vector2 size) =>
        (edge.Node.LocalPosition, edge.Size) = (position, size);

    private void InitScreenCollider(float camSize, MapLoopType mapLoopType)
    {
        // Uses the exact size, not the rounded bounds. Size 11.5 gives height 24, and at ratio
        // 0.5625 width 13.5, so the sides sit at 6.75 either way.
        float height = 2 * camSize + EdgeThickness;
        float width = height * screenRatio;
        Place(left, new(-width / 2, 0), new(EdgeThickness, height));
        Place(right, new(width / 2, 0), new(EdgeThickness, height));
        Place(top, new(0, camSize), new(width, EdgeThickness));
        Place(bot, new(0, -camSize), new(width, EdgeThickness));

        // In an arena, shots rebound from its walls instead.
        edges.Active = mapLoopType != MapLoopType.SQUARE;
    }

    private BoxCollider AddEdge(string name) =>
        edges
            .AddChild(new Node(name) { Tag = BattleTags.Wall, Layer = BattleLayers.ScreenEdges })
            .Add(new BoxCollider());
}
