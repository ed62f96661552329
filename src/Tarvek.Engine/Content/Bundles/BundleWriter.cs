using System.IO.Compression;
using System.Security.Cryptography;
using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Content.Bundles;

/// <summary>Collects the files of one bundle and writes it.</summary>
public sealed class BundleWriter(string name)
{
    private static readonly string[] AlreadyCompressed = [".png", ".jpg", ".jpeg", ".ogg", ".mp4", ".zip"];
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly BundleIndex index = new(name, []);
    private readonly List<(string Path, Func<byte[]> Read)> files = [];

    public string Name => name;

    /// <summary>What this bundle was compiled from, by a compiler that does not give the same bytes every time.</summary>
    public BundleWriter? Source { get; init; }

    /// <summary>Changes when the name or any content does, and only then.</summary>
    public string Digest => (Source ?? this).index.Digest;

    /// <summary>Appends a file; the first holds the main asset. It is read again when written, so that no bytes are held.</summary>
    public BundleWriter Add(string path, Func<byte[]> read)
    {
        index.Hashes.Add(path, Convert.ToHexStringLower(SHA256.HashData(read())));
        files.Add((path, read));
        return this;
    }

    public BundleWriter Add(string path, byte[] bytes) => Add(path, () => bytes);

    /// <summary>Writes the bundle behind <paramref name="offset"/> empty bytes, unless the file already is just that.</summary>
    /// <returns>The bundle's length without those bytes.</returns>
    public long Save(string file, ECDsa signingKey, int offset = 0)
    {
        if (!IsIn(file, offset, signingKey))
            SafeFile.Write(file, stream => Write(stream, offset, signingKey));
        return new FileInfo(file).Length - offset;
    }

    private bool IsIn(string file, int offset, ECDsa signingKey)
    {
        var seal = new BundleSeal(signingKey.ExportSubjectPublicKeyInfo(), name);
        using var present = File.Exists(file) ? BundleArchive.Open(file, offset, seal) : null;
        return present?.Digest == index.Digest;
    }

    private void Write(Stream output, int offset, ECDsa signingKey)
    {
        output.Write(new byte[offset]);
        using var archive = new ZipArchive(new StreamTail(output, offset), ZipArchiveMode.Create, leaveOpen: true);
        foreach (var (path, read) in files)
            Store(path, read(), compress: !AlreadyCompressed.Contains(Path.GetExtension(path)));

        var table = index.ToBytes();
        Store(BundleIndex.Entry, table, compress: false);
        Store(BundleIndex.SignatureEntry, signingKey.SignData(table, HashAlgorithmName.SHA256), compress: false);

        void Store(string path, byte[] bytes, bool compress)
        {
            var entry = archive.CreateEntry(path, compress ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
            entry.LastWriteTime = FixedDate;
            using var stream = entry.Open();
            stream.Write(bytes);
        }
    }
}
