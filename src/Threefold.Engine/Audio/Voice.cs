namespace Threefold.Engine;

/// <summary>One playing of a clip inside a <see cref="Mixer"/>.</summary>
internal struct Voice(int id, SoundClip clip, float volume, float speed, bool loop)
{
    /// <summary>Volume changes take 20 ms from full to nothing: a jump would click.</summary>
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private readonly SongStream? stream = clip.IsMusic ? new SongStream(clip) : null;
    private float gain = volume;
    private double position;

    public readonly int Id => id;
    public readonly SoundClip Clip => clip;
    public readonly bool HasStarted => position > 0;
    public float Volume { get; set; } = volume;
    public bool Stopping { get; set; }

    /// <summary>Adds the next stretch of the clip, and returns whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (stream is not null)
            return AddStreamTo(mix);
        if (clip.Samples is not { } samples)
            return !Stopping;

        int frames = samples.Length / Mixer.Channels;
        float target = Stopping ? 0 : Volume;
        foreach (ref var output in mix)
        {
            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : 0;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output += Vector2.Lerp(At(samples, frame), At(samples, next), (float)(position - frame)) * gain;

            position += speed;
            if (position < frames)
                continue;
            if (!loop)
                return false;
            position %= frames;
        }
        return !Stopping || gain > GainStep;
    }

    /// <summary>Stops the making of a loop that is no longer heard.</summary>
    public readonly void Close() => stream?.Close();

    /// <summary>It waits in silence for what is still being made.</summary>
    private bool AddStreamTo(Span<Vector2> mix)
    {
        int frames = Mixer.Frames(clip.Score.Seconds);
        float target = Stopping ? 0 : Volume;
        for (int done = 0; done < mix.Length; )
        {
            int wanted = loop ? mix.Length - done : Math.Min(mix.Length - done, frames - (int)position);
            if (wanted == 0)
                return false;
            var samples = stream!.Take(wanted);
            if (samples.IsEmpty)
                break;
            for (int i = 0; i < samples.Length; i += Mixer.Channels, done++)
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                mix[done] += new Vector2(samples[i], samples[i + 1]) * gain;
            }
            position += samples.Length / Mixer.Channels;
        }
        return !Stopping || gain > GainStep;
    }

    private static Vector2 At(short[] samples, int frame) =>
        new(samples[frame * Mixer.Channels], samples[frame * Mixer.Channels + 1]);
}
