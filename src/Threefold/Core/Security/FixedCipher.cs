using System.Security.Cryptography;

namespace Threefold;

/// <summary>AES-256 in CBC mode with zero padding, under a key and vector from the settings.</summary>
internal sealed class FixedCipher
{
    private const int KeyLength = 32;
    private const int VectorLength = 16;

    private readonly Aes aes = Aes.Create();
    private readonly byte[] vector;

    public FixedCipher(string setting)
    {
        aes.Key = AppSettings.GetBytes($"{setting}.key", KeyLength);
        vector = AppSettings.GetBytes($"{setting}.vector", VectorLength);
    }

    public byte[] Encrypt(ReadOnlySpan<byte> plain) => aes.EncryptCbc(plain, vector, PaddingMode.Zeros);

    /// <summary>The padding stays on the result.</summary>
    public byte[] Decrypt(ReadOnlySpan<byte> enciphered) => aes.DecryptCbc(enciphered, vector, PaddingMode.Zeros);
}
