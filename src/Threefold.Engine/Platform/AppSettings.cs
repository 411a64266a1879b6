using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold.Engine;

/// <summary>The shipped content/settings.json, overridden entry by entry by a settings.json in the data folder.</summary>
public static class AppSettings
{
    public const string FileName = "settings.json";

    private static JObject? merged;

    /// <summary>The entry at a dotted path, such as "saveCipher.key". Errors name the entry, never its value.</summary>
    public static T Get<T>(string path)
    {
        merged ??= Read();
        try
        {
            if (merged.SelectToken(path) is { } entry && entry.ToObject<T>() is { } value)
                return value;
        }
        catch (Exception error)
            when (error is JsonException or FormatException or ArgumentException or OverflowException)
        {
            throw Invalid(path, $"is not a valid {typeof(T).Name}");
        }
        throw Invalid(path, "is missing");
    }

    /// <summary>An entry that holds a fixed number of bytes as hexadecimal digits.</summary>
    public static byte[] GetBytes(string path, int length)
    {
        var digits = Get<string>(path);
        return digits.Length == length * 2 && digits.All(char.IsAsciiHexDigit)
            ? Convert.FromHexString(digits)
            : throw Invalid(path, $"must be {length * 2} hexadecimal digits");
    }

    internal static void Forget() => merged = null;

    private static JObject Read()
    {
        var settings = Parse(Path.Combine(Content.Root, FileName), File.ReadAllBytes);
        var overridePath = DataFolder.PathOf(FileName);
        if (DataFolder.Files.Exists(overridePath))
        {
            var replacing = new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace };
            settings.Merge(Parse(overridePath, DataFolder.Files.Read), replacing);
        }
        return settings;
    }

    // A broken override stops the game: going on with the shipped cipher key could overwrite every save.
    private static JObject Parse(string path, Func<string, byte[]> read)
    {
        try
        {
            return JObject.Parse(Encoding.UTF8.GetString(read(path)).TrimStart('\uFEFF'));
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException)
        {
            throw new ContentException($"{path}: {error.Message}");
        }
    }

    private static ContentException Invalid(string path, string fault) => new($"{FileName}: \"{path}\" {fault}.");
}
