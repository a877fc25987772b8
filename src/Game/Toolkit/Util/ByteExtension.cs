using System.Security.Cryptography;
using System.Text;

namespace Quon.Util;

/// <summary>Helpers for bytes. Numbers are read in the machine's byte order, and bit indexes count modulo 32.</summary>
public static class ByteExtension
{
    private static readonly IReadOnlyList<HashAlgorithmName> Algorithms =
    [
        HashAlgorithmName.MD5, HashAlgorithmName.SHA1, HashAlgorithmName.SHA256, HashAlgorithmName.SHA384,
        HashAlgorithmName.SHA512,
    ];

    public static string ToHex(this byte b) => Convert.ToHexString([b]);

    public static string ToHex(this IEnumerable<byte> bytes) => Convert.ToHexString([.. bytes]);

    /// <summary>Each byte is followed by a space, the last one too.</summary>
    public static string ToHexWithSpace(this IEnumerable<byte> bytes) => string.Concat(bytes.Select(b => b.ToHex() + " "));

    public static string ToBase64String(this byte[] bytes) => Convert.ToBase64String(bytes);

    public static int ToInt(this byte[] bytes, int startIndex) => BitConverter.ToInt32(bytes, startIndex);

    public static long ToLong(this byte[] bytes, int startIndex) => BitConverter.ToInt64(bytes, startIndex);

    public static char ToChar(this byte[] bytes, int startIndex) => BitConverter.ToChar(bytes, startIndex);

    public static float ToFloat(this byte[] bytes, int startIndex) => BitConverter.ToSingle(bytes, startIndex);

    public static double ToDouble(this byte[] bytes, int startIndex) => BitConverter.ToDouble(bytes, startIndex);

    public static bool ToBoolean(this byte[] bytes, int startIndex) => BitConverter.ToBoolean(bytes, startIndex);

    /// <summary>The bytes from an index on, as "0A-FF".</summary>
    public static string ToString(this byte[] bytes, int startIndex) => BitConverter.ToString(bytes, startIndex);

    public static string Decode(this byte[] bytes, Encoding encoding) => encoding.GetString(bytes);

    /// <summary>The digest by the algorithm of that name, or by SHA-1 without one.</summary>
    /// <returns>Null for an unknown name.</returns>
    public static byte[]? Hash(this byte[] bytes, string? hashName = null)
    {
        var algorithm = string.IsNullOrEmpty(hashName) ? HashAlgorithmName.SHA1 : new(hashName.ToUpperInvariant());
        return Algorithms.Contains(algorithm) ? CryptographicOperations.HashData(algorithm, bytes) : null;
    }

    public static bool GetBit(this byte b, int index) => (b & 1 << index) != 0;

    public static byte SetBit(this byte b, int index) => (byte)(b | 1 << index);

    public static byte ClearBit(this byte b, int index) => (byte)(b & ~(1 << index));

    public static byte ReverseBit(this byte b, int index) => (byte)(b ^ 1 << index);

#pragma warning disable RS0030 // It writes the file that its caller names.
    public static void Save(this byte[] bytes, string path) => File.WriteAllBytes(path, bytes);
#pragma warning restore RS0030

    public static MemoryStream ToMemoryStream(this byte[] bytes) => new(bytes);
}
