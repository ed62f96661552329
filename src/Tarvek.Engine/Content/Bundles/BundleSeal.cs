using System.Security.Cryptography;

namespace Tarvek.Engine.Content.Bundles;

/// <summary>What a bundle from outside must prove: that the holder of a key signed all of it, under the expected name.</summary>
/// <param name="PublicKey">An ECDSA key as subject public key info; with none, nothing is accepted.</param>
/// <param name="Name">The bundle's name; null accepts any.</param>
public sealed record BundleSeal(byte[]? PublicKey, string? Name)
{
    /// <summary>The key of the running game's maker, which its package carries.</summary>
    public static byte[]? GameKey { get; set; }

    /// <summary>The seal of one of the running game's own bundles.</summary>
    public static BundleSeal OfGame(string? name = null) => new(GameKey, name);

    internal bool Accepts(byte[] index, byte[] signature)
    {
        if (PublicKey is null)
            return false;

        using var key = ECDsa.Create();
        key.ImportSubjectPublicKeyInfo(PublicKey, out _);
        return key.VerifyData(index, signature, HashAlgorithmName.SHA256);
    }
}
