/*
 * Splits a signal into the parts below and above a cut-off, one sample per call. Tune must come
 * before Process, as an untuned filter returns only zeros; it leaves the two states alone, so a
 * sweep can retune mid-sound without a jump.
 */
namespace Threefold.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off is swept.</summary>
internal struct Filter
{
    /// <summary>
    /// Kept below half the sample rate, where the tangent in Tune would run off to infinity.
    /// </summary>
    private const float HighestCutOff = 0.45f * Mixer.SampleRate;

    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutOff) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public (float Low, float High) Process(float input)
    {
        var high = (input - (damping + gain) * bandState - lowState) * scale;
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, high);
    }
}
