using System.Text.Json;

namespace Tarvek.Engine.Content.Bundles;

/// <summary>Which bundles each bundle needs.</summary>
public sealed class BundleManifest(Dictionary<string, string[]> dependencies) : Asset
{
    public const string FileName = "bundles" + ManifestImporter.Extension;

    /// <summary>The direct and indirect dependencies of a bundle, each after those that it needs itself.</summary>
    public string[] DependenciesOf(string bundle) => dependencies.GetValueOrDefault(bundle, []);

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(dependencies);
}

internal sealed class ManifestImporter : AssetImporter
{
    public const string Extension = ".manifest.json";

    public override string[] Extensions { get; } = [Extension];

    public override Asset Import(ContentFile file) =>
        new BundleManifest(file.ReadJson().Read<Dictionary<string, string[]>>());
}
