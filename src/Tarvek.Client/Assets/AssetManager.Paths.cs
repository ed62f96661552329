using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core;
using Tarvek.Engine.Content;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetManager
{
    /// <summary>The built-in text that goes in front of every bundle's file name.</summary>
    public const string PrefixAsset = "prefix";

    public static string PrefixName => field ??= BuiltInAssets.ReadText(PrefixAsset) ?? "";

    public static string TargetPath => TargetName(Application.Platform) + "/";

    /// <summary>The folder of the package's bundles, with its closing "/".</summary>
    public static string AssetStreamingPath => field ??= $"{Application.StreamingPath}/{TargetPath}";

    /// <summary>The cache folder, which holds downloaded bundles, with its closing "/".</summary>
    public static string AssetPersistentPath =>
        field ??= Application.IsMobile ? $"{Application.PersistentPath}/Cache/" : $"{Application.DataPath}/../Cache/";

    public static string AssetRootPath =>
        Application.Platform == PlatformKind.Android ? AssetStreamingPath : $"file://{AssetStreamingPath}";

    public static string ManifestName => PrefixName + TargetName(Application.Platform);

    public static string AssetVersionName => PrefixName + AssetsXml.BundleName;

    /// <summary>The newest version list that was downloaded.</summary>
    public static string CachedListPath => AssetPersistentPath + AssetVersionName;

    /// <summary>The package's minor version, or 0.</summary>
    public static int Minor =>
        InstalledPackage.BuildVersion is [_, var minor, _, ..] ? AssetsData.ReadNumber(minor) : 0;

    /// <summary>The name of a platform's bundle folder, and of its manifest's bundle.</summary>
    public static string TargetName(PlatformKind platform) =>
        platform switch
        {
            PlatformKind.IPhone => "iOS",
            PlatformKind.Desktop => "Win",
            _ => "Android",
        };

    /// <summary>How many bytes precede a packaged bundle. The version list, the manifest and downloads have none.</summary>
    public static int PackagedOffset(string prefix) => prefix.Length > 0 ? Constant.BundleOffset : 0;

    /// <summary>Whether a listed file must be a signed bundle. Only other files, such as videos, have an extension.</summary>
    public static bool IsBundle(string name) => IsScriptPack(name) || !Path.HasExtension(name);

    public static bool IsScriptPack(string name) => name.StartsWith("lua_", StringComparison.Ordinal);

    public bool IsFileCacheExist(string res) => File.Exists(CacheFileOf(res));

    /// <summary>The length of a cache file that exists.</summary>
    public long GetFileCacheSize(string res) => new FileInfo(CacheFileOf(res)!).Length;

    /// <summary>Null for a name that leads out of the cache folder.</summary>
    private static string? CacheFileOf(string name) =>
        SafePath.TryJoin(AssetPersistentPath, PrefixName + name, out var path) ? path : null;

    private static string PackageFileOf(string name) => AssetStreamingPath + PrefixName + name;
}
