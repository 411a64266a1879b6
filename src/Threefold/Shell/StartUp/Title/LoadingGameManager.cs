using Orvanta;

namespace Threefold;

/// <summary>
/// The loading screen. Its bar measures nothing: it holds short of the end until the backend session has settled,
/// one way or another, and then offers the tap that enters the game.
/// </summary>
public sealed partial class LoadingGameManager : Singleton<LoadingGameManager>
{
    private const int FirstBattleEnergy = 5;
    private const int CreepAfterPercent = 60;
    private const int HoldPercent = 89;
    private const int FullPercent = 100;
    private const float StepSeconds = 0.02f;
    private const float CreepSeconds = 1;
    private const int SecretTaps = 10;

    private readonly NetworkCore network = NetworkCore.Instance();
    private int clickTime;
    private bool isServerReady;
    private bool isChangingScene;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(DelayStart());
        network.OnConnectServerFailed += OnConnectServerFailed;
        network.OnInitSessionCallback += OnInitSessionCallback;
        network.OnRestoreDataCallback += OnRestoreDataCallback;
        network.OnAccountBanned += BanAccount;
        network.OnNewVersionAvailable += OnNewVersionAvailable;
        isServerReady = NetworkBootstrap.I is { isTest: true };
    }

    // A local or a refused connection answers before this scene has been loaded.
    protected override void OnStart()
    {
        if (network.HasOutcome && !isServerReady)
            CheckAfterServerReady();
        if (network.IsNewVersionAvailable)
            OnNewVersionAvailable();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Art.Unload("title");
        network.OnConnectServerFailed -= OnConnectServerFailed;
        network.OnInitSessionCallback -= OnInitSessionCallback;
        network.OnRestoreDataCallback -= OnRestoreDataCallback;
        network.OnAccountBanned -= BanAccount;
        network.OnNewVersionAvailable -= OnNewVersionAvailable;
    }

    /// <summary>The session may have replaced or deleted the records that the first scene started from.</summary>
    private static void ApplyStoredRecords()
    {
        var settings = SettingDatas.Load();
        CacheGame.SetLanguage();
        AudioManager.SetMusic(settings.isOnMusic);
        AudioManager.SetSound(settings.isOnSound);
        DateTimeClientManager.instance.InitOnlineTime();
    }

    private static bool PayForFirstBattle() =>
        ResourcesManager.Current.SpendResource(ItemInfo.energy, FirstBattleEnergy, ResourceChangeSource.StartCampaign);

    private IEnumerable<Wait> DelayStart()
    {
        int percent = 1;
        yield return Wait.GameSeconds(StepSeconds);
        // The title has shown by now; the bar waits for the backend in any case.
        GameplayScene.Prepare();
        while (true)
        {
            txtLoading.Text = $"{Localization.Get("Language/loading")} {percent}%";
            bar.Value = (float)percent / FullPercent;
            if (percent >= FullPercent)
                break;
            percent = isServerReady ? percent + 1 : Math.Min(percent + 1, HoldPercent);
            yield return Wait.GameSeconds(!isServerReady && percent > CreepAfterPercent ? CreepSeconds : StepSeconds);
        }
        (bar.Active, tapToStart.Active) = (false, true);
        // Reading the content and settling the session leave tens of megabytes of garbage, and the title waits for a tap.
        // The preloads are done by now, and the pages' holes can go too.
        Art.CompactAtlas();
        ProcessMemory.GiveBack();
    }

    private void OnConnectServerFailed()
    {
        Log.Info("OnConnectServerFailed");
        CheckAfterServerReady();
    }

    private void OnInitSessionCallback(bool success)
    {
        Log.Info($"OnInitSessionCallback {success}");
        CheckAfterServerReady();
    }

    private void OnRestoreDataCallback(bool success)
    {
        Log.Info($"OnRestoreDataCallback {success}");
        CheckAfterServerReady();
    }

    private void BanAccount()
    {
        Log.Error("Account Banned");
        CheckAfterServerReady();
    }

    private void CheckAfterServerReady()
    {
        CacheGame.NewDay();
        ApplyStoredRecords();
        isServerReady = true;
    }

    private void OnNewVersionAvailable()
    {
        popupForceUpdate.SetTitle(Localization.Get("Language/noti_new_version_update"));
        popupForceUpdate.ShowPopup();
    }

    private void TapToStart()
    {
        if (isChangingScene)
            return;
        isChangingScene = true;
        string nextScene = SceneNames.MENU;
        if (!TutorialData.Load().isCompletedFirstCampaign && PayForFirstBattle())
        {
            CacheGame.instance.gameplayMode = new GameplayInfo { gameplayMode = GameplayMode.Campaign };
            nextScene = SceneNames.GAMEPLAY;
        }
        LoadingManager.Current.LoadScenes(SceneNames.LOADING, nextScene);
    }

    private void ShowDebugObj()
    {
        if (clickTime < SecretTaps)
            clickTime++;
        else
            debugObject.Active = true;
    }
}
