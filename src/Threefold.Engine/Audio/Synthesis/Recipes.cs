namespace Threefold.Engine;

/// <summary>A file in sounds/effects: tones struck together, and short phrases played on instruments.</summary>
internal sealed class SoundRecipe
{
    /// <summary>The finished sound is scaled to this peak, so gains inside a recipe are only relative.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Each play is shifted by up to this many semitones either way.</summary>
    public float PitchVariation { get; init; }
    public float Reverb { get; init; }
    public Tone[] Tones { get; init; } = [];
    public Phrase[] Phrases { get; init; } = [];
}

/// <summary>A few notes within an effect; each bar of <see cref="Notes"/> lasts <see cref="BarSeconds"/>.</summary>
internal sealed class Phrase
{
    public string Instrument { get; init; } = "";
    public string Notes { get; init; } = "";
    public float BarSeconds { get; init; } = 0.5f;
    public float Gain { get; init; } = 1;
}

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

/// <summary>A stretch of a song: one chord to a bar, and the pattern that each sounding track repeats over them.</summary>
internal sealed class Section
{
    public string Chords { get; init; } = "";
    public Dictionary<string, string> Play { get; init; } = [];
}
