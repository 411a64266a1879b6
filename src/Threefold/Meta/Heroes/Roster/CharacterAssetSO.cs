namespace Threefold;

/// <summary>The heroes of the game, in id order.</summary>
public sealed class CharacterAssetSO
{
    public const string Path = "assets/heroes/roster.json";

    public required List<CharacterAsset> characterInfos;

    public static CharacterAssetSO Load() => Content.ReadJson<CharacterAssetSO>(Path);

    public CharacterAsset? GetCharacterData(int id) => characterInfos.Find(hero => hero.id == id);
}
