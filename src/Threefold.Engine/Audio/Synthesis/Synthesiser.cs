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
        // A song's room and one channel take some 40 MB, which the collector would be slow to give back. The left
        // channel waits in the samples' own room, a float in each pair of shorts, until the right one is done.
        var frames = Mixer.Frames(score.Seconds);
        var tracks = (float*)NativeMemory.AllocZeroed((nuint)frames, 2 * sizeof(float));
        try
        {
            return Mix(score, new(tracks, frames), new(tracks + frames, frames));
        }
        finally
        {
            NativeMemory.Free(tracks);
        }
    }

    private static short[] Mix(Score score, Span<float> channel, Span<float> room)
    {
        Dictionary<(Tone[], int, float), float[]> rendered = [];
        var noise = new Random(NoiseSeed);
        float[] Sound(ScoreNote note)
        {
            var key = (note.Tones, note.Pitch, note.Hold);
            if (!rendered.TryGetValue(key, out var samples))
                rendered[key] = samples = Render(note, noise);
            return samples;
        }

        foreach (var note in score.Notes)
        {
            var start = Mixer.Frames(note.Start);
            var samples = Sound(note);
            AddWrapping(channel, start, samples, note.Gain * MathF.Sqrt(1 - note.Pan));
            AddWrapping(room, start, samples, note.Gain * note.Reverb);
        }
        Finish(channel, room, new Reverb(0), score);
        var output = new short[channel.Length * Mixer.Channels];
        var left = MemoryMarshal.Cast<short, float>(output.AsSpan());
        channel.CopyTo(left);

        channel.Clear();
        foreach (var note in score.Notes)
            AddWrapping(channel, Mixer.Frames(note.Start), Sound(note), note.Gain * MathF.Sqrt(1 + note.Pan));
        Finish(channel, room, new Reverb(RightRoomSpread), score);
        Interleave(left, channel, score.Peak, output);
        return output;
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

    /// <summary>Writes each pair over the left sample that it was made from.</summary>
    private static void Interleave(Span<float> left, Span<float> right, float peak, short[] output)
    {
        float loudest = 0;
        for (var i = 0; i < right.Length; i++)
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));

        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        for (var i = 0; i < right.Length; i++)
        {
            float leftSample = left[i];
            output[i * Mixer.Channels] = (short)(leftSample * scale);
            output[i * Mixer.Channels + 1] = (short)(right[i] * scale);
        }
    }
}
