using Microsoft.AspNetCore.SignalR;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Template = Zorb.Datas.Game.BaseData;

namespace Threefold.Backend;

/// <summary>One record of an upload, read through its template.</summary>
/// <param name="StampedOnDevice">Whether the device's copy already bore the stamp of an earlier upload.</param>
public sealed record UploadedRecord(string Name, Template Value, bool StampedOnDevice)
{
    private static readonly JsonSerializer Wire = JsonSerializer.Create(WireFormat.Settings);

    private static readonly Dictionary<string, Type> Templates = typeof(Template)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Template)))
        .ToDictionary(type => type.Name);

    /// <summary>As it is kept: in the wire's form, without its zeros, so about the size in which it came.</summary>
    public string Json { get; } = JsonConvert.SerializeObject(Value, WireFormat.Settings);

    /// <summary>
    /// The wire leaves zeros and falses out, and a device reads a missing member as a new player's value. Passing
    /// through the template, whose fields all start at zero, checks each member's type.
    /// </summary>
    public static UploadedRecord Read(string name, JObject? sent, long stamp)
    {
        if (!Templates.TryGetValue(name, out var type))
            throw new HubException("Unknown record class");
        try
        {
            var record = (Template?)sent?.ToObject(type, Wire) ?? throw new JsonException();
            bool stamped = record.lastUpdateToServer != 0;
            record.lastUpdateToServer = stamp;
            return new UploadedRecord(name, record, stamped);
        }
        catch (Exception error)
            when (error is JsonException or OverflowException or FormatException or ArgumentException)
        {
            throw new HubException($"The record {name} is malformed");
        }
    }

    /// <summary>A record as it was kept, in either form: older databases hold every field.</summary>
    public static UploadedRecord Stored(string name, string json) =>
        new(name, (Template)JsonConvert.DeserializeObject(json, Templates[name], WireFormat.Settings)!, true);

    /// <summary>What a device reads: every field written out, zeros included, so that none reads as a new player's.</summary>
    public static string Restore(string name, string json) =>
        Templates.ContainsKey(name) ? JsonWrapper.ToJson(Stored(name, json).Value) : json;

    /// <summary>The values by which this record places its account on the leaderboard, in the store's order.</summary>
    public object[] RankedValues() =>
        Value switch
        {
            Zorb.Datas.Game.ChapterDatas chapters => [chapters.totalCampaignScore, chapters.unlockChapter],
            Zorb.Datas.Game.ResourceDatas wallet => [wallet.currentLevel],
            Zorb.Datas.Game.ProfileDatas profile => [profile.avatar ?? "", profile.frame ?? ""],
            _ => [],
        };
}
