/*
 * Setting the text copies it into a fixed buffer and adds up its width from a table of glyphs and
 * advances, one per font weight, shared by the instances that use it. Drawing walks the same
 * buffer and table, so the pen's path matches the measured width. Advances are in font sizes and
 * are multiplied by the style's size on use.
 */
namespace Threefold.Engine;

/// <summary>
/// A short number in the world, centred on its node and measured at 100 to a world unit. It is set from a strip of
/// ready glyphs with no shaping, so neither changing nor drawing it allocates. It knows printable ASCII only.
/// </summary>
public sealed class DigitText(TextStyle style) : Renderer
{
    private const int Capacity = 20;
    private const char FirstCharacter = ' ';
    private const char LastCharacter = '~';

    private static readonly Dictionary<FontWeight, Digit[]> Strips = [];

    private readonly Digit[] strip = StripOf(style);
    private readonly char[] characters = new char[Capacity];
    private int length;
    private float width;

    /// <summary>What does not fit is cut off.</summary>
    public ReadOnlySpan<char> Text
    {
        // A view of the live buffer, so a span that a caller keeps changes with the next text.
        get => characters.AsSpan(0, length);
        set
        {
            length = Math.Min(value.Length, Capacity);
            width = 0;
            for (int i = 0; i < length; i++)
            {
                // The replacement keeps each index into the strip in range, here and in Draw.
                characters[i] = char.IsBetween(value[i], FirstCharacter, LastCharacter) ? value[i] : '?';
                width += strip[characters[i] - FirstCharacter].Advance * style.Size;
            }
        }
    }

    public Color Color { get; set; } = style.Color;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override Rect? LocalBounds =>
        Rect.Around(Vector2.Zero, new Vector2(width + style.Size, 2 * style.Size) / Sprite.PixelsPerUnit);

    public void Show(long number, string suffix = "")
    {
        Span<char> digits = stackalloc char[Capacity];
        number.TryFormat(digits, out int written);
        // The suffix is shown whole or not at all: after 19 digits one place is left, so "K" fits
        // and "XP" is dropped.
        Text = digits[..(suffix.TryCopyTo(digits[written..]) ? written + suffix.Length : written)];
    }

    protected internal override void Draw(DrawList list)
    {
        var pen = new GlyphPen(list, GlyphPen.InWorld(Node), style, style.Size, Color);
        for (var layer = GlyphLayer.Shadow; layer <= GlyphLayer.Fill; layer++)
        {
            // Each layer starts again from the left end: a width of 60 starts at x = -30.
            var position = new Vector2(width, TextLayout.CapHeight * style.Size) / -2;
            foreach (char character in Text)
            {
                var digit = strip[character - FirstCharacter];
                if (digit.Glyph is not null)
                    pen.Draw(layer, digit.Glyph, position);
                position.X += digit.Advance * style.Size;
            }
        }
    }

    private static Digit[] StripOf(TextStyle style)
    {
        const float SpaceAdvance = 0.26f;
        if (Strips.TryGetValue(style.Weight, out var strip))
            return strip;
        strip = new Digit[LastCharacter - FirstCharacter + 1];
        for (int i = 0; i < strip.Length; i++)
        {
            // A space yields no visible glyph, so it fails the pattern and takes the fixed
            // advance.
            strip[i] = ShapedText.Get($"{(char)(FirstCharacter + i)}", style).Lines is [{ Glyphs: [var placed] } line]
                ? new Digit(placed.Glyph, line.Width)
                : new Digit(null, SpaceAdvance);
        }
        return Strips[style.Weight] = strip;
    }

    private readonly record struct Digit(Glyph? Glyph, float Advance);
}
