/*
 * Opens the menu and sends the player on into battles. StartScene fills the menu's data, shows the
 * energy view and schedules the music. The static methods serve the menu's buttons: some open a
 * screen through UIMainMenuManager, and those that start a battle end in StartBattle, which stores
 * the mode, id and level in CacheGame and then asks the loader for the gameplay scene.
 */
namespace Threefold;

/// <summary>Starts the main menu once its scene is ready, and starts every battle that is chosen in it.</summary>
public sealed class MainMenuManager(EnergyManager energyManager) : Singleton<MainMenuManager>
{
    public const int ENERGY_TO_PLAY_CAMP = 15;

    private const float MusicDelaySeconds = 1;
    private const int MenuMusic = 0;

    public static void StartCampaign()
    {
        // The loader would drop a second request, after it had been paid for.
        if (LoadingManager.Current.IsChangingScene)
            return;
        // Paying and testing are one call: the battle starts only if it returns true, else the
        // energy shop opens.
        if (
            ResourcesManager.Current.SpendResource(
                ItemInfo.energy,
                ENERGY_TO_PLAY_CAMP,
                ResourceChangeSource.StartCampaign
            )
        )
            StartBattle(GameplayMode.Campaign, 0, 0);
        else
            UIMainMenuManager.Current.ShowUIEnergyShop();
    }

    /// <summary>The caller has charged the play.</summary>
    public static void StartBattleMode(BattleMode battleMode) =>
        StartBattle(
            GameplayMode.BattleMode,
            (int)battleMode,
            ChooseBattleDatas.Load().BattleModeCurrentLevels[(int)battleMode]
        );

    /// <summary>
    /// The chapter travels as modeID and the difficulty as modeLevel. No energy is charged here.
    /// </summary>
    public static void StartTrailsMode(int chapter, int difficulty) =>
        StartBattle(GameplayMode.Trials, chapter, difficulty);

    public static void StartBossMode() => SayComingSoon();

    public static void StartPvpMode() => SayComingSoon();

    public static void BtnClaimIdleReward() => UIMainMenuManager.Current.ShowUIExpedition();

    public static void BtnSetting() => UIMainMenuManager.Current.ShowUISetting();

    public static void BtnMail() => UIMainMenuManager.Current.ShowUIMail();

    public void StartScene()
    {
        Log.Info("MainMenuManager.StartScene");
        UIMainMenuManager.Current.InitData();
        energyManager.View.Active = true;
        // The delay follows the time scale, so slowed game time also holds the music back.
        this.Delay(MusicDelaySeconds, () => AudioManager.PlayBGM(MenuMusic), ignoreTimeScale: false);
    }

    private static void StartBattle(GameplayMode mode, int id, int level)
    {
        // Battle modes and trials come here without StartCampaign's own check. Returning before
        // the write keeps the stored mode matched to the battle already loading.
        if (LoadingManager.Current.IsChangingScene)
            return;
        CacheGame.instance.gameplayMode = new GameplayInfo
        {
            gameplayMode = mode,
            modeID = id,
            modeLevel = level,
        };
        LoadingManager.Current.LoadScenes(SceneNames.MENU, SceneNames.GAMEPLAY);
    }

    private static void SayComingSoon() => UINotifyManager.ShowUINotification(Localization.Get("Language/coming_soon"));
}
