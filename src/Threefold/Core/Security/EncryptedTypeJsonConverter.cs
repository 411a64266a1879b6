/*
 * Lets Newtonsoft.Json store the scrambled numbers in the clear: writing unscrambles through the
 * interface, and reading builds the struct anew from a plain number.
 */
using Newtonsoft.Json;

namespace Tabulon;

/// <summary>Reads and writes the scrambled types as plain JSON numbers.</summary>
public sealed class EncryptedTypeJsonConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(IEncryptedType));

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        // The target type picks the primitive to parse, so a new scrambled type needs its own
        // branch here; CanConvert already accepts it, and without one it reads as null.
        if (objectType == typeof(EncryptedInt))
            return new EncryptedInt(serializer.Deserialize<int>(reader));
        if (objectType == typeof(EncryptedLong))
            return new EncryptedLong(serializer.Deserialize<long>(reader));
        if (objectType == typeof(EncryptedFloat))
            return new EncryptedFloat(serializer.Deserialize<float>(reader));
        if (objectType == typeof(EncryptedDouble))
            return new EncryptedDouble(serializer.Deserialize<double>(reader));
        return null;
    }

    /// <summary>
    /// Decrypt returns a boxed number, whose runtime type decides how the writer formats it.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(((IEncryptedType?)value)?.Decrypt());
}
