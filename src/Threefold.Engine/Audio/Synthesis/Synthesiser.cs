using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>Renders a score to interleaved 16-bit stereo. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int NoiseSeed = 1;
    private const int RightRoomSpread = 30;
    private const float RumbleHertz = 28;
    private const float RumbleResonance = 0.7f;
    private const float EndFadeSeconds = 0.01f;

    /// <summary>How much of a loop's end is run through the room first, so that its start already rings with it.</summary>
    private const float RunUpSeconds = 3;

    public static unsafe short[] Render(Score score)
    {
        // A song's three tracks take some 60 MB, which the collector would be slow to give back.
        var frames = Mixer.Frames(score.Seconds);
        var tracks = (float*)NativeMemory.AllocZeroed((nuint)frames, 3 * sizeof(float));
        try
        {
            return Mix(score, new(tracks, frames), new(tracks + frames, frames), new(tracks + 2 * frames, frames));
        }
        finally
        {
            NativeMemory.Free(tracks);
        }
    }

    private static short[] Mix(Score score, Span<float> left, Span<float> right, Span<float> room)
    {
        Dictionary<(Tone[], int, float), float[]> rendered = [];
        var noise = new Random(NoiseSeed);
        foreach (var note in score.Notes)
        {
            var key = (note.Tones, note.Pitch, note.Hold);
            if (!rendered.TryGetValue(key, out var samples))
                rendered[key] = samples = Render(note, noise);

            var start = Mixer.Frames(note.Start);
            AddWrapping(left, start, samples, note.Gain * MathF.Sqrt(1 - note.Pan));
            AddWrapping(right, start, samples, note.Gain * MathF.Sqrt(1 + note.Pan));
            AddWrapping(room, start, samples, note.Gain * note.Reverb);
        }

        Finish(left, room, new Reverb(0), score);
        Finish(right, room, new Reverb(RightRoomSpread), score);
        return Interleave(left, right, score.Peak);
    }

    private static float[] Render(ScoreNote note, Random noise)
    {
        var samples = new float[Mixer.Frames(note.Length)];
        foreach (var tone in note.Tones)
            Oscillator.Add(samples, tone, Pitch.Hertz(note.Pitch), note.Hold, noise);
        return samples;
    }

    /// <summary>What rings past the end of a loop sounds over its start, which is why there is no seam.</summary>
    private static void AddWrapping(Span<float> mix, int start, float[] samples, float gain)
    {
        if (gain == 0)
            return;

        var frame = start % mix.Length;
        foreach (var sample in samples)
        {
            mix[frame] += sample * gain;
            if (++frame == mix.Length)
                frame = 0;
        }
    }

    /// <summary>Adds the room, removes any offset from zero, and fades a one-shot's end.</summary>
    private static void Finish(Span<float> channel, Span<float> room, Reverb reverb, Score score)
    {
        Filter rumble = default;
        rumble.Tune(RumbleHertz, RumbleResonance);
        var runUp = score.Loops ? Math.Min(channel.Length, Mixer.Frames(RunUpSeconds)) : 0;
        for (var i = channel.Length - runUp; i < channel.Length; i++)
            rumble.Process(channel[i] + reverb.Process(room[i]));
        for (var i = 0; i < channel.Length; i++)
            channel[i] = rumble.Process(channel[i] + reverb.Process(room[i])).High;

        var fade = score.Loops ? 0 : Math.Min(channel.Length, Mixer.Frames(EndFadeSeconds));
        for (var i = 0; i < fade; i++)
            channel[^(i + 1)] *= (float)i / fade;
    }

    private static short[] Interleave(Span<float> left, Span<float> right, float peak)
    {
        float loudest = 0;
        for (var i = 0; i < left.Length; i++)
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));

        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var samples = new short[left.Length * Mixer.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            samples[i * Mixer.Channels] = (short)(left[i] * scale);
            samples[i * Mixer.Channels + 1] = (short)(right[i] * scale);
        }
        return samples;
    }
}
