using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Threefold.Engine;

/// <summary>A text broken into lines of placed glyphs. Lengths are in font sizes, so one shaping serves every size.</summary>
internal sealed class ShapedText
{
    // Large enough that the shaper's rounding does not show.
    private const float ShapingSize = 100;
    private const int CacheSize = 1024;
    private const int WordJoiner = 0x2060;

    // Two generations: a text not asked for during a whole generation is dropped, so timers do not pile up.
    private static Dictionary<Key, ShapedText> recent = [];
    private static Dictionary<Key, ShapedText> older = [];

    private ShapedText(Key key)
    {
        var block = new TextBlock { FontMapper = Fonts.Shared, Alignment = TextAlignment.Left };
        if (float.IsFinite(key.WrapWidth))
            block.MaxWidth = key.WrapWidth * ShapingSize;
        var colors = new Dictionary<IStyle, Color?>();
        Func<string, int, bool>? joined = key.Language switch
        {
            "ko" => BothHangulSyllables,
            "ja" => InOneJapanesePhrase,
            _ => null,
        };
        foreach (var (text, color) in key.Rich ? RichText.Spans(key.Text) : [(key.Text, null)])
        {
            var style = new Style { FontSize = ShapingSize, FontWeight = (int)key.Weight };
            colors[style] = color;
            block.AddText(joined is null ? text : Join(text, joined), style);
        }
        int[] characters = [.. block.ToString().EnumerateRunes().Select(rune => rune.Value)];
        IsRightToLeft = StartsRightToLeft(characters);
        block.BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR;

        // The joiners are not the text's own characters: a glyph is counted by the character it shows.
        var shownCharacter = new int[characters.Length + 1];
        for (int i = 0; i < characters.Length; i++)
            shownCharacter[i + 1] = shownCharacter[i] + (characters[i] == WordJoiner ? 0 : 1);
        Lines = [.. block.Lines.Select(line => ReadLine(line, colors, shownCharacter))];
        Width = Lines.Length == 0 ? 0 : Lines.Max(line => line.Width);
        CharacterCount = shownCharacter[^1];
        LacksGlyph = Lines.Any(line => line.Glyphs.Any(placed => placed.Glyph.IsMissing));
        // A line that ends beside a joiner, or starts with a mark that closes a phrase, has cut a word or phrase
        // that was longer than the line.
        SplitsWord = block.Lines.Any(line =>
            line.Start > 0
            && line.Start < characters.Length
            && (
                IsInWord(characters[line.Start - 1])
                    && (IsInWord(characters[line.Start]) || EndsWord(characters[line.Start]))
                || characters[line.Start - 1] == WordJoiner
                || characters[line.Start] == WordJoiner
                || ClosingMarks.Contains((char)characters[line.Start])
            )
        );
    }

    public Line[] Lines { get; }
    public float Width { get; }
    public int CharacterCount { get; }
    public bool IsRightToLeft { get; }
    public bool LacksGlyph { get; }

    /// <summary>A word was longer than the line and had to be cut.</summary>
    public bool SplitsWord { get; }

    internal static int CachedCount => recent.Count + older.Count;

    public static ShapedText Get(string text, TextStyle style, float wrapWidth = float.PositiveInfinity)
    {
        var key = new Key(text, style.Weight, style.Rich, wrapWidth, Localization.Current.Code);
        if (recent.TryGetValue(key, out var shaped))
            return shaped;
        shaped = older.GetValueOrDefault(key) ?? new ShapedText(key);
        if (recent.Count >= CacheSize)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[key] = shaped;
    }

    private static Line ReadLine(TextLine line, Dictionary<IStyle, Color?> colors, int[] shownCharacter)
    {
        var runs = line.Runs.Where(run => run.RunKind == FontRunKind.Normal).ToList();
        if (runs.Count == 0)
            return new Line([], 0);
        float left = runs.Min(run => run.XCoord);
        float right = runs.Max(run => run.XCoord + run.Width);
        var origin = new SKPoint(left, line.YCoord + line.BaseLine);
        var glyphs = new List<PlacedGlyph>();
        foreach (var run in runs)
        {
            for (int i = 0; i < run.Glyphs.Length; i++)
            {
                var at = run.GlyphPositions[i] - origin;
                var glyph = Glyph.Get(run.Typeface, run.Glyphs[i]);
                if (!glyph.IsBlank)
                    glyphs.Add(
                        new PlacedGlyph(
                            glyph,
                            new Vector2(at.X, -at.Y) / ShapingSize,
                            colors[run.Style],
                            shownCharacter[run.Clusters[i]]
                        )
                    );
            }
        }
        return new Line([.. glyphs], (right - left) / ShapingSize);
    }

