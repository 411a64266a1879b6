using System.Runtime.InteropServices;

namespace Threefold;

/// <summary>Plays the battle's effects and its music, as far as the player's switches allow at the time of each call.</summary>
public sealed class SoundController(GameplaySoundData soundData, AudioSource bgSource) : Singleton<SoundController>
{
    /// <summary>
    /// More effects than a crowded battle plays at once (the bench's horde plays nine at its busiest): each plays on an
    /// object of its own, and these are made with the battle rather than at its loudest moment.
    /// </summary>
    public const int ReadyVoices = 16;

    private readonly SoundPooledObject soundPooledObject = SoundPooledObject.Recipe;

    /// <summary>By clip: the frame of its last play, and what is played, made once.</summary>
    private readonly Dictionary<SoundClip, (int Frame, GameplayAudioData Sound)> shots = [];

    /// <summary>The music last asked for, whether or not it plays.</summary>
    public GameplayBgMusic bgMusicType { get; private set; }

    private static SettingDatas settingDatas => SettingDatas.Cache;

    /// <summary>The controller's node, for the battle scene to add.</summary>
    public static Node Build()
    {
        var node = new Node(nameof(SoundController));
        node.Add(new SoundController(GameplaySoundData.Load(), node.Add(new AudioSource())));
        return node;
    }

    public void PlaySound(GameplaySound soundType) => Play(soundData.clips[soundType]);

    /// <summary>A bullet's own clip. All the bullets of one frame share one play of it.</summary>
    public void PlayShot(SoundClip clip)
    {
        ref var shot = ref CollectionsMarshal.GetValueRefOrAddDefault(shots, clip, out bool known);
        if (known && shot.Frame == Time.Frame)
            return;
        shot = (Time.Frame, known ? shot.Sound : new GameplayAudioData(clip));
        Play(shot.Sound);
    }

    public void PlayBgMusc(GameplayBgMusic bgMusic)
    {
        bgMusicType = bgMusic;
        if (!settingDatas.isOnMusic)
            return;

        var music = soundData.bgClips[bgMusic];
        bgSource.Clip = music.clip;
        bgSource.Volume = music.volume;
        bgSource.Loop = true;
        bgSource.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Node.IsAlive)
            soundPooledObject.ReadyPool(ReadyVoices);
    }

    protected override void OnEnable() => this.RegisterListener(EventID.OnBGMChange, ChangeBgClip);

    protected override void OnDisable() => this.RemoveListener(EventID.OnBGMChange, ChangeBgClip);

    private void Play(GameplayAudioData sound)
    {
        if (settingDatas.isOnSound)
            soundPooledObject.GetPooledInstance<SoundPooledObject>().PlaySigleClip(sound);
    }

    private void ChangeBgClip(object? obj)
    {
        if (!settingDatas.isOnMusic)
            bgSource.Stop();
    }
}
