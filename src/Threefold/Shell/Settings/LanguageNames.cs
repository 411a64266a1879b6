namespace Threefold;

/// <summary>How the language screen and the settings name each language: in its own words.</summary>
public static class LanguageNames
{
    /// <summary>The language as its own speakers call it; an id outside <see cref="Language"/> reads as nothing.</summary>
    public static string OwnName(this Language language) =>
        language switch
        {
            Language.English => "English",
            Language.عربي => "عربي",
            Language.한국인 => "한국어",
            Language.日本 => "日本語",
            Language.中国人 => "中文",
            Language.แบบไทย => "ไทย",
            Language.Português => "Português",
            Language.Española => "Español",
            Language.TiếngViệt => "Tiếng Việt",
            _ => "",
        };
}
