/*
 * Builds the table from JSON in two checks and a fill: a key that is no name of the enumeration
 * fails first, then a name without an entry. Items are stored in the order of Enum.GetNames, which
 * matches the Enum.GetValues order by which EnumResource finds them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>Reads an <see cref="EnumResource{TEnum, TItem}"/> from an object that names each value exactly once.</summary>
internal sealed class EnumResourceConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(EnumResource<,>);

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        // Taken before loading, which moves the reader on past the object.
        string path = reader.Path;
        var table = JObject.Load(reader);
        string[] names = Enum.GetNames(type.GenericTypeArguments[0]);
        if (table.Properties().Select(entry => entry.Name).Except(names).FirstOrDefault() is { } stranger)
            throw new JsonSerializationException($"Unknown key '{stranger}'. Path '{path}'.");

        var itemType = type.GenericTypeArguments[1];
        var items = Array.CreateInstance(itemType, names.Length);
        foreach (var (index, name) in names.Index())
        {
            var entry = table[name] ?? throw new JsonSerializationException($"No entry for '{name}'. Path '{path}'.");
            items.SetValue(entry.ToObject(itemType, serializer), index);
        }
        // The item type is known only at run time, hence reflection; asking for the array type
        // picks the constructor that takes items, not the one that takes a function.
        return type.GetConstructor([items.GetType()])?.Invoke([items]);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
