namespace Threefold;

/// <summary>
/// The four walled yards of the tutorial battle, one above the other, joined by short lanes with a gate at each end.
/// The second yard is far enough from the first that no weapon reaches its boxes from there.
/// </summary>
public static class TutorialMap
{
    private const float DoorWidth = 3;
    private const float WallThickness = 1;
    private const float WallStep = 1.5f;
    private const float PostStep = 1;

    /// <summary>How far the walls stand beyond the circle in which the squad counts as inside, so that its followers are in too.</summary>
    private const float WallMargin = 3;

    /// <summary>The middle of each yard, and its size.</summary>
    private static readonly (float Y, float Size)[] Yards =
    [
        (0, 3),
        (PLayerManagerTutorial.BoxRowY, 3),
        (44, 9),
        (65, 3),
    ];

    public static TutorialEnviController Build(Scene scene)
    {
        var root = scene.Add("Yards");
        var buildings = new BuildingTutorials[Yards.Length];
        for (int i = 0; i < Yards.Length; i++)
            buildings[i] = Yard(root, i);
        for (int i = 1; i < Yards.Length; i++)
            Lane(root, Top(i - 1), Bottom(i));
        var pad = root.AddChild("Pad");
        pad.LocalPosition = new Vector2(0, Yards[^1].Y);
        return root.Add(new TutorialEnviController(buildings, pad.Add(new TutorialEnding(pad))));
    }

    private static float Half(int yard) => Yards[yard].Size + WallMargin;

    private static float Top(int yard) => Yards[yard].Y + Half(yard);

    private static float Bottom(int yard) => Yards[yard].Y - Half(yard);

    private static BuildingTutorials Yard(Node root, int index)
    {
        var (y, size) = Yards[index];
        float half = Half(index);
        var node = root.AddChild($"Building{index}");
        node.LocalPosition = new Vector2(0, y);
        bool hasEntrance = index > 0;
        bool hasExit = index < Yards.Length - 1;
        List<BlockGate> gates = [];
        if (hasEntrance)
            gates.Add(Gate(node, "Entrance", -half));
        if (hasExit)
            gates.Add(Gate(node, "Exit", half));

        Wall(node, new(-half, -half), new(-half, half));
        Wall(node, new(half, -half), new(half, half));
        foreach (var (side, door) in ((float, bool)[])[(-half, hasEntrance), (half, hasExit)])
        {
            if (!door)
            {
                Wall(node, new(-half, side), new(half, side));
                continue;
            }
            Wall(node, new(-half, side), new(-DoorWidth / 2, side));
            Wall(node, new(DoorWidth / 2, side), new(half, side));
        }
        return node.Add(new BuildingTutorials(node, size, [.. gates]));
    }

    /// <summary>The walls on either side of the lane between two doorways.</summary>
    private static void Lane(Node root, float from, float to)
    {
        float x = DoorWidth / 2 + WallThickness / 2;
        Wall(root, new(-x, from), new(-x, to));
        Wall(root, new(x, from), new(x, to));
    }

    /// <summary>A straight wall of sandbags, solid from end to end.</summary>
    private static void Wall(Node parent, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float length = along.Length();
        var wall = parent.AddChild(new Node("Wall") { Tag = BattleTags.Wall, Layer = BattleLayers.Walls });
        wall.LocalPosition = (from + to) / 2;
        bool upright = MathF.Abs(along.Y) > MathF.Abs(along.X);
        var size = upright ? new Vector2(WallThickness, length) : new Vector2(length, WallThickness);
        wall.Add(new BoxCollider { Size = size });
        int bags = Math.Max(1, (int)MathF.Round(length / WallStep));
        for (int i = 0; i <= bags; i++)
        {
            var bag = wall.AddChild("Bags");
            bag.LocalPosition = along * (i / (float)bags - 0.5f);
            bag.Add(
                new SpriteRenderer("tutorial/battle/wall") { SortingOrder = BattleSorting.Figures, SortByY = true }
            );
        }
    }

    private static BlockGate Gate(Node yard, string name, float y)
    {
        var gate = yard.AddChild(new Node(name) { Tag = BattleTags.Wall, Layer = BattleLayers.Walls });
        gate.LocalPosition = new Vector2(0, y);
        gate.Add(new BoxCollider { Size = new Vector2(DoorWidth, WallThickness) });
        int count = (int)(DoorWidth / PostStep);
        var posts = new Node[count];
        for (int i = 0; i < count; i++)
        {
            var post = gate.AddChild($"Post{i}");
            post.LocalPosition = new Vector2(PostStep * (i - (count - 1) / 2f), -0.175f);
            post.Add(
                new SpriteRenderer("enemies/barrier_post") { SortingOrder = BattleSorting.Figures, SortByY = true }
            );
            posts[i] = post;
        }
        return gate.Add(new BlockGate(posts));
    }
}
