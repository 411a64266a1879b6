using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold;

/// <summary>
/// The remote-configuration service. Its "server" is an optional JSON object in the data folder. Fetched values count
/// once they are activated, and are remembered for the runs in which the fetch fails.
/// </summary>
public sealed class RemoteValueFile
{
    public const string FileName = "remote-config.json";

    private const string ActivatedKey = "remote_config_activated";

    private JObject activated = Parse(Preferences.GetString(ActivatedKey, "{}")) ?? [];
    private JObject? fetched;

    /// <summary>The activated value as text; one written as an object or array gives its JSON.</summary>
    public string? Find(string key) =>
        activated[key] switch
        {
            null or { Type: JTokenType.Null } => null,
            JValue { Value: string text } => text,
            var other => other.ToString(Formatting.None),
        };

    /// <summary>No file means no remote values. One that cannot be read is a failed fetch.</summary>
    public void Fetch()
    {
        string path = DataFolder.PathOf(FileName);
        try
        {
            fetched = DataFolder.Files.Exists(path) ? Parse(Encoding.UTF8.GetString(DataFolder.Files.Read(path))) : [];
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"The remote values cannot be read: {error.Message}");
        }
    }

    public void Activate()
    {
        activated = fetched ?? activated;
        Preferences.SetString(ActivatedKey, activated.ToString(Formatting.None));
    }

    private static JObject? Parse(string json)
    {
        try
        {
            return JObject.Parse(json.TrimStart('\uFEFF'));
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote values are not a JSON object: {error.Message}");
            return null;
        }
    }
}
