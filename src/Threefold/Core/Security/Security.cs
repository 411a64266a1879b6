/*
 * Enciphers text or bytes with one shared cipher; the text overloads wrap the byte ones in UTF-8
 * and Base64.
 */
using System.Security.Cryptography;
using System.Text;
using Threefold;

namespace Tabulon;

/// <summary>The cipher of the sheet override. What it deciphers keeps the zero padding.</summary>
public static class Security
{
    private static readonly PerRun<FixedCipher> cipher = new(() => new FixedCipher("sheetCipher"));

    /// <summary>Returns Base64 text.</summary>
    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Zero padding comes back as trailing NUL characters: a 5-byte text fills a 16-byte block and
    /// returns with 11 of them.
    /// </summary>
    public static string Decrypt(string base64) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64)));

    public static byte[] Encrypt(byte[] bytes) => cipher.Value.Encrypt(bytes);

    public static byte[] Decrypt(byte[] bytes) => cipher.Value.Decrypt(bytes);

    /// <summary>
    /// Independent of the shared cipher: the caller supplies the transform, and the whole array
    /// goes through as its final block.
    /// </summary>
    public static byte[] Transform(byte[] bytes, ICryptoTransform transform) =>
        transform.TransformFinalBlock(bytes, 0, bytes.Length);
}
