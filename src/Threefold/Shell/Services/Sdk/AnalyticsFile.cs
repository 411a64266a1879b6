/*
 * Turns each event or user property into one JSON object and appends it as a line to a file in the
 * data folder. Both public methods only shape the entry; Append alone touches the file.
 */
using System.Text;
using Newtonsoft.Json;

namespace Threefold;

/// <summary>The analytics service: one JSON line for each event or user property, in the data folder and nowhere else.</summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// 4 &lt;&lt; 20 is 4 × 1,048,576 = 4,194,304 bytes.
    /// </summary>
    private const long SizeLimit = 4 << 20;

    public static void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Append(
            new
            {
                time = Clock.UtcNow,
                @event = name,
                parameters,
            }
        );

    public static void SetUserProperty(string name, string value) =>
        Append(
            new
            {
                time = Clock.UtcNow,
                property = name,
                value,
            }
        );

    private static void Append(object entry)
    {
        var files = DataFolder.Files;
        string path = DataFolder.PathOf(FileName);
        try
        {
            // The size is checked before the write, so the last line may carry the file past the
            // limit; the next call then moves it to analytics.old.jsonl and starts afresh.
            if (files.Exists(path) && files.SizeOf(path) > SizeLimit)
                files.Move(path, Path.ChangeExtension(path, "old.jsonl"));
            files.Append(path, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(entry) + "\n"));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"An analytics line was dropped: {error.Message}");
        }
    }
}
