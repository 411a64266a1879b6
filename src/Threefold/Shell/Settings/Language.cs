namespace Threefold;

/// <summary>The game's languages. Each name is also its label on the language screen.</summary>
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
