namespace Tarvek.Engine.Content;

/// <summary>A set of content files. Each is imported when first asked for, and its assets are shared from then on.</summary>
public abstract class AssetSource
{
    private readonly Dictionary<string, ContentFile> imported = [];

    /// <summary>The paths of the files, in a stable order.</summary>
    public abstract IReadOnlyList<string> Files { get; }

    public abstract bool Contains(string path);

    public abstract byte[] ReadFile(string path);

    /// <summary>The main asset of a file.</summary>
    /// <exception cref="ContentException">The file is faulty.</exception>
    public Asset Import(string path) => Import<Asset>(path);

    /// <summary>The first <typeparamref name="T"/> that a file holds.</summary>
    /// <exception cref="ContentException">The file is faulty or holds none.</exception>
    public T Import<T>(string path)
        where T : Asset =>
        (T?)Find(path, typeof(T), part: null)
        ?? throw new ContentException(path, place: null, $"it holds no {typeof(T).Name}");

    /// <inheritdoc cref="Load(string, Type)"/>
    public T? Load<T>(string name)
        where T : Asset => (T?)Load(name, typeof(T));

    /// <summary>
    /// The asset of a file with this path or file name, with or without its extension and in any case. Null when there
    /// is none of that type; a faulty file is logged.
    /// </summary>
    public Asset? Load(string name, Type type)
    {
        foreach (var path in FilesCalled(name))
        {
            if (FindOrLog(path, type) is { } asset)
                return asset;
        }
        return null;
    }

    /// <summary>The main asset of the first file, or null.</summary>
    public Asset? LoadFirst() => Files is [var first, ..] ? FindOrLog(first, typeof(Asset)) : null;

    /// <summary>Every asset, file by file with the main asset first. A faulty file is logged and left out.</summary>
    public List<Asset> LoadAll() =>
        [.. Files.Where(path => FindOrLog(path, typeof(Asset)) is not null).SelectMany(path => imported[path].Assets)];

    /// <summary>Forgets what was imported, and either destroys those assets or leaves them to whoever took them.</summary>
    public void Release(bool destroyAssets)
    {
        ContentFile[] files = destroyAssets ? [.. imported.Values] : [];
        imported.Clear();
        foreach (var file in files)
            file.DestroyAssets();
    }

    internal Asset? Find(string path, Type type, string? part)
    {
        if (imported.TryGetValue(path, out var file))
        {
            if (file.Main is null && part is null)
                throw file.Error("it refers back to itself");
            if (Pick() is not { IsDestroyed: true } and var known)
                return known;
        }

        if (!Contains(path))
            throw new ContentException(path, place: null, "there is no such file");

        file = imported[path] = new ContentFile(this, path);
        try
        {
            file.Import();
        }
        catch (ContentException)
        {
            imported.Remove(path);
            throw;
        }
        return Pick();

        Asset? Pick() =>
            file.Assets.FirstOrDefault(asset => type.IsInstanceOfType(asset) && (part is null || asset.Name == part));
    }

    /// <summary>The source that holds <paramref name="path"/>, which the file <paramref name="from"/> refers to.</summary>
    protected internal virtual AssetSource? Follow(string from, string path) =>
        Contains(path) ? this : BuiltInAssets.SourceOf(path);

    /// <summary>Decides about a reference to a file that is nowhere. If this returns, the reference stays empty.</summary>
    protected internal virtual void OnMissing(ContentException fault) => throw fault;

    /// <summary>The files that <see cref="Load(string, Type)"/> tries for a name.</summary>
    protected virtual IEnumerable<string> FilesCalled(string name) => Files.Where(path => IsCalled(path, name));

    private protected static bool IsCalled(string path, string name) =>
        EndsWithName(path, name) || EndsWithName(ContentPath.WithoutExtension(path), name);

    private static bool EndsWithName(string path, string name) =>
        path.EndsWith(name, StringComparison.OrdinalIgnoreCase)
        && (path.Length == name.Length || path[^(name.Length + 1)] == '/');

    private Asset? FindOrLog(string path, Type type)
    {
        try
        {
            return Find(path, type, part: null);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }
}
