using Newtonsoft.Json;

namespace Orvanta;

/// <summary>Who this device is to the backend. It is stored like a player record, but never uploaded.</summary>
public sealed class Account
{
    private static Account? cache;

    /// <summary>The number that the backend gave the player; 0 before the first session.</summary>
    public int code;
    public string name = "";
    public int version;
    public string packageName = "";
    public string advertisingId = "";
    public bool isBanned;

    /// <summary>The sum of all sequence numbers, refreshed at every access.</summary>
    public long tSeq;

    static Account() => StaticState.OnReset(() => cache = null);

    public static Account Cache => WithTotalSequence(cache ?? Load());

    public static Account Load()
    {
        try
        {
            cache = LocalData.Load(cache);
        }
        catch (JsonException error)
        {
            Log.Error(error.ToString());
        }
        return WithTotalSequence(cache ??= new Account());
    }

    public void Save() => LocalData.Save(cache = this);

    private static Account WithTotalSequence(Account account)
    {
        account.tSeq = LocalData.GetTotalSeq();
        return account;
    }
}
