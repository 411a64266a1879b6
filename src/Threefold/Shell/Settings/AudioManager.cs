namespace Threefold;

/// <summary>Plays the menu's music and the button click, and sets the global volumes from the player's switches.</summary>
public sealed class AudioManager(MenuSounds sounds) : Singleton<AudioManager>
{
    public SoundClip buttonClick => sounds.buttonClick;

    private SoundClip[] bgMusics => sounds.bgMusics;

    public static void PlayBGM(int idBGMusic) => Audio.PlayMusic(Current.bgMusics[idBGMusic]);

    public static void SetMusic(bool enabled) => Audio.MusicVolume = enabled ? 1 : 0;

    public static void SetSound(bool enabled) => Audio.SoundVolume = Audio.UiVolume = enabled ? 1 : 0;

    public static void PlaySound(SoundClip? clip, float volume = 1) => Audio.PlaySound(clip, volume);

    public static void PlayClick() => Audio.PlaySound(instance?.buttonClick);

    /// <summary>The click of a button, under the interface's own volume.</summary>
    public static void PlayUiClick() => Audio.PlayUiSound(instance?.buttonClick);

    public SoundClip GetRandomHitSound() => PickAny(sounds.hitSounds);

    public SoundClip GetRandomDieSound() => PickAny(sounds.dieSounds);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMusic(SettingDatas.Cache.isOnMusic);
        SetSound(SettingDatas.Cache.isOnSound);
    }

    // The manager outlives the menu, whose music must not play on under a battle's.
    protected override void OnEnable() => Scenes.Unloaded += Audio.StopMusic;

    protected override void OnDisable() => Scenes.Unloaded -= Audio.StopMusic;

    private static SoundClip PickAny(SoundClip[] clips) => clips[Rng.Cosmetic.Next(clips.Length)];
}
