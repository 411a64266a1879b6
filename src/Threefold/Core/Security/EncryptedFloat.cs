/*
 * Holds a float as its 32-bit pattern XORed with a fixed key, and applies the same XOR again on
 * each read.
 */
namespace Tabulon;

/// <summary>A float kept scrambled in memory.</summary>
public readonly struct EncryptedFloat(float value) : IEncryptedType
{
    private const int KEY = 0x37D1B84F;

    /// <summary>
    /// The bits are reinterpreted, not converted to a whole number, so fractions survive.
    /// </summary>
    private readonly int encryptedValue = BitConverter.SingleToInt32Bits(value) ^ KEY;

    public static implicit operator float(EncryptedFloat scrambled) => Decrypt(scrambled.encryptedValue);

    public static float Decrypt(int stored) => BitConverter.Int32BitsToSingle(stored ^ KEY);

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();
}
