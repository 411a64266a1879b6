namespace Threefold;

/// <summary>Spreads a map's props evenly over its tile, the same way in every battle and on every tile.</summary>
public static class PropLayout
{
    private const int Candidates = 6;
    private const float ScaleSpread = 0.15f;

    /// <summary>How far scattered props keep from the middle of a wall.</summary>
    private const float WallClearance = 2;

    public static PlacedProp[] Of(MapBackgroundStat map)
    {
        var random = new Random(map.bgImage.Path.Sum(letter => letter));
        var reach = ReachOf(map);
        List<PlacedProp> placed = [];
        List<Vector2> flatSpots = [];

        // The squad lands in the middle, which is kept clear.
        List<Vector2> raisedSpots = [Vector2.Zero];
        foreach (var prop in map.props)
        {
            var taken = prop.flat ? flatSpots : raisedSpots;
            void Put(Vector2 spot, Vector2 scale)
            {
                taken.Add(spot);
                var transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(spot);
                placed.Add(new PlacedProp(prop.sprite, transform, prop.tint ?? map.propTint));
            }

            foreach (var spot in prop.at)
                Put(spot, new Vector2(prop.scale));
            for (int i = 0; i < prop.count; i++)
            {
                var scale = new Vector2(prop.scale * (1 + random.Range(-ScaleSpread, ScaleSpread)));
                bool mirrored = prop.flat && i % 2 == 1;
                Put(LoneliestSpot(random, reach, taken, map.bgSpriteSize), mirrored ? scale * Utils.leftScale : scale);
            }
        }
        return [.. placed];
    }

    private static Vector2 ReachOf(MapBackgroundStat map)
    {
        var walled = new Vector2((map.groundSize - WallClearance) / map.scaleSprite);
        return Vector2.Lerp(walled, new Vector2(map.bgSpriteSize / 2), map.mapLoopType.LoopingAxes);
    }

    /// <summary>Of a few random spots, the one furthest from its neighbours, those on the next tile included.</summary>
    private static Vector2 LoneliestSpot(Random random, Vector2 reach, List<Vector2> taken, float tileSize)
    {
        float Gap(Vector2 a, Vector2 b)
        {
            var apart = Vector2.Abs(a - b);
            return Vector2.Min(apart, new Vector2(tileSize) - apart).LengthSquared();
        }

        return Enumerable
            .Range(0, Candidates)
            .Select(_ => new Vector2(random.Range(-1, 1), random.Range(-1, 1)) * reach)
            .MaxBy(spot => taken.Count == 0 ? 0 : taken.Min(other => Gap(spot, other)));
    }
}

/// <summary>A prop in the space of its tile.</summary>
public readonly record struct PlacedProp(Sprite Sprite, Matrix3x2 Transform, Color Tint);
