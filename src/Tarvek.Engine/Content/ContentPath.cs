namespace Tarvek.Engine.Content;

/// <summary>Paths of content files: relative to the content's root, with "/" between folders.</summary>
public static class ContentPath
{
    /// <summary>The path without its extension, which may be a double one such as ".template.json".</summary>
    public static string WithoutExtension(string path) => path[..^ExtensionOf(path).Length];

    /// <summary>The name of the file's main asset: its file name without the extension.</summary>
    public static string NameOf(string path) => WithoutExtension(path[(path.LastIndexOf('/') + 1)..]);

    /// <summary>The folder with its closing "/", or the empty text at the root.</summary>
    public static string FolderOf(string path) => path[..(path.LastIndexOf('/') + 1)];

    public static string ExtensionOf(string path)
    {
        var last = Path.GetExtension(path);
        return last == ".json" ? Path.GetExtension(path[..^last.Length]) + last : last;
    }

    /// <summary>Follows a path written in <paramref name="file"/>: from its folder if it starts with a dot, else from the root.</summary>
    public static string Resolve(string file, string written)
    {
        if (!written.StartsWith('.'))
            return written;

        List<string> names = [];
        foreach (var name in (FolderOf(file) + written).Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (name == ".." && names is [.., not ".."])
                names.RemoveAt(names.Count - 1);
            else if (name != ".")
                names.Add(name);
        }
        return string.Join('/', names);
    }
}
