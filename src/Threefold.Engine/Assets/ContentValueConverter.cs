/*
 * Gives the shared content serializer the short JSON forms of vectors, colours and sprite
 * references. The serializer asks CanConvert about a type and passes matching values to ReadJson,
 * which picks the result by the token's shape and the target type together.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold.Engine;

/// <summary>
/// The short forms of content files: a vector is [x, y], a colour is "#rrggbb" or "#rrggbbaa", and a sprite is its path.
/// </summary>
internal sealed class ContentValueConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) =>
        Plain(type) == typeof(Vector2) || Plain(type) == typeof(Color) || Plain(type) == typeof(SpriteRef);

    public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        // Taken before JToken.Load moves the reader on, so the error names where the value stands.
        string path = reader.Path;
        // A JSON null matches no arm, so it throws even when the target is nullable.
        return JToken.Load(reader) switch
        {
            JArray
            and [JValue { Value: long or double } x, JValue { Value: long or double } y]
                when Plain(type) == typeof(Vector2) => new Vector2((float)x, (float)y),
            JValue { Value: string text } when Plain(type) == typeof(Color) && Color.TryParse(text, out var color) =>
                color,
            JValue { Value: string text } when Plain(type) == typeof(SpriteRef) => new SpriteRef(text),
            _ => throw new JsonSerializationException($"Not a valid {Plain(type).Name}. Path '{path}'."),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <summary>
    /// Unwraps Nullable, so that Color? is matched as Color.
    /// </summary>
    private static Type Plain(Type type) => Nullable.GetUnderlyingType(type) ?? type;
}
