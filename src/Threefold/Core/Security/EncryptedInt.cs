/*
 * Holds an int XORed with a fixed key; a second XOR with that key restores it, so reading and
 * writing share one operation.
 */
namespace Tabulon;

/// <summary>An int kept scrambled in memory.</summary>
public readonly struct EncryptedInt(int value) : IEncryptedType
{
    private const int KEY = 0x5A3C96E1;

    private readonly int encryptedValue = value ^ KEY;

    public static implicit operator int(EncryptedInt scrambled) => Decrypt(scrambled.encryptedValue);

    public static int Decrypt(int stored) => stored ^ KEY;

    public object Decrypt() => Decrypt(encryptedValue);

    public override string ToString() => Decrypt(encryptedValue).ToString();
}
