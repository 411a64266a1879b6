namespace Threefold.Dev;

/// <summary>Chooses where to walk: it imagines the next moment in each direction, and weighs danger against gain.</summary>
internal static class Navigator
{
    private const int Directions = 16;
    private const float HeroRadius = 0.45f;

    /// <summary>A threat that passes within this gap is felt, the more the closer.</summary>
    private const float Berth = 1.3f;
    private const float DangerCost = 4;
    private const float WallBerth = 2;
    private const float WallCost = 0.6f;
    private const float TurnCost = 0.15f;

    /// <summary>Added to a goal's distance, so that a rich goal nearby beats a poor one underfoot.</summary>
    private const float Detour = 3;

    private static readonly float[] Moments = [0.2f, 0.45f, 0.75f];
    private static readonly Vector2[] Headings =
    [
        Vector2.Zero,
        .. Enumerable.Range(0, Directions).Select(i => Vector2.UnitY.Rotated(360f * i / Directions)),
    ];

    /// <summary>A direction of length 1, or zero to stand.</summary>
    public static Vector2 Choose(BattleView view, Vector2 lastHeading)
    {
        float Appeal(Goal goal) => goal.Worth / (Vector2.Distance(goal.Position, view.Position) + Detour);
        Goal? goal = view.Goals.Count > 0 ? view.Goals.MaxBy(Appeal) : null;
        return Headings.MinBy(heading =>
            Danger(view, heading) + Shortfall(view, heading, goal) + TurnCost * Vector2.Distance(heading, lastHeading)
        );
    }

    private static Vector2 Walk(BattleView view, Vector2 heading, float seconds) =>
        Vector2.Clamp(view.Position + heading * view.Speed * seconds, -view.Floor, view.Floor);

    private static float Shortfall(BattleView view, Vector2 heading, Goal? goal) =>
        goal is { } to ? Math.Max(0, Vector2.Distance(Walk(view, heading, Moments[1]), to.Position) - to.Reach) : 0;

    private static float Danger(BattleView view, Vector2 heading)
    {
        float danger = 0;
        foreach (float seconds in Moments)
        {
            var place = Walk(view, heading, seconds);
            foreach (var threat in view.Threats)
            {
                float distance = Vector2.Distance(place, threat.Position + threat.Velocity * seconds);
                danger += DangerCost * threat.Weight * Closeness(distance - threat.Radius - HeroRadius, Berth);
            }
            var room = view.Floor - Vector2.Abs(place);
            danger += WallCost * (Closeness(room.X, WallBerth) + Closeness(room.Y, WallBerth));
        }
        return danger;
    }

    /// <summary>0 from <paramref name="berth"/> away, 1 at touching and more beyond.</summary>
    private static float Closeness(float gap, float berth)
    {
        float closeness = Math.Max(0, 1 - gap / berth);
        return closeness * closeness;
    }
}
