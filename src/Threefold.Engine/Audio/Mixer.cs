using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>Sums any number of voices into one stream of 16-bit stereo. Main thread only.</summary>
/// <param name="ceiling">The share of full scale that the stream never exceeds.</param>
public sealed class Mixer(float ceiling)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>After a loud moment the limiter lets go over about 0.15 s.</summary>
    private const float LimiterRelease = 1 - 1 / (0.15f * SampleRate);

    private readonly List<Voice> voices = [];
    private Vector2[] mix = [];
    private float recentPeak;
    private int lastId;

    internal int VoiceCount => voices.Count;

    /// <summary>Fills <paramref name="output"/> with the next interleaved samples.</summary>
    public void Read(Span<short> output)
    {
        int frames = output.Length / Channels;
        if (mix.Length < frames)
            mix = new Vector2[frames];
        var sum = mix.AsSpan(0, frames);
        sum.Clear();

        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (CollectionsMarshal.AsSpan(voices)[i].AddTo(sum))
                continue;
            voices[i].Close();
            voices.RemoveAt(i);
        }
        Limit(sum, output);
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Starts a voice and returns its id. It waits in silence if the clip is still being synthesised.</summary>
    internal int Play(SoundClip clip, float volume, float speed = 1, bool loop = false)
    {
        // Copies that start together add up in phase, so each is quieter than the last: a volley is louder than
        // one shot, but does not drown everything else.
        int copy = 1;
        foreach (var voice in voices)
        {
            if (voice.Clip == clip && !voice.HasStarted && !voice.Stopping)
                copy++;
        }
        clip.Prepare();
        voices.Add(new Voice(++lastId, clip, volume / (copy * copy), speed, loop));
        return lastId;
    }

    internal void SetVolume(int id, float volume)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Id == id)
                voice.Volume = volume;
        }
    }

    internal void Stop(int id)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.Stopping |= voice.Id == id;
    }

    private void Limit(ReadOnlySpan<Vector2> sum, Span<short> output)
    {
        float limit = ceiling * short.MaxValue;
        for (int i = 0; i < sum.Length; i++)
        {
            float peak = MathF.Max(MathF.Abs(sum[i].X), MathF.Abs(sum[i].Y));
            recentPeak = MathF.Max(MathF.Max(peak, limit), recentPeak * LimiterRelease);
            var limited = sum[i] * (limit / recentPeak);
            output[i * Channels] = (short)limited.X;
            output[i * Channels + 1] = (short)limited.Y;
        }
    }
}
