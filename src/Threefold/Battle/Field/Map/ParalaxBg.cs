namespace Threefold;

/// <summary>A layer of tiles that jumps along behind the camera, a whole tile at a time.</summary>
/// <param name="parralaxEffect">0 lies still in the world; 1 moves with the camera.</param>
public sealed class ParalaxBg(float parralaxEffect) : Component
{
    private float length;
    private Vector2 startPos;

    public void InitData(float spriteLength) => (startPos, length) = (Node.Position, spriteLength);

    public void UpdatePosition(MapLoopType mapLoopType, Vector2 camPos)
    {
        var loops = mapLoopType.LoopingAxes;
        var travel = camPos * (1 - parralaxEffect);
        if (loops.X > 0)
            DistanceCheckParrallax(travel.X, ref startPos.X);
        if (loops.Y > 0)
            DistanceCheckParrallax(travel.Y, ref startPos.Y);
        var shift = camPos * parralaxEffect;
        var position = startPos + (mapLoopType == MapLoopType.SQUARE ? shift : shift * loops);
        if (position != Node.Position)
            Node.Position = position;
    }

    private void DistanceCheckParrallax(float distance, ref float curPos)
    {
        if (distance > curPos + length)
            curPos += length;
        else if (distance < curPos - length)
            curPos -= length;
    }
}
