namespace Threefold;

/// <summary>
/// What the smashing bosses share: the warning lanes laid out from where a blow falls, and the ripple that then runs
/// out along the same lanes, echo by echo, with the camera shaking at each.
/// </summary>
public sealed class SmashLanes
{
    private const float ShakeSeconds = 0.1f;
    private const float ShakeStrength = 0.3f;
    private const int ShakeSwings = 20;

    private readonly List<LineScroller> lanes = [];

    /// <summary>One lane for each direction of the pattern, from <paramref name="start"/> out past the last echo.</summary>
    public void Warn(
        LineScroller look,
        Vector2 centre,
        EffectChoice pattern,
        float start,
        int echoes,
        float spacing,
        float seconds
    )
    {
        float length = (echoes - 0.5f) * spacing - start;
        for (int direction = 0; direction < pattern.numDir; direction++)
        {
            var along = Vector2.UnitY.Rotated(pattern.AngleOf(direction));
            lanes.Add(look.Lay(centre + along * start, along, length, seconds));
        }
    }

    /// <summary>A blow that does not come leaves no lanes behind.</summary>
    public void Clear()
    {
        foreach (var lane in lanes)
            lane.ForceReturnToPool();
        lanes.Clear();
    }

    /// <summary>Strikes each lane at every echo, <paramref name="spacing"/> apart, from the centre outwards.</summary>
    public static IEnumerable<Wait> Ripple(
        Vector2 centre,
        EffectChoice pattern,
        int echoes,
        float spacing,
        float interval,
        Action<Vector2> strike
    )
    {
        for (int echo = 0; echo < echoes; echo++)
        {
            for (int direction = 0; direction < pattern.numDir; direction++)
                strike(centre + new Vector2(0, echo * spacing).Rotated(pattern.AngleOf(direction)));
            CameraSystem.Current.Shake(ShakeSeconds, ShakeStrength, ShakeSwings);
            yield return Wait.GameSeconds(interval);
        }
    }
}
