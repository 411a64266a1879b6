namespace Threefold.Engine;

/// <summary>One player of a song and its place in the mix.</summary>
internal sealed class Track
{
    public string Instrument { get; init; } = "";
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }
    public float Reverb { get; init; }

    /// <summary>The level of each repeat of a dotted-eighth echo, relative to the one before.</summary>
    public float Echo { get; init; }

    /// <summary>Chords are voiced upward from this note.</summary>
    public string Lowest { get; init; } = "C3";
}
