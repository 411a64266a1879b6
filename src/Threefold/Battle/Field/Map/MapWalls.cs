/*
 * Builds box colliders on the map's wall lines and remembers each one's home, from which
 * UpdateWallPos works out its place anew on every call, so that no error adds up.
 */
namespace Threefold;

/// <summary>The walls of a map: a pair across each axis that does not loop. A corridor's travel along with the squad.</summary>
public sealed class MapWalls
{
    public const float Thickness = 2;
    private const float CorridorLength = 1000;

    private readonly List<(Node Node, Vector2 Home)> walls = [];
    private readonly Vector2 loops;

    public MapWalls(Node parent, MapBackgroundStat map)
    {
        loops = map.mapLoopType.LoopingAxes;
        // Arena walls overlap at the corners: with a groundSize of 10 each is 22 long and reaches
        // from -11 to 11, the outer faces of its neighbours.
        float length = map.mapLoopType == MapLoopType.SQUARE ? 2 * map.groundSize + Thickness : CorridorLength;
        if (loops.X == 0)
        {
            Add(parent, "borderLeft", map.getCoverPosLeft(0), new(Thickness, length));
            Add(parent, "borderRight", map.getCoverPosRight(0), new(Thickness, length));
        }
        if (loops.Y == 0)
        {
            Add(parent, "borderTop", map.getCoverPosTop(0), new(length, Thickness));
            Add(parent, "borderBot", map.getCoverPosBot(0), new(length, Thickness));
        }
    }

    public void UpdateWallPos(Vector2 squad)
    {
        if (loops == Vector2.Zero)
            return;
        // Only the looping axis follows: in a VERTICLE corridor, a wall with its home at (10, 0)
        // and a squad at (3, 40) goes to (10, 40).
        foreach (var (node, home) in walls)
            node.Position = home + squad * loops;
    }

    private void Add(Node parent, string name, Vector2 home, Vector2 size)
    {
        var wall = new Node(name)
        {
            Tag = BattleTags.Wall,
            Layer = BattleLayers.Walls,
            LocalPosition = home,
        };
        walls.Add((parent.AddChild(wall.With(new BoxCollider { Size = size })), home));
    }
}
