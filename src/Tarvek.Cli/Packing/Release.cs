using System.Text;
using System.Text.Json;
using Tarvek.Client.Assets.Versions;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Cli.Packing;

/// <summary>A version list with the digest of each bundle, which travels in the list's bundle so that later patches can compare.</summary>
internal sealed class Release
{
    private const string ListFile = AssetsXml.AssetName + ".txt";
    private const string DigestsFile = "digests.json";

    private readonly AssetsXml list = new();
    private Dictionary<string, string> digests = [];

    public Release(GameSettings settings)
    {
        var version = Version.Parse(settings.Version);
        (list.Major, list.Minor) = (version.Major, version.Minor);
    }

    private Release() { }

    public int NewestVersion => list.AssetsList.Values.Max(entry => entry.Version);

    /// <summary>Null unless the file is a version list that was signed with this key.</summary>
    public static Release? Read(string path, byte[] publicKey)
    {
        using var archive = BundleArchive.Open(path, seal: new BundleSeal(publicKey, AssetsXml.BundleName));
        if (archive is null)
            return null;

        var release = new Release
        {
            digests = JsonSerializer.Deserialize<Dictionary<string, string>>(archive.Read(DigestsFile))!,
        };
        release.list.Parse(Encoding.UTF8.GetString(archive.Read(ListFile)));
        return release;
    }

    public bool Lists(string name) => digests.ContainsKey(name);

    /// <summary>The entry of a bundle if this release holds exactly the same content.</summary>
    public AssetsData? FindSame(BundleWriter bundle) =>
        digests.GetValueOrDefault(bundle.Name) == bundle.Digest ? list.GetData(bundle.Name) : null;

    public void Add(BundleWriter bundle, int version, long size, int group)
    {
        if (size > int.MaxValue)
            throw new UserErrorException($"The bundle '{bundle.Name}' is larger than 2 GiB.");

        list.SetForUpdate(
            new AssetsData
            {
                Name = bundle.Name,
                Version = version,
                Size = (int)size,
                pkg = group,
            }
        );
        digests[bundle.Name] = bundle.Digest;
    }

    public BundleWriter ToBundle() =>
        new BundleWriter(AssetsXml.BundleName)
            .Add(ListFile, Encoding.UTF8.GetBytes(list.ToString()))
            .Add(DigestsFile, JsonSerializer.SerializeToUtf8Bytes(digests));
}
