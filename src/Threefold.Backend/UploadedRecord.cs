using Microsoft.AspNetCore.SignalR;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Template = Zorb.Datas.Game.BaseData;

namespace Threefold.Backend;

/// <summary>One record of an upload, in the form in which a device stores it.</summary>
/// <param name="StampedOnDevice">Whether the device's copy already bore the stamp of an earlier upload.</param>
public sealed record UploadedRecord(string Name, string Json, bool StampedOnDevice)
{
    private static readonly JsonSerializer Wire = JsonSerializer.Create(WireFormat.Settings);

    private static readonly Dictionary<string, Type> Templates = typeof(Template)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Template)))
        .ToDictionary(type => type.Name);

    /// <summary>
    /// The wire leaves zeros and falses out, and a device reads a missing member as a new player's value. Passing
    /// through the template, whose fields all start at zero, puts them back.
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
            return new UploadedRecord(name, JsonWrapper.ToJson(record), stamped);
        }
        catch (Exception error)
            when (error is JsonException or OverflowException or FormatException or ArgumentException)
        {
            throw new HubException($"The record {name} is malformed");
        }
    }
}
