namespace Threefold;

/// <summary>Sweeps a band of light across the image that it is on, again and again, in game time.</summary>
public sealed class UIShineEffectDriver : Component
{
    private Routine? sweep;

    public int speed { get; init; } = 2;

    /// <summary>The pause between sweeps.</summary>
    public float delayTime { get; init; } = 1.5f;

    /// <summary>The pause before the first sweep.</summary>
    public float delayTimeStart { get; init; }

    protected override void OnEnable() => sweep = StartRoutine(Sweep((Image)Node));

    protected override void OnDisable() => sweep?.Stop();

    private IEnumerable<Wait> Sweep(Image shinyEffect)
    {
        shinyEffect.Shine = 0;
        if (delayTimeStart > 0)
            yield return Wait.GameSeconds(delayTimeStart);

        while (true)
        {
            for (float position = 0; position < 1; position += Time.Delta)
            {
                shinyEffect.Shine = position;
                yield return Wait.GameSeconds(Time.Delta / speed);
            }
            shinyEffect.Shine = 1;
            yield return Wait.GameSeconds(delayTime);
        }
    }
}
