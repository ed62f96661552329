using Tarvek.Client.Assets;
using Tarvek.Client.Assets.Versions;
using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;
using Tarvek.Engine.Web;

namespace Tarvek.Client;

internal static partial class Util
{
    private static int noResIndex;

    /// <summary>The scripts' own data folder, with its closing "/".</summary>
    public static string DataPath =>
        Application.IsMobile
            ? $"{Application.PersistentPath}/{AppConst.AppName.ToLowerInvariant()}/"
            : $"{Application.StreamingPath}/";

    /// <summary>The package's content folder as this platform writes it, with its closing "/".</summary>
    public static string AppContentPath() =>
        Application.Platform switch
        {
            PlatformKind.IPhone => $"{Application.DataPath}/Raw/",
            PlatformKind.Android => $"jar:file://{Application.DataPath}!/assets/",
            _ => $"{Application.DataPath}/StreamingAssets/",
        };

    /// <summary>Whether the package's bundle folder or the web cache holds a file of exactly this name.</summary>
    public static bool IsLoaclResExit(string resName) =>
        File.Exists(
            $"{Application.StreamingPath}/{(Application.Platform == PlatformKind.IPhone ? "iOS" : "Android")}/{resName}"
        ) || File.Exists($"{Application.PersistentPath}/cache/{resName}");

    /// <summary>Whether a file exists.</summary>
    public static bool IsFileExits(string? filePath) => File.Exists(filePath);

    /// <summary>Major, minor, patch and group; the group is the patch unless the stored "BuildVersion" records this patch. Unknown: 0, 9, -1, -1.</summary>
    public static int GetVersionCode(LuaStack lua)
    {
        var (major, minor, patch, group) = InstalledPackage.VersionCode();
        int[] results = [major, minor, patch, group];
        foreach (var result in results)
            lua.PushNumber(result);
        return results.Length;
    }

    /// <summary>Keeps the body of a finished request as the downloaded version list; nothing without one.</summary>
    public static void SaveAssetVersion(WebFetch? request)
    {
        if (request is { Error: null, Bytes.Length: > 0 })
            SafeFile.Write(AssetManager.CachedListPath, request.Bytes);
    }

    /// <summary>Sets the manifest of bundle dependencies; anything but a manifest removes it.</summary>
    public static void SetMainFile(EngineObject? obj)
    {
        Log($"SetMainFile: {obj}");
        AssetManager.Instance.manifest = obj as BundleManifest;
        Log($"The manifest is missing: {GetMainFileState()}");
    }

    /// <summary>True when there is NO manifest.</summary>
    public static bool GetMainFileState() => AssetManager.Instance.manifest is null;

    /// <summary>Sets the callback id that hears of a bundle that failed to open; 0 for none.</summary>
    public static void SetNoResTipCallBack(int index) => noResIndex = index;

    /// <summary>Calls the callback for a missing bundle, if there is one.</summary>
    public static void ShowNoResTip()
    {
        if (noResIndex != 0)
            GlobalCallback.Callback(noResIndex);
    }

    /// <summary>The template of this name in a bundle, or nil.</summary>
    public static SceneObject? LoadAsset(Bundle bundle, string name) => Resource.FromBundle<SceneObject>(bundle, name);

    /// <summary>The built-in template at this path, or nil.</summary>
    public static SceneObject? LoadPrefab(string? name) => Resource.BuiltIn<SceneObject>(name);
}
