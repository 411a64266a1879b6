namespace Threefold.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family is defined by its "in" curve and mirrored for the rest.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>, which runs from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return MathX.Clamp01(t);
        if (ease == Ease.OutFlash)
            return 1 - MathF.Pow(1 - t, 2.5f);

        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            _ => 1 - Bounce(1 - t),
        };

    /// <summary>A fall and three ever lower hops, each a parabola of the same curvature.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, depth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - middle) * (x - middle) + 1 - depth;
    }
}
