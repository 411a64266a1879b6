namespace Threefold.Engine;

/// <summary>A file in sounds/music: sections of patterns over chords, played in order and looped.</summary>
internal sealed class SongRecipe
{
    public float Peak { get; init; } = 0.5f;

    /// <summary>Beats a minute; a bar has four.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>Where in the beat its second half starts: 0.5 is straight, 0.67 a shuffle.</summary>
    public float Swing { get; init; } = 0.5f;
    public Dictionary<string, Track> Tracks { get; init; } = [];
    public Dictionary<string, string> Patterns { get; init; } = [];
    public Dictionary<string, Section> Sections { get; init; } = [];
    public string[] Order { get; init; } = [];
}
