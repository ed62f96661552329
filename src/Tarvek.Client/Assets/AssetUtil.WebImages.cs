using Tarvek.Client.Script;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Storage;
using Tarvek.Engine.Web;

namespace Tarvek.Client.Assets;

internal sealed partial class AssetUtil
{
    private const string CacheSizeKey = "cacheSize";

    /// <summary>The "file:///" address of the web cache's folder, with its closing "/".</summary>
    public static string SaveRootPath => $"file:///{WebCacheFolder}";

    private static string WebCacheFolder => $"{Application.PersistentPath}/cache/";

    /// <summary>The "file:///" address of a file in the web cache.</summary>
    public static string GetCacheDir(string? _name) => SaveRootPath + _name;

    /// <summary>The "file://" address of a file in the "cache" folder of the package's streaming files.</summary>
    public static string GetSDCardPath(string? name) => $"file://{Application.StreamingPath}/cache/{name}";

    /// <summary>Writes a file into the web cache; a failure is logged.</summary>
    public static void SaveAsset(byte[] bytes, string name)
    {
        try
        {
            SafeFile.Write(WebCacheFile(name) ?? throw new IOException(LeavesWebCache(name)), bytes);
            Settings.SetInt(CacheSizeKey, int.CreateSaturating((long)Settings.GetInt(CacheSizeKey) + bytes.Length));
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            Log.Error($"下载文件保存失败：{name}");
            Log.Info(fault.Message);
        }
    }

    /// <summary>Deletes the web cache.</summary>
    public static void ClearAllWebCache()
    {
        if (Directory.Exists(WebCacheFolder))
            Directory.Delete(WebCacheFolder, recursive: true);
    }

    /// <summary>Reports the image that is cached under a name, fetching and caching it first if need be; a failure never reports.</summary>
    public static void LoadWebTexture(string url, string name, int callable)
    {
        if (WebCacheFile(name) is null)
            Log.Error(LeavesWebCache(name));
        else
            Manager.StartRoutine(HttpDownOrCacheFile(url, name, image => GlobalCallback.Callback(callable, image)));
    }

    private static string? WebCacheFile(string name) =>
        SafePath.TryJoin(WebCacheFolder, name, out var path) ? path : null;

    private static string LeavesWebCache(string name) => $"'{name}' names no file in the web cache.";

    private static IEnumerator<Wait> HttpDownOrCacheFile(string url, string name, Action<ImageTexture> handler)
    {
        var isCached = File.Exists(WebCacheFile(name));
        var fetch = WebFetch.Get(isCached ? GetCacheDir(name) : url);
        yield return Wait.For(fetch);

        // What is no image is not cached either, or a portal's log-in page would take the picture's place for good.
        if (fetch.Texture is not { } image)
            yield break;

        if (!isCached)
            SaveAsset(fetch.Bytes, name);
        handler(image);
    }
}
