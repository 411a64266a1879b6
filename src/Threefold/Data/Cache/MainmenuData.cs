namespace Threefold;

/// <summary>The main menu scene's data holder: hero and profile assets, rank colours, flags and mode pictures.</summary>
public sealed class MainmenuData : Singleton<MainmenuData>
{
    private const string flagPath = "Flags/";
    private const string BattleModePath = "modes/";

    private readonly MenuLooks looks = MenuLooks.Load();

    /// <summary>Raised after a hero's reveal, so that hero lists refresh.</summary>
    public event Action? OnUnlockCharacter;

    public CharacterAssetSO characterAsset { get; } = CharacterAssetSO.Load();

    public ProfileAsset profileAsset { get; } = ProfileAsset.Load();

    public void RaiseUnlockCharacter() => OnUnlockCharacter?.Invoke();

    public Color GetCharacterRarityColor(CharacterRarity rarity) => looks.rarityDic[rarity];

    public SpriteRef[] medalBorders => looks.medalBorders;

    public Color[] GetAscensionColors(CharacterRarity rarity) => looks.ascensionColors[rarity];

    public Color GetTopRankColor(int rank) =>
        rank >= 0 && rank < looks.topRankColor.Length ? looks.topRankColor[rank] : Color.White;

    /// <summary>Null for a country without a flag. The code comes from the backend, so only letters reach the path.</summary>
    public static Sprite? GetFlagIcon(string? country) =>
        country?.All(char.IsAsciiLetter) == true ? Optional(flagPath + country.ToLowerInvariant()) : null;

    /// <summary>The sprite named after the mode in the modes folder, if it has one.</summary>
    public static Sprite? GetBattleModeBG(BattleMode battleMode) => Optional(BattleModePath + battleMode);

    public Sprite GetSprCharacterThump(CharacterType characterType) =>
        characterAsset.characterInfos[(int)characterType].characterThump;

    public string GetCharacterName(int id) =>
        characterAsset.characterInfos.ElementAtOrDefault(id)?.characterName ?? "Character";

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnUnlockCharacter = null;
    }

    private static Sprite? Optional(string path) => Sprite.Exists(path) ? Sprite.Load(path) : null;
}
