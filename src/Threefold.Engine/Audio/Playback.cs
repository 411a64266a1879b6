namespace Threefold.Engine;

/// <summary>
/// A clip that was started. Whether it still plays is read from the real-time clock, never from the device, so the game
/// runs alike with and without sound. The default value is silence.
/// </summary>
internal readonly record struct Playback(SoundClip? Clip, double EndsAt, Mixer? Mixer, int Voice)
{
    public bool IsPlaying => Clip is not null && Time.RealClock < EndsAt;

    public static Playback Start(SoundClip? clip, float volume, bool loop)
    {
        if (clip is null)
            return default;

        float speed = Pitch.Ratio(Rng.Cosmetic.Range(-clip.PitchVariation, clip.PitchVariation));
        double longest = loop ? double.PositiveInfinity : clip.Seconds * Pitch.Ratio(MathF.Abs(clip.PitchVariation));
        var mixer = loop ? Audio.Output?.Music : Audio.Output?.Effects;
        return new Playback(clip, Time.RealClock + longest, mixer, mixer?.Play(clip, volume, speed, loop) ?? 0);
    }

    public void SetVolume(float volume) => Mixer?.SetVolume(Voice, volume);

    public void Stop() => Mixer?.Stop(Voice);
}
