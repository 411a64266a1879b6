namespace Threefold;

/// <summary>One walled yard of the tutorial battle, with its gates: the first is its way in, the last its way out.</summary>
public sealed class BuildingTutorials(Node center, float sizeMap, BlockGate[] blockGates) : Component
{
    /// <summary>Half the height of the columns in which the enemies of this yard appear.</summary>
    public const int spawnerSize = 8;

    /// <summary>How far either column stands from the middle.</summary>
    public const float SpawnColumnX = 10;

    /// <summary>How far in from the walls the squad must be to count as inside.</summary>
    private const float InsideMargin = 0.5f;

    public Node center { get; } = center;
    public float sizeMap { get; } = sizeMap;
    public BlockGate[] blockGates { get; } = blockGates;
    public BlockGate entranceGate => blockGates[0];
    public BlockGate outGate => blockGates[^1];

    public bool IsInsideBuilding(float x, float y)
    {
        var c = center.Position;
        float radius = sizeMap - InsideMargin;
        return (c.X - x) * (c.X - x) + (c.Y - y) * (c.Y - y) < radius * radius;
    }

    /// <summary>The left column from the bottom up, then the right one.</summary>
    public Vector2[] GetSpawnPos()
    {
        var c = center.Position;
        var points = new List<Vector2>(2 * (2 * spawnerSize + 1));
        foreach (float side in (float[])[-1, 1])
        {
            for (int k = -spawnerSize; k <= spawnerSize; k++)
                points.Add(new Vector2(c.X + side * SpawnColumnX, c.Y + k));
        }
        return [.. points];
    }
}
