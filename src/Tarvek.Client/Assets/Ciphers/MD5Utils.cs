using System.Security.Cryptography;

namespace Tarvek.Client.Assets.Ciphers;

internal static class MD5Utils
{
    /// <summary>The MD5 digest as 32 lower-case hexadecimal digits.</summary>
    public static string Encrypt(byte[] buffer) => Convert.ToHexStringLower(MD5.HashData(buffer));
}
