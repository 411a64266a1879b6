namespace Threefold.Engine;

/// <summary>One note to be synthesised. Times are seconds; <paramref name="Reverb"/> is the share sent to the room.</summary>
internal readonly record struct ScoreNote(
    Tone[] Tones,
    int Pitch,
    double Start,
    float Hold,
    float Gain,
    float Pan,
    float Reverb
)
{
    public float Length
    {
        get
        {
            var hold = Hold;
            return Tones.Max(tone => tone.Length(hold));
        }
    }
}

/// <summary>A recipe spelled out as timed notes. It is cheap to make, and knows its length without any synthesis.</summary>
internal sealed record Score(
    IReadOnlyList<ScoreNote> Notes,
    double Seconds,
    bool Loops,
    float Peak,
    float PitchVariation
);
