using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold;

/// <summary>A content file whose entries are the public fields of something that a recipe has already built and wired.</summary>
public sealed class TuningFile(string path, JObject values)
{
    // Unlike Content.Json it lets `required` members be left out: here they are the recipe's wires.
    private static readonly JsonSerializer Json = JsonSerializer.Create(
        new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Converters = Content.Json.Converters,
        }
    );

    public TuningFile(string path)
        : this(path, Content.ReadJson<JObject>(path)) { }

    public string Path => path;

    /// <summary>Takes out an entry that is meant for the loader and not for the object.</summary>
    public string Take(string entry)
    {
        if (values[entry] is not JValue { Value: string text })
            throw new ContentException(path, $"\"{entry}\" is missing");
        values.Remove(entry);
        return text;
    }

    public void Fill(object target)
    {
        try
        {
            using var reader = values.CreateReader();
            Json.Populate(reader, target);
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, exception.Message, exception);
        }
    }
}
