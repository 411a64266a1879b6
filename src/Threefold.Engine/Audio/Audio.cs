namespace Threefold.Engine;

/// <summary>Plays sounds that need no node, and one music loop, each kind under its own global volume.</summary>
public static class Audio
{
    private static Playback music;
    private static float trackVolume;

    static Audio() =>
        StaticState.OnReset(() =>
        {
            StopMusic();
            MusicVolume = SoundVolume = UiVolume = 1;
        });

    /// <summary>Set by a host that has a sound device. Without one nothing is synthesised or mixed.</summary>
    public static AudioOutput? Output { get; set; }

    /// <summary>Applies to the loop that is playing too, which runs on unheard at 0.</summary>
    public static float MusicVolume
    {
        get;
        set
        {
            field = value;
            music.SetVolume(trackVolume * value);
        }
    } = 1;

    public static float SoundVolume { get; set; } = 1;
    public static float UiVolume { get; set; } = 1;

    /// <summary>The loop that <see cref="PlayMusic"/> started, if it has not been stopped.</summary>
    public static SoundClip? Music => music.Clip;

    public static void PlaySound(SoundClip? clip, float volume = 1) => PlayOnce(clip, volume * SoundVolume);

    public static void PlayUiSound(SoundClip? clip, float volume = 1) => PlayOnce(clip, volume * UiVolume);

    /// <summary>Replaces the music. Asking for the loop that already plays does nothing.</summary>
    public static void PlayMusic(SoundClip clip, float volume = 1)
    {
        if (clip == Music)
            return;
        StopMusic();
        trackVolume = volume;
        music = Playback.Start(clip, volume * MusicVolume, loop: true);
    }

    public static void StopMusic()
    {
        music.Stop();
        music = default;
    }

    private static void PlayOnce(SoundClip? clip, float volume)
    {
        if (volume > 0)
            Playback.Start(clip, volume, loop: false);
    }
}
