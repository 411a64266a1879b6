namespace Threefold;

/// <summary>Spreads the shots of a volley evenly to both sides of its aim.</summary>
public static class Fan
{
    /// <param name="degreesApart">The angle between two neighbours.</param>
    public static Vector2 Direction(Vector2 aim, int shot, int shots, float degreesApart) =>
        aim.Rotated(degreesApart * (shot - (shots - 1) / 2f));
}
