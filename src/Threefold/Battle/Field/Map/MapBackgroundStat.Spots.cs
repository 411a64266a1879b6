namespace Threefold;

// Where enemies and map objects may appear on a map of each shape.
public sealed partial class MapBackgroundStat
{
    private int WholeGroundSize => MathX.FloorToInt(groundSize);

    /// <summary>The spawn ring. Along an axis on which the map loops, its points are relative to the squad.</summary>
    public Vector2[] getSpawnPos(int borderRight, int borderLeft, int borderTop, int borderBot)
    {
        VexoManager.Log($"InitSpawnPos {mapLoopType}");
        return mapLoopType switch
        {
            MapLoopType.SQUARE => getSpawnPosSquare(),
            MapLoopType.VERTICLE => getSpawnPosVertical(borderTop, borderBot),
            MapLoopType.HORIZON => getSpawnPosHorizontal(borderRight, borderLeft),
            _ => getSpawnPosFree(borderRight, borderLeft, borderTop, borderBot),
        };
    }

    /// <summary>A spot <paramref name="range"/> away along the axes on which the map loops, and anywhere across the others.</summary>
    public Vector2 GetRandomPosInMap(Vector2 p, float range)
    {
        int edge = WholeGroundSize;
        float ToEitherSide() => Rng.Value < 0.5f ? -range : range;
        return mapLoopType switch
        {
            MapLoopType.FREE => p + Utils.GetRandomDirXY() * range,
            MapLoopType.SQUARE => new(Rng.Range(-edge, edge), Rng.Range(edge, -edge)),
            MapLoopType.VERTICLE => new(Rng.Range(-edge, edge), p.Y + ToEitherSide()),
            MapLoopType.HORIZON => new(p.X + ToEitherSide(), Rng.Range(edge, -edge)),
            _ => Vector2.Zero,
        };
    }

    /// <summary>The nearest spot that is at least <paramref name="clearance"/> away from every wall.</summary>
    public Vector2 OnFloor(Vector2 spot, float clearance)
    {
        float edge = groundSize - MapWalls.Thickness / 2 - clearance;
        var loops = mapLoopType.LoopingAxes;
        return new Vector2(
            loops.X > 0 ? spot.X : Math.Clamp(spot.X, -edge, edge),
            loops.Y > 0 ? spot.Y : Math.Clamp(spot.Y, -edge, edge)
        );
    }

    private static Vector2[] getSpawnPosFree(int right, int left, int top, int bot) =>
        [
            .. Row(top, left + 1, right - 2),
            .. Column(right, bot + 2, top - 1).Reverse(),
            .. Row(bot, left + 2, right - 1).Reverse(),
            .. Column(left, bot + 1, top - 3),
        ];

    private Vector2[] getSpawnPosSquare()
    {
        int edge = WholeGroundSize;
        return [.. getSpawnPosHorizontal(edge, -edge), .. getSpawnPosVertical(edge, -edge)];
    }

    private Vector2[] getSpawnPosVertical(int top, int bot) =>
        [.. Row(top, -WholeGroundSize, WholeGroundSize), .. Row(bot, -WholeGroundSize, WholeGroundSize)];

    private Vector2[] getSpawnPosHorizontal(int right, int left)
    {
        int last = WholeGroundSize - 1;
        return [.. Column(right, -last, last), .. Column(left, -last, last)];
    }

    private static IEnumerable<Vector2> Row(int y, int from, int to) => Steps(from, to).Select(x => new Vector2(x, y));

    private static IEnumerable<Vector2> Column(int x, int from, int to) =>
        Steps(from, to).Select(y => new Vector2(x, y));

    private static IEnumerable<int> Steps(int from, int to) => Enumerable.Range(from, Math.Max(0, to - from + 1));
}
