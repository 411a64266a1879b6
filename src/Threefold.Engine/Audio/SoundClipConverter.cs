/*
 * Turns a name in content into its shared clip through SoundClip.Load, so a missing or broken
 * recipe already fails while that content is read; null passes both ways as JSON null.
 */
using Newtonsoft.Json;

namespace Threefold.Engine;

/// <summary>In content files a clip is written as its name.</summary>
internal sealed class SoundClipConverter : JsonConverter<SoundClip>
{
    public override SoundClip? ReadJson(
        JsonReader reader,
        Type type,
        SoundClip? existing,
        bool hasExisting,
        JsonSerializer serializer
    ) => serializer.Deserialize<string>(reader) is { } name ? SoundClip.Load(name) : null;

    public override void WriteJson(JsonWriter writer, SoundClip? clip, JsonSerializer serializer) =>
        writer.WriteValue(clip?.Name);
}
