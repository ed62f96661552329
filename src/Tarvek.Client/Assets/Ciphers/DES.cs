using System.Text;
using Tarvek.Engine.Content;
using Cipher = System.Security.Cryptography.DES;

namespace Tarvek.Client.Assets.Ciphers;

/// <summary>
/// Standard DES with block chaining and PKCS #7 padding, for peers that speak nothing better. Texts are UTF-8. The
/// default key and vector are the eight bytes of the game's built-in text "deskey" until they are set.
/// </summary>
internal static class DES
{
    private const string KeyAsset = "deskey";

    public static byte[] ByteKey
    {
        get => field ??= ReadGameKey();
        set;
    }

    public static string StringKey
    {
        get => Encoding.UTF8.GetString(ByteKey);
        set => ByteKey = Bytes(value);
    }

    public static byte[] IV
    {
        get => field ??= ReadGameKey();
        set;
    }

    public static byte[] Encrypt(byte[] input, byte[]? key = null, byte[]? vector = null)
    {
        using var cipher = Create(key);
        return cipher.EncryptCbc(input, vector ?? IV);
    }

    public static byte[] Encrypt(byte[] input, string key, byte[]? vector = null) => Encrypt(input, Bytes(key), vector);

    public static byte[] Encrypt(string input, byte[]? key = null, byte[]? vector = null) =>
        Encrypt(Bytes(input), key, vector);

    public static byte[] Encrypt(string input, string key, byte[]? vector = null) => Encrypt(input, Bytes(key), vector);

    /// <summary>Enciphers with the default key and vector, and writes the result in base 64.</summary>
    public static string EncryptString(string input) => Convert.ToBase64String(Encrypt(input));

    public static string Decrypt(byte[] input, byte[]? key = null, byte[]? vector = null)
    {
        using var cipher = Create(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(input, vector ?? IV));
    }

    public static string Decrypt(byte[] input, string key, byte[]? vector = null) => Decrypt(input, Bytes(key), vector);

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] ReadGameKey() =>
        Bytes(
            BuiltInAssets.ReadText(KeyAsset)?.TrimEnd('\r', '\n')
                ?? throw new InvalidOperationException($"The game has no built-in text \"{KeyAsset}\".")
        );

    private static Cipher Create(byte[]? key)
    {
        var cipher = Cipher.Create();
        cipher.Key = key ?? ByteKey;
        return cipher;
    }
}
