using System.Text.Json;
using Tarvek.Engine.Content.Fields;
using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Content;

/// <summary>One file as an <see cref="AssetImporter"/> sees it: its bytes, the files around it, and the assets made of it.</summary>
public sealed class ContentFile
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 256,
    };

    private readonly AssetSource source;
    private readonly List<Asset> parts = [];
    private byte[]? bytes;

    internal ContentFile(AssetSource source, string path) => (this.source, Path) = (source, path);

    public string Path { get; }

    /// <summary>The file's name without folder and extension.</summary>
    public string Name => ContentPath.NameOf(Path);

    public byte[] Bytes => bytes ??= source.ReadFile(Path);

    /// <summary>The main asset. Set it before reading fields when files may refer back to this one.</summary>
    public Asset? Main { get; set; }

    /// <summary>The main asset, then the others in the order they were added.</summary>
    internal IEnumerable<Asset> Assets => Main is null ? parts : parts.Prepend(Main);

    /// <summary>The file as JSON, in which comments and trailing commas are allowed.</summary>
    public ContentValue ReadJson()
    {
        try
        {
            return new ContentValue(this, JsonElement.Parse(TextAsset.WithoutByteOrderMark(Bytes).Span, HandWritten));
        }
        catch (JsonException fault)
        {
            var problem = fault.Message.Split(" LineNumber:")[0];
            throw new ContentException(Path, $"line {fault.LineNumber + 1}", problem, fault);
        }
    }

    /// <summary>Adds a further asset of this file. Content refers to it as "file#name", and it is unloaded with the file.</summary>
    public T Add<T>(T asset)
        where T : Asset
    {
        parts.Add(asset);
        return asset;
    }

    /// <summary>The bytes of a file at a path from this file's folder, or null.</summary>
    public byte[]? ReadNeighbour(string relativePath)
    {
        var path = ContentPath.Resolve(Path, "./" + relativePath);
        return source.Follow(Path, path)?.ReadFile(path);
    }

    /// <summary>
    /// The asset that a reference names: "folder/file.ext", "./file.ext", "file.ext#part" or a stock asset's name.
    /// Null where the source tolerates a missing file.
    /// </summary>
    public T? Load<T>(string reference)
        where T : Asset => (T?)Load(reference, typeof(T), Error);

    public ContentException Error(string problem) => new(Path, place: null, problem);

    /// <summary>A file that belongs to no set of content.</summary>
    internal static ContentFile OnDisk(string path)
    {
        try
        {
            return new ContentFile(new FileSet().Add(path, File.ReadAllBytes(path)), path);
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            throw new ContentException(
                path,
                place: null,
                File.Exists(path) ? fault.Message : "there is no such file",
                fault
            );
        }
    }

    internal Asset? Load(string reference, Type type, Func<string, ContentException> error)
    {
        var pieces = reference.Split('#', 2);
        var path = pieces[0].Length == 0 ? Path : ContentPath.Resolve(Path, pieces[0]);
        if (source.Follow(Path, path) is { } holder)
        {
            return holder.Find(path, type, pieces.ElementAtOrDefault(1))
                ?? throw error($"\"{reference}\" is no {type.Name}");
        }

        if (StockAssets.FindAny(reference, type) is { } stock)
            return stock;

        source.OnMissing(error($"there is no {type.Name} \"{reference}\""));
        return null;
    }

    internal void Import()
    {
        try
        {
            Main = AssetImporter.For(Path)?.Import(this) ?? new TextAsset(Bytes);
            Main.Name = Name;
        }
        catch (Exception fault)
        {
            DestroyAssets();
            if (fault is ContentException)
                throw;
            throw new ContentException(Path, place: null, fault.Message, fault);
        }
        finally
        {
            bytes = null;
        }
    }

    internal void DestroyAssets()
    {
        foreach (var asset in Assets)
            asset.DestroyNow();
    }
}
