using SkiaSharp;
using Topten.RichTextKit;

namespace Threefold.Engine;

/// <summary>The game's own typeface, and the system's fonts for the scripts that it lacks.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    public static readonly Fonts Shared = new();

    private static readonly string[] PreferredFamilies = ["Noto Sans Arabic", "Noto Sans Thai"];

    private readonly SKTypeface bold = Load("OpenSans-Bold.ttf");
    private readonly SKTypeface extraBold = Load("OpenSans-ExtraBold.ttf");
    private readonly Dictionary<string, List<SKFont>> fallbacksByLanguage = [];
    private readonly HashSet<int> unknownCharacters = [];

    private Fonts() => FontFallback.CharacterMatcher = this;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style.FontWeight == (int)FontWeight.ExtraBold ? extraBold : bold;

    // Asking the system is slow and may answer with a new font for each character, so a font once found is tried first.
    // The list is per language because Chinese, Japanese and Korean draw the same characters differently.
    SKTypeface? ICharacterMatcher.MatchCharacter(
        string familyName,
        int weight,
        int width,
        SKFontStyleSlant slant,
        string[] bcp47,
        int character
    )
    {
        string language = Localization.Current.FontLanguage;
        if (!fallbacksByLanguage.TryGetValue(language, out var fallbacks))
            fallbacksByLanguage[language] = fallbacks = [.. PreferredFamilies.Select(Installed).OfType<SKFont>()];
        if (fallbacks.Find(font => font.ContainsGlyph(character)) is { } known)
            return known.Typeface;
        if (unknownCharacters.Contains(character))
            return null;

        var found = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], character);
        if (found is null)
            unknownCharacters.Add(character);
        else
            fallbacks.Add(new SKFont(found));
        return found;
    }

    private static SKFont? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface ? new SKFont(typeface) : null;

    private static SKTypeface Load(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing", path);
    }
}
