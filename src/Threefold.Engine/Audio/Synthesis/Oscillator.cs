/*
 * Adds a tone into a buffer that may already hold others, sample by sample: wave, then optional
 * filters, then envelope and gain. Phases are counted in turns from 0 to 1, not radians. Noise is
 * drawn from the caller's Random, so the same seed and order of tones give the same samples.
 */
namespace Threefold.Engine;

/// <summary>Synthesises one <see cref="Tone"/>.</summary>
internal static class Oscillator
{
    private const float Step = 1f / Mixer.SampleRate;

    /// <summary>Pitch and cut-off move slowly, so they are worked out only once in this many samples.</summary>
    private const int ControlInterval = 16;

    /// <summary>An exponential fall at this rate is at 1 % when its time is up.</summary>
    private const float FallRate = 4.6f;
    private const float EndFadeSeconds = 0.008f;
    private const float FlatResonance = 0.7f;

    /// <summary>Adds the tone, played at <paramref name="noteHertz"/> and held for <paramref name="hold"/> seconds.</summary>
    public static void Add(Span<float> output, Tone tone, float noteHertz, float hold, Random noise)
    {
        var hertz = (tone.Hertz > 0 ? tone.Hertz : noteHertz) * tone.Ratio;
        var length = tone.Length(hold) - tone.Delay;
        // A sustained tone is still sounding at its end and fades over its release; one without
        // sustain has been decaying, so a brief fade against a click is enough.
        var fade = tone.Sustain > 0 ? tone.Release : EndFadeSeconds;
        output = output[Mixer.Frames(tone.Delay)..];
        var count = Math.Min(output.Length, Mixer.Frames(length));

        Filter lowPass = default;
        Filter highPass = default;
        highPass.Tune(tone.HighPass, FlatResonance);
        float phase = 0;
        float modulatorPhase = 0;
        float phaseStep = 0;
        for (var i = 0; i < count; i++)
        {
            var time = i * Step;
            if (i % ControlInterval == 0)
            {
                // Slide is the starting offset in semitones and dies away: with 12 the tone starts
                // an octave high and is about 0.12 semitones off after SlideTime.
                var bend = tone.Slide * Fall(time, tone.SlideTime) + tone.Vibrato * Sine(time * tone.VibratoRate);
                phaseStep = MathF.Min(hertz * Pitch.Ratio(bend) * Step, 0.45f);
                // Sweep is in octaves: a LowPass of 1000 with a Sweep of 2 starts at 4000 Hz and
                // falls to 1000.
                lowPass.Tune(tone.LowPass * MathF.Pow(2, tone.Sweep * Fall(time, tone.SweepTime)), tone.Resonance);
            }

            var level = Envelope(tone, time) * MathF.Min(1, (length - time) / fade);
            // Scaled by the level, so the timbre softens as the tone fades; dividing by Tau turns
            // radians into turns.
            var modulation = tone.Fm == 0 ? 0 : tone.Fm * level * Sine(modulatorPhase) / MathF.Tau;
            var sample = Shape(tone.Wave, Wrap(phase + modulation), phaseStep, noise);
            if (tone.LowPass > 0)
                sample = lowPass.Process(sample).Low;
            if (tone.HighPass > 0)
                sample = highPass.Process(sample).High;
            output[i] += sample * level * tone.Gain;

            phase = Wrap(phase + phaseStep);
            modulatorPhase = Wrap(modulatorPhase + phaseStep * tone.FmRatio);
        }
    }

    /// <summary>
    /// With an attack of 0 the first branch is never taken, so nothing divides by zero.
    /// </summary>
    private static float Envelope(Tone tone, float time) =>
        time < tone.Attack
            ? time / tone.Attack
            : tone.Sustain + (1 - tone.Sustain) * Fall(time - tone.Attack, tone.Decay);

    private static float Shape(Waveform wave, float phase, float phaseStep, Random noise) =>
        wave switch
        {
            Waveform.Sine => Sine(phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Saw => Saw(phase, phaseStep),
            Waveform.Square => Saw(phase, phaseStep) - Saw(Wrap(phase + 0.5f), phaseStep),
            _ => noise.NextSingle() * 2 - 1,
        };

    /// <summary>A sawtooth whose jump is rounded over two samples; a bare jump would alias into harsh off-key whistles.</summary>
    private static float Saw(float phase, float phaseStep)
    {
        // Both sides of the jump meet at 0: at phase 0 the bare -1 gains 1, and just before phase
        // 1 the bare 1 loses 1.
        var afterJump = MathF.Max(0, 1 - phase / phaseStep);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / phaseStep);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    private static float Fall(float time, float seconds) => MathF.Exp(-FallRate * time / seconds);

    private static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Floor also brings negative turns into range, as modulation can make them: -0.25 becomes
    /// 0.75.
    /// </summary>
    private static float Wrap(float turns) => turns - MathF.Floor(turns);
}
