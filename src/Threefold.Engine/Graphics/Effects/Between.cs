/*
 * Holds a range from which each call to Draw picks a value, and reads it from JSON through its own
 * converter, which rejects other shapes and a minimum above the maximum.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Threefold.Engine;

/// <summary>A value that each particle draws for itself. In content it is [min, max], or one number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Between(float Min, float Max)
{
    /// <summary>
    /// Equal ends return at once and use up no random number.
    /// </summary>
    internal float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);

    private sealed class Converter : JsonConverter<Between>
    {
        /// <summary>
        /// Makes the serializer write the value in its default way, without calling WriteJson.
        /// </summary>
        public override bool CanWrite => false;

        public override Between ReadJson(JsonReader reader, Type type, Between old, bool hasOld, JsonSerializer json)
        {
            // Taken before loading, which moves the reader past the value, so that the error names
            // where it began.
            string path = reader.Path;
            return JToken.Load(reader) switch
            {
                JValue { Value: long or double } only => new((float)only, (float)only),
                JArray
                and [JValue { Value: long or double } min, JValue { Value: long or double } max]
                    when (float)min <= (float)max => new((float)min, (float)max),
                _ => throw new JsonSerializationException($"Expected a number or [min, max]. Path '{path}'."),
            };
        }

        public override void WriteJson(JsonWriter writer, Between value, JsonSerializer json) =>
            throw new NotSupportedException();
    }
}
