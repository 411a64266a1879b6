/*
 * Load reads one JSON file into two nullable dictionaries, and Complete wraps each in an
 * EnumResource that finds its entries through a function. SoundController looks up its effects and
 * music in the result.
 */
using Orvanta;

namespace Threefold;

/// <summary>The clip of every battle sound and battle track.</summary>
public sealed class GameplaySoundData
{
    private const string Path = "assets/battle_sounds.json";

    public required EnumResource<GameplaySound, GameplayAudioData> clips { get; init; }
    public required EnumResource<GameplayBgMusic, GameplayAudioData> bgClips { get; init; }

    public static GameplaySoundData Load()
    {
        var tables = Content.ReadJson<Tables>(Path);
        return new GameplaySoundData { clips = Complete(tables.clips), bgClips = Complete(tables.bgClips) };
    }

    /// <summary>
    /// A missing table and a missing key both come out as null, so either one throws, naming the
    /// key.
    /// </summary>
    private static EnumResource<TEnum, GameplayAudioData> Complete<TEnum>(Dictionary<TEnum, GameplayAudioData>? table)
        where TEnum : struct, Enum =>
        new(key => table?.GetValueOrDefault(key) ?? throw new ContentException(Path, $"{key} has no entry"));

    private sealed record Tables(
        Dictionary<GameplaySound, GameplayAudioData>? clips,
        Dictionary<GameplayBgMusic, GameplayAudioData>? bgClips
    );
}
