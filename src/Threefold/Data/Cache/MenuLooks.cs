namespace Threefold;

/// <summary>The colours that only the menus use. Screens ask <see cref="MainmenuData"/>.</summary>
public sealed class MenuLooks
{
    public const string Path = "assets/menu_looks.json";

    public required Orvanta.EnumResource<CharacterRarity, Color> rarityDic;
    public required Color[] topRankColor;

    public static MenuLooks Load() => Content.ReadJson<MenuLooks>(Path);
}
