using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Hushfoot.Game;

/// <summary>
/// Symmetric ciphers between text and Base64 cipher text, chained in blocks and completed by PKCS #7. The key and the
/// initialisation vector always come from the caller; none is kept here.
/// </summary>
public static partial class CryptUtils
{
    // Each cipher's bytes are first crossed with its own pair of masks: one for even places, one for odd.
    private static readonly (byte Even, byte Odd) TripleDesMasks = (0x5A, 0xA7);
    private static readonly (byte Even, byte Odd) AesMasks = (0x3C, 0xC9);

    public enum EncryptType
    {
        /// <summary>Triple DES.</summary>
        C = 1,

        /// <summary>AES.</summary>
        T = 2,

        /// <summary>The text as it is.</summary>
        N = 3,
    }

    /// <param name="key">16 or 24 ASCII characters.</param>
    /// <param name="iv">8 ASCII characters.</param>
    /// <exception cref="ArgumentException">The key or the vector is not ASCII, or its length does not fit.</exception>
    /// <exception cref="CryptographicException">The key is a weak one, which would reduce the cipher to single DES.</exception>
    [SuppressMessage("Security", "CA5350", Justification = "Text enciphered in this form has to read back; where there is a choice, AES serves.")]
    public static byte[] TripleDESEncrypt(byte[] data, string key, string iv)
    {
        using var cipher = TripleDES.Create();
        SetKey(cipher, key);
        return cipher.EncryptCbc(data, Ascii(iv), PaddingMode.PKCS7);
    }

    /// <exception cref="CryptographicException">The data was not enciphered with this key and vector.</exception>
    [SuppressMessage("Security", "CA5350", Justification = "Text enciphered in this form has to read back; where there is a choice, AES serves.")]
    public static byte[] TripleDESDecrypt(byte[] data, string key, string iv)
    {
        using var cipher = TripleDES.Create();
        SetKey(cipher, key);
        return cipher.DecryptCbc(data, Ascii(iv), PaddingMode.PKCS7);
    }

    /// <param name="key">16, 24 or 32 ASCII characters.</param>
    /// <param name="iv">16 ASCII characters.</param>
    public static byte[] AESEncrypt(byte[] data, string key, string iv)
    {
        using var cipher = Aes.Create();
        SetKey(cipher, key);
        return cipher.EncryptCbc(data, Ascii(iv), PaddingMode.PKCS7);
    }

    public static byte[] AESDecrypt(byte[] data, string key, string iv)
    {
        using var cipher = Aes.Create();
        SetKey(cipher, key);
        return cipher.DecryptCbc(data, Ascii(iv), PaddingMode.PKCS7);
    }

    public static string EncryptC(string content, string pw, string iv) =>
        Convert.ToBase64String(TripleDESEncrypt(Scrambled(Encoding.UTF8.GetBytes(content), TripleDesMasks), pw, iv));

    /// <exception cref="FormatException">The cipher text is not Base64.</exception>
    public static string DecryptC(string content, string pw, string iv) =>
        Encoding.UTF8.GetString(Scrambled(TripleDESDecrypt(Convert.FromBase64String(content), pw, iv), TripleDesMasks));

    public static string EncryptT(string content, string pw, string iv) =>
        Convert.ToBase64String(AESEncrypt(Scrambled(Encoding.UTF8.GetBytes(content), AesMasks), pw, iv));

    public static string DecryptT(string content, string pw, string iv) =>
        Encoding.UTF8.GetString(Scrambled(AESDecrypt(Convert.FromBase64String(content), pw, iv), AesMasks));

    /// <summary>"" for a type that is none of the three.</summary>
    public static string Encrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => EncryptC(content, pw, iv),
        EncryptType.T => EncryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => DecryptC(content, pw, iv),
        EncryptType.T => DecryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    /// <param name="encryptType">"C", "T" or "N" exactly; anything else gives "".</param>
    public static string Encrypt(string content, string pw, string iv, string encryptType) => Encrypt(content, pw, iv, TypeNamed(encryptType));

    public static string Decrypt(string content, string pw, string iv, string encryptType) => Decrypt(content, pw, iv, TypeNamed(encryptType));

    // Not the enumeration's parser, which would also take "c" or "1".
    private static EncryptType TypeNamed(string name) => name switch
    {
        nameof(EncryptType.C) => EncryptType.C,
        nameof(EncryptType.T) => EncryptType.T,
        nameof(EncryptType.N) => EncryptType.N,
        _ => 0,
    };

    /// <summary>Its own inverse.</summary>
    private static byte[] Scrambled(byte[] bytes, (byte Even, byte Odd) masks)
    {
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= i % 2 == 0 ? masks.Even : masks.Odd;
        return bytes;
    }

    // The ciphers disagree on how they refuse a key of the wrong size; this refuses it alike for both.
    private static void SetKey(SymmetricAlgorithm cipher, string key)
    {
        var bytes = Ascii(key);
        if (!cipher.ValidKeySize(bytes.Length * 8))
            throw new ArgumentException($"A key of {bytes.Length} characters does not fit this cipher.", nameof(key));
        cipher.Key = bytes;
    }

    // A character beyond ASCII would otherwise become "?", so that different keys would encipher alike.
    private static byte[] Ascii(string text, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        if (!System.Text.Ascii.IsValid(text))
            throw new ArgumentException("Only ASCII characters may make a key or an initialisation vector.", name);
        return Encoding.ASCII.GetBytes(text);
    }
}
