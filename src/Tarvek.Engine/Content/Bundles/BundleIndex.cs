using System.Security.Cryptography;
using System.Text;

namespace Tarvek.Engine.Content.Bundles;

/// <summary>
/// The signed table of a bundle's contents. Its first line is the bundle's name, and each further line holds a file's
/// SHA-256 in hexadecimal, a blank and the file's path.
/// </summary>
internal sealed class BundleIndex(string name, OrderedDictionary<string, string> hashes)
{
    public const string Entry = ".index";
    public const string SignatureEntry = ".signature";

    public string Name => name;

    /// <summary>The hash of each file by its path, in the bundle's order.</summary>
    public OrderedDictionary<string, string> Hashes => hashes;

    /// <summary>Changes when the name or any content does, and only then.</summary>
    public string Digest => Convert.ToHexStringLower(SHA256.HashData(ToBytes()));

    public static BundleIndex Parse(byte[] bytes)
    {
        var lines = Encoding.UTF8.GetString(bytes).Split('\n');
        OrderedDictionary<string, string> hashes = [];
        foreach (var line in lines.AsSpan(1))
        {
            if (line.Split(' ', 2) is not [var hash, var path] || !hashes.TryAdd(path, hash))
                throw new InvalidDataException("Its index is damaged.");
        }
        return new BundleIndex(lines[0], hashes);
    }

    public byte[] ToBytes() =>
        Encoding.UTF8.GetBytes(string.Join('\n', hashes.Select(file => $"{file.Value} {file.Key}").Prepend(name)));
}
