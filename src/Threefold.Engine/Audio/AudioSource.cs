namespace Threefold.Engine;

/// <summary>Plays one clip at a time for as long as its node is active. The global volumes of <see cref="Audio"/> do not apply.</summary>
public sealed class AudioSource : Component
{
    private Playback playback;

    /// <summary>What the next <see cref="Play"/> starts, with <see cref="Volume"/> and <see cref="Loop"/>.</summary>
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    public bool IsPlaying => playback.IsPlaying;

    /// <summary>Starts the clip from its beginning. Without a clip, or on an inactive node, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Enabled && Node.ActiveInHierarchy)
            playback = Playback.Start(Clip, Volume, Loop);
    }

    public void Stop()
    {
        // A clip that has run its time is left to end by itself: the device is a few milliseconds behind the clock.
        if (IsPlaying)
            playback.Stop();
        playback = default;
    }

    protected override void OnDisable() => Stop();
}
