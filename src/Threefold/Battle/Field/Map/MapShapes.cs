namespace Threefold;

/// <summary>What follows from the shape of a map.</summary>
public static class MapShapes
{
    extension(MapLoopType shape)
    {
        /// <summary>1 on each axis along which the map goes on for ever, and 0 on one that has walls.</summary>
        public Vector2 LoopingAxes =>
            shape switch
            {
                MapLoopType.FREE => Vector2.One,
                MapLoopType.VERTICLE => Vector2.UnitY,
                MapLoopType.HORIZON => Vector2.UnitX,
                _ => Vector2.Zero,
            };
    }
}
