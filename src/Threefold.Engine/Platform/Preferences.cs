/*
 * Keeps the values in one static dictionary, which Load fills from a JSON file and Write saves as
 * a whole. Platform.Open calls Load once DataFolder is open, Platform.Step drives the timed write,
 * and Dispose calls Close while the folder can still be written. Setters raise the changed flag;
 * Write does nothing without it and lowers it only after success, so a failed write is tried
 * again. Nothing here locks, so calls must not overlap between threads.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold.Engine;

/// <summary>
/// Small typed values kept on this device. Setting one only touches memory; the file follows within a few seconds,
/// and at once on pause and on exit. An entry read as another type than it was set counts as missing.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float WriteIntervalSeconds = 5;

    private static readonly SortedDictionary<string, object> entries = new(StringComparer.Ordinal);
    private static bool changed;
    private static double secondsUnwritten;

    public static bool Has(string key) => entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key) => changed |= entries.Remove(key);

    /// <summary>Writes the changes to the disk now.</summary>
    public static void Flush() => Write(durable: true);

    internal static void Load()
    {
        Clear();
        var path = DataFolder.PathOf(FileName);
        try
        {
            if (DataFolder.Files.Exists(path))
                Parse(Encoding.UTF8.GetString(DataFolder.Files.Read(path)));
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException)
        {
            Log.Warning($"The preferences are damaged; {entries.Count} of them could be read. {error.Message}");
        }
    }

    /// <summary>
    /// Time adds up only while a change is pending: with steps of 2 seconds, the third reaches 6
    /// and writes.
    /// </summary>
    internal static void Step(double seconds)
    {
        // Waiting for the disk here would cost a frame every few seconds.
        if (changed && (secondsUnwritten += seconds) >= WriteIntervalSeconds)
            Write(durable: false);
    }

    internal static void Close()
    {
        Flush();
        Clear();
    }

    /// <summary>
    /// The type must match exactly: an int 3 read through GetFloat gives the fallback, not 3.
    /// </summary>
    private static T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        // Compared before storing, so setting an equal value causes no write; a missing key gives
        // null, which equals no value.
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }

    private static void Clear()
    {
        entries.Clear();
        changed = false;
        secondsUnwritten = 0;
    }

    // Entry by entry, so that damage costs only what follows it.
    private static void Parse(string text)
    {
        // Otherwise a string that looks like a date would arrive as a DateTime and be dropped
        // below.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException("The file holds no entries.");

        while (reader.Read() && reader is { TokenType: JsonToken.PropertyName, Value: string key } && reader.Read())
        {
            // JSON numbers arrive as long or double and are narrowed to the types that Get
            // expects. 5000000000 exceeds int and is skipped, as are booleans, nulls, arrays and
            // objects.
            object? value = (JToken.ReadFrom(reader) as JValue)?.Value switch
            {
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                double number => (float)number,
                string words => words,
                _ => null,
            };
            if (value is not null)
                entries[key] = value;
        }
    }

    private static void Write(bool durable)
    {
        if (!changed)
            return;

        // Reset before the attempt, so that a failing disk is tried again after another interval,
        // not on each frame.
        secondsUnwritten = 0;
        // Writes NaN and infinities as bare symbols; quoted, they would load as strings and
        // GetFloat would miss them.
        var settings = new JsonSerializerSettings { FloatFormatHandling = FloatFormatHandling.Symbol };
        var text = JsonConvert.SerializeObject(entries, Formatting.Indented, settings);
        try
        {
            DataFolder.Files.Replace(DataFolder.PathOf(FileName), Encoding.UTF8.GetBytes(text), durable);
            changed = false;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }
}
