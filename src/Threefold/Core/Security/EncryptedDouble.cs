/*
 * Holds a double as its 64-bit pattern XORed with a fixed key, and applies the same XOR again on
 * each read.
 */
namespace Tabulon;

/// <summary>A double kept scrambled in memory.</summary>
public readonly struct EncryptedDouble(double value) : IEncryptedType
{
    private const long KEY = 0x6B2F90C471E8A35D;

    /// <summary>
    /// XOR is not defined on doubles; going through the raw bits also avoids any rounding.
    /// </summary>
    private readonly long encryptedValue = BitConverter.DoubleToInt64Bits(value) ^ KEY;

    public static implicit operator double(EncryptedDouble scrambled) => Decrypt(scrambled.encryptedValue);

    public static double Decrypt(long stored) => BitConverter.Int64BitsToDouble(stored ^ KEY);

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();
}
