namespace Tarvek.Engine.Content.Packing;

/// <summary>One recipe as its <see cref="PackStep"/> sees it. All paths are from the root of the content.</summary>
public sealed class PackJob
{
    private readonly FileSet files;
    private readonly Unfinished view;
    private readonly List<(string Path, byte[] Bytes)> emitted = [];

    internal PackJob(FileSet files, string recipe)
    {
        this.files = files;
        view = new Unfinished(files);
        Recipe = new ContentFile(view, recipe);
    }

    /// <summary>
    /// The recipe, through which scenes and other assets can be loaded. Their references to files that are not made yet
    /// stay empty, so a scene may refer to its own bake.
    /// </summary>
    public ContentFile Recipe { get; }

    /// <summary>The recipe's path without its extension. Files at this path with any extension share its bundle.</summary>
    public string Stem => ContentPath.WithoutExtension(Recipe.Path);

    /// <summary>The files below a folder, in order of their paths.</summary>
    public string[] FilesIn(string folder) =>
        [.. files.Files.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))];

    public byte[] Read(string path) =>
        files.Contains(path) ? files.ReadFile(path) : throw Recipe.Error($"there is no file \"{path}\"");

    /// <summary>Reads a file that is only raw material, and leaves it out of the package.</summary>
    public byte[] Consume(string path)
    {
        var bytes = Read(path);
        files.Remove(path);
        return bytes;
    }

    /// <summary>Adds a file to the package. The same input must give the same bytes, or every patch will carry it.</summary>
    public void Emit(string path, byte[] bytes) => emitted.Add((path, bytes));

    internal void Run(PackStep step)
    {
        try
        {
            step.Run(this);
        }
        catch (Exception fault) when (fault is not UserErrorException)
        {
            throw new ContentException(Recipe.Path, place: null, fault.Message, fault);
        }
        finally
        {
            view.Release(destroyAssets: true);
        }

        files.Remove(Recipe.Path);
        foreach (var (path, bytes) in emitted)
            files.Add(path, bytes);
    }

    private sealed class Unfinished(FileSet files) : AssetSource
    {
        public override IReadOnlyList<string> Files => files.Files;

        public override bool Contains(string path) => files.Contains(path);

        public override byte[] ReadFile(string path) => files.ReadFile(path);

        protected internal override void OnMissing(ContentException fault) { }
    }
}
