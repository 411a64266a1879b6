using Newtonsoft.Json;

namespace Orvanta;

/// <summary>JSON as the game stores it: fields by name, enumerations as numbers, unknown members ignored.</summary>
public static class JsonWrapper
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new StoredFieldsResolver(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>The fields that are stored of a class, in their stored order.</summary>
    public static IEnumerable<System.Reflection.FieldInfo> StoredFields(Type type) =>
        StoredFieldsResolver.FieldsOf(type);

    public static string ToJson(object? value, bool prettyPrint = false) =>
        JsonConvert.SerializeObject(value, prettyPrint ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>Fills the given object in place, or builds a new one. Fields that the text does not name are kept.</summary>
    /// <exception cref="JsonException">The text is not a JSON object that fits the class.</exception>
    public static T FromJsonOverwrite<T>(string json, T? objectToOverwrite = null)
        where T : class
    {
        json = json.TrimEnd('\0');
        try
        {
            if (objectToOverwrite is null)
                return JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonException("No JSON object.");
            JsonConvert.PopulateObject(json, objectToOverwrite, Settings);
            return objectToOverwrite;
        }
        catch (Exception error) when (error is OverflowException or FormatException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }
}
