/*
 * Holds a long shifted by one constant and XORed with another; reading undoes the two steps in
 * reverse order.
 */
namespace Tabulon;

/// <summary>A long kept scrambled in memory.</summary>
public readonly struct EncryptedLong(long value) : IEncryptedType
{
    public const long KEY = 0x1C87E25B9D4063FA;
    public const long KEYADD = 0x49A6D3178BF0C52E;

    /// <summary>
    /// The sum may overflow; it wraps, and the equally unchecked subtraction in Decrypt wraps back.
    /// </summary>
    private readonly long encryptedValue = unchecked(value + KEYADD) ^ KEY;

    public static implicit operator long(EncryptedLong scrambled) => Decrypt(scrambled.encryptedValue);

    public static long Decrypt(long stored) => unchecked((stored ^ KEY) - KEYADD);

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();
}
