namespace Threefold;

/// <summary>The game's languages, stored by number; <see cref="LanguageNames.OwnName"/> is how the screens name them.</summary>
public enum Language
{
    English,
    عربي,
    한국인,
    日本,
    中国人,
    แบบไทย,
    Português,
    Española,
    TiếngViệt,
}
