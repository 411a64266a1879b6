namespace Threefold.Engine;

/// <summary>A stretch of a song: one chord to a bar, and the pattern that each sounding track repeats over them.</summary>
internal sealed class Section
{
    public string Chords { get; init; } = "";
    public Dictionary<string, string> Play { get; init; } = [];
}
