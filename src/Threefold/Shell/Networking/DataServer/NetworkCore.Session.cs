/*
 * Turns a new connection into a settled session. InitSession sends the stored account, and the
 * answer's initType picks one path: compare records, upload them, restore them or ban the account.
 * The paths end in Settle, which opens the gate for ordinary calls on success and raises the
 * outcome event, except a first ban, which raises OnAccountBanned instead. Records from the server
 * are written before the outcome is raised, so that listeners find the new data in place.
 */
namespace Orvanta;

// The start of a session: "InitSession", then the check, the first upload, the restore or the ban.
public sealed partial class NetworkCore
{
    /// <summary>The backend's own name for the shop's record.</summary>
    private const string ShopEntry = "shopsDatas";

    private void InitSession()
    {
        var account = Account.Load();
        NetworkUtil.Log($"Total sequence: {account.tSeq}");
        // Kept until the answer arrives, because SaveAccount stores the version, package name and
        // advertising id that were sent here.
        var request = new InitSessionReq
        {
            code = account.code,
            tSeq = account.tSeq,
            version = WireFormat.VersionNumber(Device.AppVersion),
            packageName = AppSettings.Get<string>("packageName"),
            platform = (OperatingSystem.IsWindows() ? DevicePlatform.PC : DevicePlatform.Unknown).ToString(),
            deviceName = Device.Name,
            deviceId = Device.Id,
        };
        _hub?.Invoke<InitSessionRsp?>(
            NetworkEvents.InitSession,
            [request],
            answer => OnSessionAnswer(request, answer),
            FailSession
        );
    }

    private void OnSessionAnswer(InitSessionReq request, InitSessionRsp? answer)
    {
        NetworkUtil.Log($"Code: {answer?.code}");
        NetworkUtil.Log($"Name: {answer?.name}");
        // An answer without an initType reads as Init, the enum's zero value. A null answer or a
        // value outside the enum reaches the default case and fails the session.
        switch (answer?.initType)
        {
            case InitType.Init:
                CheckUpdateGameData();
                break;
            case InitType.NewAccount:
                // Saved before the upload, so the new code and name are kept even if the upload
                // then fails.
                SaveAccount(request, answer);
                InitGameData();
                break;
            case InitType.Restore:
                RestoreGameData(request, answer);
                break;
            case InitType.Banned:
                BanAccount();
                break;
            default:
                Settle(OnInitSessionCallback, success: false);
                break;
        }
        NetworkUtil.Log($"Init Type: {answer?.initType}");
    }

    /// <summary>
    /// The answer maps record names to the server's JSON for those to be replaced; null or an empty
    /// map means that the local records stand, and the session still succeeds.
    /// </summary>
    private void CheckUpdateGameData() =>
        _hub?.Invoke<Dictionary<string, string?>?>(
            NetworkEvents.CheckUpdateGameData,
            [GetInitGameData()],
            outdated =>
            {
                foreach (var (name, json) in outdated ?? [])
                {
                    NetworkUtil.LogWarning($"=================== {name} is out-of-date ===================");
                    TakeFromServer(name, json);
                }
                Settle(OnInitSessionCallback, success: true);
            },
            FailSession
        );

    /// <summary>
    /// Goes straight to the hub, since UpdateMultiGameData would refuse: the session it requires is
    /// opened by this upload's own success. Completion of the call is what counts, not the value of
    /// the answer.
    /// </summary>
    private void InitGameData()
    {
        NetworkUtil.Log("Starting Init Game Data...");
        _hub?.Invoke<bool>(
            NetworkEvents.InitGameData,
            [GetAccountGameData()],
            _ =>
            {
                NetworkUtil.Log("Init Game Data Success");
                Settle(OnInitSessionCallback, success: true);
            },
            _ =>
            {
                NetworkUtil.LogWarning("Init Game Data Failed");
                Settle(OnInitSessionCallback, success: false);
            }
        );
    }

    private void RestoreGameData(InitSessionReq request, InitSessionRsp answer)
    {
        NetworkUtil.Log("Starting Restore Game Data...");
        _hub?.Invoke<Dictionary<string, string?>?>(
            NetworkEvents.RestoreGameData,
            [],
            Restore,
            error => Fail(error.Message)
        );

        void Restore(Dictionary<string, string?>? records)
        {
            // Null is a failure and leaves the local records alone, while an empty map is a
            // restore with nothing to replace and succeeds.
            if (records is null)
            {
                Fail("[DATA NULL]");
                return;
            }
            NetworkUtil.Log($"Restore game data: {answer.code} local total sequence: {LocalData.GetTotalSeq()}");
            foreach (var (name, json) in records)
                TakeFromServer(name, json);
            // Comes after the records, so that the stored code does not change to the restored
            // account before its data is there.
            SaveAccount(request, answer);
            NetworkUtil.Log("=================== Restore Game Data Success ===================");
            Settle(OnRestoreDataCallback, success: true);
        }

        void Fail(string message)
        {
            Settle(OnRestoreDataCallback, success: false);
            NetworkUtil.LogError($"Restore game data failed: {message}");
        }
    }

    private void BanAccount()
    {
        // Closing also writes the upload times still waiting. Done after the deletion, that would
        // write to records which should be gone.
        Close();
        var account = Account.Cache;
        // A ban already recorded is reported as a plain failed session; the data is not deleted
        // again and OnAccountBanned is not raised.
        if (account.isBanned)
        {
            Settle(OnInitSessionCallback, success: false);
            return;
        }
        LocalData.DeleteAllData();
        // Set and saved after the deletion, so that the mark outlives it and the next ban answer
        // takes the short path above.
        account.isBanned = true;
        account.Save();
        // Set here by hand, because Settle would also raise OnInitSessionCallback.
        HasOutcome = true;
        OnAccountBanned?.Invoke();
        NetworkUtil.LogWarning("===================== Account banned =====================");
    }

    private void FailSession(Exception error)
    {
        NetworkUtil.Log(error.Message);
        Settle(OnInitSessionCallback, success: false);
    }

    /// <summary>The flag is set first, so that a listener may upload at once.</summary>
    private void Settle(Action<bool>? outcome, bool success)
    {
        // A later failure does not take a session back: true stays true when success is false.
        _sessionInitialized |= success;
        HasOutcome = true;
        outcome?.Invoke(success);
    }

    private static void SaveAccount(InitSessionReq request, InitSessionRsp answer)
    {
        var account = Account.Cache;
        (account.code, account.name) = (answer.code, answer.name);
        (account.version, account.packageName, account.advertisingId) = (
            request.version,
            request.packageName,
            request.advertisingId
        );
        account.Save();
    }

    // Files are keyed by the class's own spelling, which "iapPlayerDatas" does not give by raising one letter.
    private static void TakeFromServer(string name, string? json)
    {
        // The backend's "shopsDatas" differs from the class name by more than case, so it is
        // mapped first. Other names take the spelling of the matching record class, or else get a
        // capital first letter, as "someDatas" becomes "SomeDatas". An empty name is skipped,
        // since FirstCharToUpper throws on it.
        if (name.Equals(ShopEntry, StringComparison.OrdinalIgnoreCase))
            name = nameof(Threefold.ShopDatas);
        if (name != "")
            LocalData.OverrideData(RecordClass.Named(name)?.Name ?? NetworkUtil.FirstCharToUpper(name), json);
    }
}
