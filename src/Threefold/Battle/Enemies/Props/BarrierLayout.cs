namespace Threefold;

/// <summary>Where the posts of a boss arena stand: they close whatever the map's own walls leave open.</summary>
public static class BarrierLayout
{
    private const float RingRadius = 12;
    private const float RowDistance = 2;
    private const float ColumnDistance = 1.2f;

    /// <param name="mapSize">Half the width of a corridor.</param>
    public static IEnumerable<Vector2> Posts(MapLoopType type, float mapSize, Vector2 camera)
    {
        switch (type)
        {
            case MapLoopType.FREE:
                Log.Info("SkillSpawnBarrier");
                int count = (int)MathF.Round(RingRadius * MathF.Tau);
                return Enumerable
                    .Range(0, count)
                    .Select(i => camera + Vector2.UnitY.Rotated(-360f * i / count) * RingRadius);
            case MapLoopType.VERTICLE:
                Log.Info("SkillSpawnVerticalBarrier");
                return from side in new[] { -RowDistance, RowDistance }
                    from x in Across(mapSize)
                    select new Vector2(x, camera.Y + side * mapSize);
            case MapLoopType.HORIZON:
                Log.Info("SkillSpawnHorizontalBarrier");
                return from side in new[] { ColumnDistance, -ColumnDistance }
                    from y in Across(mapSize)
                    select new Vector2(camera.X + side * mapSize, y);
            default:
                return [];
        }
    }

    /// <summary>One post for each unit of a corridor's width.</summary>
    private static IEnumerable<float> Across(float mapSize)
    {
        int count = (int)MathF.Ceiling(2 * mapSize);
        return Enumerable.Range(0, count).Select(k => count - 2 * mapSize + k - mapSize);
    }
}
