using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Hushfoot.Game;

/// <summary>MD5 digests as upper-case hexadecimal, also worked out off the main thread, and CRC-32 checksums.</summary>
public static partial class CryptUtils
{
    private static readonly PerRuntime<DigestSlot> s_lastMd5Value = new(() => new DigestSlot());

    /// <summary>The digest of the last worker job that has ended.</summary>
    public static string lastMd5Value => s_lastMd5Value.Value.Digest;

    /// <summary>32 upper-case digits, first byte first. A lower-case digest never compares equal.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A checksum that a download arrived whole, not a signature.")]
    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string Md5(string text) => Md5(text, Encoding.Default);

    public static string Md5(string text, Encoding encoding) => Md5(encoding.GetBytes(text));

    /// <exception cref="FileNotFoundException">There is no such file in the data folder.</exception>
    public static string Md5FromFile(string filePath) => Md5(ReadFile(filePath));

    /// <summary>
    /// Digests the bytes on a worker thread and hands the digest to the callback on the main thread, in a later frame
    /// than this call's.
    /// </summary>
    public static void Md5Asyn(byte[] bytes, Action<string>? onfinished)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        MD5Thread.Create(bytes, onfinished, s_lastMd5Value.Value);
    }

    /// <summary>Reads the file here, on the calling thread, and digests it on a worker.</summary>
    /// <exception cref="FileNotFoundException">There is no such file in the data folder.</exception>
    public static void Md5FromFileAsyn(string filePath, Action<string>? onfinished) => Md5Asyn(ReadFile(filePath), onfinished);

    /// <summary>The checksum of IEEE 802.3 and zlib; one with its top bit set comes back negative.</summary>
    public static int CRC32(byte[] bytes) => unchecked((int)Crc32.HashToUInt32(bytes));

    public static int CRC32(string text) => CRC32(text, Encoding.Default);

    public static int CRC32(string text, Encoding encoding) => CRC32(encoding.GetBytes(text));

    /// <exception cref="FileNotFoundException">There is no such file in the data folder.</exception>
    public static int CRC32FromFile(string filePath) => CRC32(ReadFile(filePath));

    /// <summary>The checksum's four bytes, least significant first, in eight characters of Base64.</summary>
    public static string CRC32Base64(byte[] bytes)
    {
        Span<byte> checksum = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteInt32LittleEndian(checksum, CRC32(bytes));
        return Convert.ToBase64String(checksum);
    }

    public static string CRC32Base64(string text) => CRC32Base64(text, Encoding.Default);

    public static string CRC32Base64(string text, Encoding encoding) => CRC32Base64(encoding.GetBytes(text));

    /// <exception cref="FileNotFoundException">There is no such file in the data folder.</exception>
    public static string CRC32Base64FromFile(string filePath) => CRC32Base64(ReadFile(filePath));

    // Through the data folder, which refuses a path that leads outside it.
    private static byte[] ReadFile(string filePath) =>
        Storage.Read(filePath) ?? throw new FileNotFoundException($"There is no file \"{filePath}\".", filePath);

    /// <summary>Written by a worker, read on the main thread.</summary>
    internal sealed class DigestSlot
    {
        private volatile string digest = "";

        public string Digest
        {
            get => digest;
            set => digest = value;
        }
    }
}
