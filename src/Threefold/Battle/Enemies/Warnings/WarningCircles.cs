namespace Threefold;

/// <summary>The circles on the ground that fill up until something hits there.</summary>
public static class WarningCircles
{
    /// <summary>It goes when it is full.</summary>
    public static void Blast(Vector2 centre, float radius, float seconds) =>
        Show("warning_smash", centre, radius, seconds).hideDuration = seconds;

    /// <summary>It stays until the caller returns it to its pool.</summary>
    public static ParticlesPool Landing(Vector2 centre, float radius, float seconds)
    {
        var circle = Show("warning_landing", centre, radius, seconds);
        circle.hideDuration = float.PositiveInfinity;
        return circle;
    }

    private static ParticlesPool Show(string effect, Vector2 centre, float radius, float seconds)
    {
        // Taking it from its pool has started it with the recipe's own lifetime.
        var circle = Effects.Play(effect, centre, radius);
        circle.ps.Clear();
        circle.ps.StartLifetime = seconds;
        circle.ps.Play();
        return circle;
    }
}
