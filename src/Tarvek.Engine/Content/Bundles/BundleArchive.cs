using System.IO.Compression;
using System.Security.Cryptography;
using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Content.Bundles;

/// <summary>
/// A bundle's file: a ZIP archive with a signed <see cref="BundleIndex"/>. It touches nothing of the engine, so any one
/// thread may use it. The file may be renamed over or deleted while it is open.
/// </summary>
public sealed class BundleArchive : IDisposable
{
    private const int LargestIndex = 16 << 20;
    private const int HashBlock = 1 << 16;

    private readonly Stream stream;
    private readonly ZipArchive zip;
    private readonly BundleIndex index;

    private BundleArchive(Stream stream, int offset)
    {
        this.stream = stream;
        zip = new ZipArchive(new StreamTail(stream, offset), ZipArchiveMode.Read);
        index = BundleIndex.Parse(Read(BundleIndex.Entry, LargestIndex));
    }

    public string Name => index.Name;

    /// <inheritdoc cref="BundleIndex.Digest"/>
    public string Digest => index.Digest;

    public IReadOnlyList<string> Files => index.Hashes.Keys;

    /// <summary>Null when the file is missing or no bundle, or when it was not signed as <paramref name="seal"/> demands.</summary>
    public static BundleArchive? Open(string path, int offset = 0, BundleSeal? seal = null) =>
        Open(
            () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete),
            offset,
            seal
        );

    /// <inheritdoc cref="Open(string, int, BundleSeal?)"/>
    public static BundleArchive? Open(byte[] bytes, BundleSeal? seal = null) =>
        Open(() => new MemoryStream(bytes), 0, seal);

    public bool Contains(string path) => index.Hashes.ContainsKey(path);

    /// <exception cref="InvalidDataException">The file is missing or damaged.</exception>
    public byte[] Read(string path) => Read(path, Array.MaxLength);

    public void Dispose() => stream.Dispose();

    private static BundleArchive? Open(Func<Stream> openStream, int offset, BundleSeal? seal)
    {
        Stream? stream = null;
        try
        {
            var archive = new BundleArchive(stream = openStream(), offset);
            if (seal is null || archive.Bears(seal))
                return archive;
        }
        catch (Exception fault)
            when (SafeFile.IsFileError(fault)
                || fault is InvalidDataException or ArgumentException or NotSupportedException
            )
        {
            // Every caller has its own words for a bundle that does not open.
        }
        stream?.Dispose();
        return null;
    }

    private bool Bears(BundleSeal seal) =>
        (seal.Name ?? Name) == Name
        && seal.Accepts(index.ToBytes(), Read(BundleIndex.SignatureEntry, LargestIndex))
        && index.Hashes.All(file => HashOf(file.Key) == file.Value);

    /// <summary>Hashes as many bytes as the archive claims, which are exactly those that reading the file would give.</summary>
    private string HashOf(string path)
    {
        var entry = EntryAt(path);
        using var content = entry.Open();
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> block = stackalloc byte[HashBlock];
        for (var left = entry.Length; left > 0; left -= HashBlock)
        {
            block = block[..(int)Math.Min(left, HashBlock)];
            content.ReadExactly(block);
            hash.AppendData(block);
        }
        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    private byte[] Read(string path, int limit)
    {
        var entry = EntryAt(path);
        var bytes =
            (ulong)entry.Length <= (ulong)limit
                ? new byte[entry.Length]
                : throw new InvalidDataException($"{path} is too large.");
        using var content = entry.Open();
        content.ReadExactly(bytes);
        return bytes;
    }

    private ZipArchiveEntry EntryAt(string path) =>
        zip.GetEntry(path) ?? throw new InvalidDataException($"The bundle lacks {path}.");
}
