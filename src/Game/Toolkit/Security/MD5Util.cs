using System.Security.Cryptography;
using System.Text;

namespace Quon.Security;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits. They tell data apart, and protect nothing.</summary>
public static class MD5Util
{
#pragma warning disable RS0030 // It digests the file that its caller names.
    public static string GetMD5FormFile(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }
#pragma warning restore RS0030

    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string GetMD5(string str) => GetMD5(Encoding.UTF8.GetBytes(str));
}
