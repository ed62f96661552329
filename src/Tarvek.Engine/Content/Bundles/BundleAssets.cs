namespace Tarvek.Engine.Content.Bundles;

/// <summary>The files of a bundle's archive as a source of assets.</summary>
internal sealed class BundleAssets(BundleArchive archive) : AssetSource
{
    private ILookup<string, string>? filesByName;

    public override IReadOnlyList<string> Files => archive.Files;

    public override bool Contains(string path) => archive.Contains(path);

    public override byte[] ReadFile(string path) => archive.Read(path);

    protected internal override AssetSource? Follow(string from, string path) =>
        Contains(path)
            ? this
            : Bundle.OpenSources.FirstOrDefault(other => other.Contains(path)) ?? base.Follow(from, path);

    /// <summary>The packer has checked every reference, so the file lies in a bundle that nobody has opened.</summary>
    protected internal override void OnMissing(ContentException fault) =>
        Log.Warning($"{fault.Message} in the open bundles");

    /// <summary>A script pack holds thousands of files, each of which is asked for by name.</summary>
    protected override IEnumerable<string> FilesCalled(string name)
    {
        filesByName ??= Files.ToLookup(ContentPath.NameOf, StringComparer.OrdinalIgnoreCase);
        return filesByName[ContentPath.NameOf(name)]
            .Union(filesByName[Path.GetFileName(name)])
            .Where(path => IsCalled(path, name));
    }
}
