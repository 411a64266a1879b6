/*
 * Stores a colour as four floats and converts it to and from bytes and hex text. Hex relies on
 * TryParse, which fills four bytes for FromBytes to divide by 255. Lerp and multiplication do not
 * clamp, so channels can leave the 0 to 1 range until ToByte brings them back for ToHex.
 */
namespace Threefold.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // Alpha starts at 255, so six digits give an opaque colour, while eight overwrite it.
        Span<byte> bytes = [0, 0, 0, 255];
        // The length is checked first, so the decoded digits fit the four bytes. The colour is
        // assigned even on failure.
        bool valid =
            text.Length is 6 or 8
            && Convert.FromHexString(text, bytes, out _, out _) == System.Buffers.OperationStatus.Done;
        color = FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBBAA", as rich text takes it.</summary>
    public string ToHex() => Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B), ToByte(A)]);

    /// <summary>
    /// Adding a half before the cast rounds to the nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
