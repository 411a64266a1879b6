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
        var settings = Content.ReadJson<JObject>(FileName);
        var path = DataFolder.PathOf(FileName);
        try
        {
            if (DataFolder.Files.Exists(path))
            {
                var own = JObject.Parse(Encoding.UTF8.GetString(DataFolder.Files.Read(path)).TrimStart('\uFEFF'));
                settings.Merge(own, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
            }
            return settings;
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException)
        {
            // Going on with the shipped cipher key could overwrite every save.
            throw new ContentException(FileName, $"its override {path} cannot be read: {error.Message}", error);
        }
    }

    private static ContentException Invalid(string path, string fault) => new(FileName, $"\"{path}\" {fault}");
}
