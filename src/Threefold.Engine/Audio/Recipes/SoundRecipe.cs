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
