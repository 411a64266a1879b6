namespace Threefold.Engine;

/// <summary>A few notes within an effect; each bar of <see cref="Notes"/> lasts <see cref="BarSeconds"/>.</summary>
internal sealed class Phrase
{
    public string Instrument { get; init; } = "";
    public string Notes { get; init; } = "";
    public float BarSeconds { get; init; } = 0.5f;
    public float Gain { get; init; } = 1;
}
