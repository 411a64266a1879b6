using Microsoft.AspNetCore.SignalR;
using Newtonsoft.Json.Linq;

namespace Threefold.Backend;

/// <summary>
/// The methods that the game calls. An account's code is public; what proves ownership is the device identifier,
/// and every call after "InitSession" acts on the proved account only.
/// </summary>
public sealed class CoreHub(AccountStore store, BackendOptions options, ClientLimiter limiter) : Hub
{
    private const int LeaderboardPlaces = 100;
    private const int ShortestToken = 32;

    private int? ProvedCode
    {
        get => Context.Items.TryGetValue(nameof(ProvedCode), out object? code) ? (int?)code : null;
        set => Context.Items[nameof(ProvedCode)] = value;
    }

    private int Code =>
        ProvedCode is { } code && !options.BannedCodes.Contains(code)
            ? code
            : throw new HubException("No session has been started");

    private string? SessionToken =>
        Context.GetHttpContext()?.Request.Headers[WireFormat.SessionHeader].ToString()
            is { Length: >= ShortestToken } token
            ? token
            : null;

    public override async Task OnConnectedAsync() =>
        ProvedCode = SessionToken is { } token ? await store.FindBySession(token) : null;

    public async Task<InitSessionRsp> InitSession(InitSessionReq? request)
    {
        if (string.IsNullOrWhiteSpace(request?.deviceId))
            throw new HubException("The device is not named");
        var account = await store.FindByDevice(request.deviceId);
        if (request.code != account?.Code && await store.Exists(request.code))
            throw new HubException("That account belongs to another device");

        if (account is null && !limiter.MayCreateAccount(Context))
            throw new HubException("Too many new accounts from this address; try again later");
        account ??= await store.Create(request.deviceId);
        var initType = ChooseStart(account, request);
        if (initType != InitType.Banned)
        {
            ProvedCode = account.Code;
            await store.RememberSession(account.Code, SessionToken);
        }
        if (request.version < WireFormat.VersionNumber(options.MinimumVersion))
            await Clients.Caller.SendAsync(
                nameof(EvtForceUpdateVersion),
                new EvtForceUpdateVersion { latestVersion = options.MinimumVersion }
            );
        return new InitSessionRsp
        {
            code = account.Code,
            name = account.Name,
            initType = initType,
        };
    }

    public async Task<bool> InitGameData(Dictionary<string, JObject?>? records)
    {
        await UpdateMultiGameData(records, tSeq: 0);
        return true;
    }

    public Task<long> UpdateGameData(string? name, JObject? record, long tSeq) =>
        UpdateMultiGameData(new() { [name ?? ""] = record }, tSeq);

    public async Task<long> UpdateMultiGameData(Dictionary<string, JObject?>? records, long tSeq)
    {
        int code = Code;
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        if (records is null)
            throw new HubException("No records were sent");
        await store.Save(code, [.. records.Select(entry => UploadedRecord.Read(entry.Key, entry.Value, now))], tSeq);
        return now;
    }

    /// <summary>
    /// Sends back only records whose file the device has lost: it once had a stamp for them and now has none. A newer
    /// stamp here proves nothing, since the answer to an upload can be lost.
    /// </summary>
    public async Task<Dictionary<string, string>?> CheckUpdateGameData(Dictionary<string, InitGameDataReq?>? stamps)
    {
        var lost = (await store.Load(Code, onlyStampedOnDevice: true))
            .Where(record => stamps?.GetValueOrDefault(record.Key) is { lastUpdateToServer: 0 })
            .ToDictionary();
        return lost.Count > 0 ? lost : null;
    }

    public async Task<Dictionary<string, string>?> RestoreGameData()
    {
        var records = await store.Load(Code);
        // The device counts its saves anew; held to the old total, it would be restored again at every start.
        await store.Save(Code, [], tSeq: 0);
        return records.Count > 0 ? records : null;
    }

    public async Task<bool> UpdateAccountName(string? name)
    {
        int code = Code;
        if (!PlayerName.IsValid(name))
            return false;
        await store.Rename(code, name);
        return true;
    }

    public async Task<CampaignLeaderboardDatas> GetGlobalLeaderboard()
    {
        var board = new CampaignLeaderboardDatas();
        foreach (var (rank, unit) in await store.Ranking(LeaderboardPlaces, Code, options.BannedCodes))
        {
            unit.country = options.Country;
            if (rank < LeaderboardPlaces)
                board.topDatas.Add(unit);
            if (unit.code == Code)
                (board.myRank, board.myData) = (rank, unit);
        }
        return board;
    }

    private InitType ChooseStart(StoredAccount account, InitSessionReq request)
    {
        if (options.BannedCodes.Contains(account.Code))
            return InitType.Banned;
        if (!account.HasRecords)
            return InitType.NewAccount;
        if (request.code == 0 || request.tSeq < account.TotalSequence)
            return InitType.Restore;
        // A code that is not ours comes from play on another backend, and the device has the newer state.
        return request.code == account.Code ? InitType.Init : InitType.NewAccount;
    }
}
