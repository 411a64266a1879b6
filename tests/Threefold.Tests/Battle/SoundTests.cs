/*
 * Each test starts a headless game on a data folder of its own, loads a scene that holds little
 * more than the sound controller, and reads voices, music and volumes back from the scene and the
 * audio state. Faults that the game logs are collected on the way and fail the test in Dispose,
 * after the clean-up.
 */
namespace Threefold.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("threefold-sound-");
    private readonly List<Exception> faults = [];
    /// <summary>
    /// Not readonly, since the test of the saved switches ends this game and starts another on the
    /// same folder.
    /// </summary>
    private ThreefoldGame game;

    public SoundTests()
    {
        // Subscribed before the game starts, so that faults during the start are recorded too.
        Log.Faulted += Record;
        game = Start();
    }

    private static SoundController Controller => SoundController.Current;
    /// <summary>
    /// A voice back in the pool is inactive and not found here; AllEffects counts those as well.
    /// </summary>
    private static int EffectsPlaying => Scenes.FindAll<SoundPooledObject>().Count;
    private static int AllEffects => Scenes.FindAll<SoundPooledObject>(includeInactive: true).Count;
    private static bool BattleMusicPlays => Controller.Node.Get<AudioSource>()!.IsPlaying;

    public void Dispose()
    {
        // The game ends before its folder is deleted, and the handler stays on until then to catch
        // faults of the shutdown. The check comes last, because a failure there would skip any
        // clean-up after it.
        game.Dispose();
        Log.Faulted -= Record;
        folder.Delete(recursive: true);
        Assert.Empty(faults);
    }

    [Fact]
    public void Shots_overlap_on_the_voices_made_with_the_battle_and_return_to_them_even_in_a_pause()
    {
        LoadBattle();
        Assert.Equal(SoundController.ReadyVoices, AllEffects);
        // With the time scale at 0 the voices can only come back if their end is counted in real
        // time.
        Time.Scale = 0;
        for (int volley = 0; volley < 2; volley++)
        {
            for (int shot = 0; shot < 10; shot++)
                Controller.PlaySound(GameplaySound.CrowBoyShoot);
            GameLoop.Step(0.05);
            Assert.Equal(10, EffectsPlaying);
            GameLoop.Step(0.1);
            Assert.Equal(0, EffectsPlaying);
        }
        // Twenty shots in two volleys have made no new voice, so the second volley ran on returned
        // ones.
        Assert.Equal(SoundController.ReadyVoices, AllEffects);
    }

    [Fact]
    public void The_sound_switch_is_read_at_each_call_and_a_missing_clip_holds_no_object()
    {
        LoadBattle();
        SettingDatas.Cache.isOnSound = false;
        Controller.PlaySound(GameplaySound.Win);
        // No step follows before the count, so the voice without a clip must go back within the
        // call itself.
        SoundPooledObject.Recipe.Prototype.GetPooledInstance<SoundPooledObject>().PlaySigleClip(new(clip: null));
        Assert.Equal(0, EffectsPlaying);

        SettingDatas.Cache.isOnSound = true;
        Controller.PlaySound(GameplaySound.Win);
        Assert.Equal(1, EffectsPlaying);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_music_switch_can_stop_a_battles_music_but_never_starts_it(bool atStart, bool later, bool plays)
    {
        LoadBattle();
        SettingDatas.Cache.isOnMusic = atStart;
        Controller.PlayBgMusc(GameplayBgMusic.Underwater);
        // Ten minutes in one step show that the music goes on and does not end with its clip.
        GameLoop.Step(600);
        Assert.Equal(atStart, BattleMusicPlays);

        SettingDatas.Cache.isOnMusic = later;
        // The controller looks at the changed switch on this event. In the third case the switch
        // goes from off to on and the music still stays silent.
        Controller.PostEvent(EventID.OnBGMChange, null);
        Assert.Equal(plays, BattleMusicPlays);
    }

    [Fact]
    public void Menu_music_ends_with_the_menu()
    {
        Scenes.Load(SceneNames.MENU, _ => { });
        AudioManager.PlayBGM(0);
        Assert.Equal("music/menu", Audio.Music?.Name);

        LoadBattle();
        Assert.Null(Audio.Music);
    }

    [Theory]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 1)]
    public void The_saved_switches_set_the_volumes_at_the_next_start(bool music, bool sound, float tune, float effects)
    {
        (SettingDatas.Cache.isOnMusic, SettingDatas.Cache.isOnSound) = (music, sound);
        // The second game knows the switches only through the shared folder, so they must be saved
        // before the first one ends.
        SettingDatas.Cache.Save();
        game.Dispose();
        game = Start();

        // The sound switch sets two volumes, that of the effects and that of the interface.
        Assert.Equal((tune, effects, effects), (Audio.MusicVolume, Audio.SoundVolume, Audio.UiVolume));
    }

    private static void LoadBattle() => Scenes.Load(SceneNames.GAMEPLAY, scene => scene.Add(SoundController.Build()));

    private ThreefoldGame Start() =>
        ThreefoldGame.Start(
            new LaunchOptions
            {
                DataFolder = folder.FullName,
                Headless = true,
                Seed = 1,
            }
        );

    private void Record(Exception exception, string where) => faults.Add(exception);
}
