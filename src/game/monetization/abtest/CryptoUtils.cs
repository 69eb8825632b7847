using System.Security.Cryptography;
using System.Text;

namespace Mirrowfen.Game;

/// <summary>Base64 of a text's UTF-8 bytes and back, and the SHA-256 of a text.</summary>
public static class CryptoUtils
{
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The text back; throws <see cref="FormatException"/> when the input is no Base64.</summary>
    public static string Base64Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    /// <summary>The SHA-256 of the text's UTF-8 bytes as lower-case hex.</summary>
    public static string Sha256Hash(string text) => Convert.ToHexStringLower(Sha256(text));

    public static byte[] Sha256(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
