/*
 * Reads the heroes' stats from one JSON file and defines a prototype for each entry; an entry's
 * place in the array becomes the hero's id, so reordering the file would renumber the heroes.
 */
namespace Threefold;

/// <summary>The heroes' battle data, by hero id.</summary>
public sealed class AllCharacterStatData
{
    public const string Path = "assets/battle/heroes.json";

    private static readonly PerRun<AllCharacterStatData> Loaded = new(() => new AllCharacterStatData());

    private AllCharacterStatData() =>
        allCharacters = [
            .. Content
                .ReadJson<HeroStatData[]>(Path)
                .Select((stats, id) => CharacterGameplayData.Define(id, stats).Prototype),
        ];

    public CharacterGameplayData[] allCharacters { get; }

    public static AllCharacterStatData Load() => Loaded.Value;
}