    // The line breaking rules let a line end after any Korean syllable or Japanese character. Korean breaks between
    // words, and Japanese between phrases: a word joiner inside a word or phrase keeps it on one line, unless it is
    // longer than the line.
    private static string Join(string text, Func<string, int, bool> joined)
    {
        var built = new StringBuilder(text.Length * 2);
        for (int i = 0; i < text.Length; i++)
        {
            if (i > 0 && joined(text, i))
                built.Append((char)WordJoiner);
            built.Append(text[i]);
        }
        return built.ToString();
    }

    private static bool BothHangulSyllables(string text, int at) =>
        IsHangulSyllable(text[at - 1]) && IsHangulSyllable(text[at]);

    private static bool IsHangulSyllable(char character) => character is >= '\uAC00' and <= '\uD7A3';

    // A Japanese phrase is a word and the kana that follow it: "報酬の", "難しい", "ヒーローガチャで". It ends where
    // the hiragana stop and a word in kanji, katakana or figures begins, except inside a verb such as "受け取る",
    // where one kana that is not a particle stands between two kanji. Punctuation is left to the rules, and so are
    // digits among themselves.
    private static bool InOneJapanesePhrase(string text, int at)
    {
        char before = text[at - 1],
            after = text[at];
        if (JapaneseKind(before) is not { } first || JapaneseKind(after) is not { } second)
            return false;
        if (char.IsAsciiDigit(before) && char.IsAsciiDigit(after))
            return false;
        return first != JapaneseScript.Hiragana
            || second == JapaneseScript.Hiragana
            || after == '\u30FC'
            || at >= 2 && IsKanji(text[at - 2]) && IsKanji(after) && !Particles.Contains(before);
    }

    private const string Particles = "のをにはがでともへや";

    // East Asian marks that a line may not start with.
    private const string ClosingMarks = "、。，．！？）」』】〉》ー";

    private static bool IsKanji(char character) => character is (>= '\u4E00' and <= '\u9FFF') or '\u3005';

    private static JapaneseScript? JapaneseKind(char character) =>
        character switch
        {
            >= '\u3041' and <= '\u309F' => JapaneseScript.Hiragana,
            (>= '\u30A0' and <= '\u30FF' and not '\u30FB') or (>= '\u31F0' and <= '\u31FF') => JapaneseScript.Word,
            _ when IsKanji(character) || char.IsAsciiDigit(character) || character == '%' => JapaneseScript.Word,
            _ => null,
        };

    private enum JapaneseScript
    {
        Hiragana,
        Word,
    }

    private static bool StartsRightToLeft(int[] characters) =>
        characters.FirstOrDefault(character => Rune.IsLetter(new Rune(character)))
            is (>= 0x0590 and <= 0x08FF)
                or (>= 0xFB1D and <= 0xFEFC);

    // A line may end anywhere in the East Asian scripts. A Thai phrase counts as one word, marks included,
    // since only a dictionary could tell where its words end.
    private static bool IsInWord(int character) =>
        character is >= 0x0E01 and <= 0x0E5B
        || character is < 0x0E00 or (>= 0x1E00 and < 0x2000) && Rune.IsLetterOrDigit(new Rune(character));

    // A mark written straight after a word ("Commander!") belongs to that word, as its letters do.
    private static bool EndsWord(int character) =>
        Rune.GetUnicodeCategory(new Rune(character))
            is UnicodeCategory.OtherPunctuation
                or UnicodeCategory.ClosePunctuation
                or UnicodeCategory.FinalQuotePunctuation;

    /// <summary>A glyph at an offset from the left end of its line's baseline.</summary>
    public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Offset, Color? Color, int Character);

    public readonly record struct Line(PlacedGlyph[] Glyphs, float Width);

    private readonly record struct Key(string Text, FontWeight Weight, bool Rich, float WrapWidth, string Language);
}
