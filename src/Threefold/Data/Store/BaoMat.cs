using System.Security.Cryptography;
using System.Text;
using Threefold;

namespace Orvanta;

/// <summary>The cipher and the digest of the save files.</summary>
public static class BaoMat
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly PerRun<FixedCipher> cipher = new(() => new FixedCipher("saveCipher"));

    /// <summary>Enciphers a text, with a byte-order mark in front.</summary>
    public static byte[] MaHoa(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        return cipher.Value.Encrypt(Encoding.UTF8.GetBytes(ByteOrderMark + plainText));
    }

    /// <summary>Deciphers a file. The text may end in the NUL characters of the padding.</summary>
    public static string GiaiMa(byte[] cipherText)
    {
        if (cipherText is not { Length: > 0 })
            throw new ArgumentException("There is nothing to decipher.", nameof(cipherText));
        string text = Encoding.UTF8.GetString(cipher.Value.Decrypt(cipherText));
        return text.StartsWith(ByteOrderMark) ? text[1..] : text;
    }

    public static string GetMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Reads the key now, so that a bad setting is reported as such and not as damaged saves.</summary>
    internal static void Prepare() => _ = cipher.Value;
}
