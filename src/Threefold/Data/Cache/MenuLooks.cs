namespace Threefold;

/// <summary>The colours that only the menus use. Screens ask <see cref="MainmenuData"/>.</summary>
public sealed class MenuLooks
{
    public const string Path = "assets/menu_looks.json";

    public required Orvanta.EnumResource<CharacterRarity, Color> rarityDic;
    public required Color[] topRankColor;

    /// <summary>The borders of a hero's ascension medal, three steps each.</summary>
    public required SpriteRef[] medalBorders;

    /// <summary>The lights of an ascension's reveal: shine, glow, floor light and rings.</summary>
    public required Orvanta.EnumResource<CharacterRarity, Color[]> ascensionColors;

    public static MenuLooks Load() => Content.ReadJson<MenuLooks>(Path);
}
