namespace Threefold.Engine;

/// <summary>The shape of an oscillator.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its envelope and filters. Effects and instruments are stacks of tones.</summary>
internal sealed record Tone
{
    public Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>A fixed frequency; at 0 the tone follows the note it is played at.</summary>
    public float Hertz { get; init; }

    /// <summary>Multiplies the frequency: 2 is an octave up, 1.004 a slight detune.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Semitones away from its pitch that the tone starts, gliding home over <see cref="SlideTime"/>.</summary>
    public float Slide { get; init; }
    public float SlideTime { get; init; } = 0.1f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Depth of frequency modulation, which fades with the envelope and makes bells and metal.</summary>
    public float Fm { get; init; }
    public float FmRatio { get; init; } = 2;

    public float Delay { get; init; }
    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.2f;

    /// <summary>The level kept while the note is held; at 0 the tone is struck and rings out by itself.</summary>
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.08f;

    /// <summary>Cut-off frequencies; 0 leaves the filter out.</summary>
    public float LowPass { get; init; }
    public float HighPass { get; init; }
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Octaves away from <see cref="LowPass"/> that the cut-off starts, gliding home over <see cref="SweepTime"/>.</summary>
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.2f;

    /// <summary>Seconds from the start of a note held for <paramref name="hold"/> seconds until this tone is silent.</summary>
    public float Length(float hold) => Delay + (Sustain > 0 ? hold + Release : Attack + Decay);

    /// <exception cref="FormatException">A value would make the tone silent, endless or unstable.</exception>
    public void Validate()
    {
        RequirePositive(Ratio, "ratio");
        RequirePositive(Attack, "attack");
        RequirePositive(Decay, "decay");
        RequirePositive(Release, "release");
        RequirePositive(SlideTime, "slideTime");
        RequirePositive(SweepTime, "sweepTime");
        RequirePositive(Resonance, "resonance");
        if (Delay < 0 || Hertz < 0 || LowPass < 0 || HighPass < 0)
            throw new FormatException("delay, hertz, lowPass and highPass cannot be negative");
    }

    private static void RequirePositive(float value, string field)
    {
        if (!(value > 0))
            throw new FormatException($"{field} must be above 0");
    }
}
