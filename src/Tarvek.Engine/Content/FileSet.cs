using System.Text;

namespace Tarvek.Engine.Content;

/// <summary>Content that is not in a bundle: files in folders, in memory or embedded in an assembly.</summary>
public class FileSet : AssetSource
{
    private readonly SortedList<string, Func<byte[]>> readers = new(StringComparer.Ordinal);

    public override IReadOnlyList<string> Files => [.. readers.Keys];

    public override bool Contains(string path) => readers.ContainsKey(path);

    public override byte[] ReadFile(string path) => readers[path]();

    /// <summary>Adds a file, in place of any other at that path.</summary>
    public FileSet Add(string path, Func<byte[]> read)
    {
        readers[path] = read;
        return this;
    }

    /// <inheritdoc cref="Add(string, Func{byte[]})"/>
    public FileSet Add(string path, byte[] bytes) => Add(path, () => bytes);

    /// <inheritdoc cref="Add(string, Func{byte[]})"/>
    public FileSet Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds every file below a folder but the hidden ones, by its path from there. A missing folder adds nothing.</summary>
    public FileSet AddFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return this;

        foreach (
            var file in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
        )
            Add(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllBytes(file));
        return this;
    }

    public void Remove(string path) => readers.Remove(path);
}
