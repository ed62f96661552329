using Tarvek.Client.Assets;
using Tarvek.Client.Script;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Platform;
using Tarvek.Kits.Http;

namespace Tarvek.Client.Net.Http;

internal static partial class HttpUtil
{
    private const long Megabyte = 1024 * 1024;

    private static readonly RequestSlot downloadReq = new();

    private static HttpCache Cache => new(Path.Join(Application.PersistentPath, "responses"));

    /// <summary>Downloads through the response cache, silently cancelling any other download. onFin gets the bytes, or nil on failure.</summary>
    public static void DownloadFile(string url, Action<byte[]?> onFin, Action<int, int>? onProgress = null) =>
        downloadReq.Send(
            new HttpRequest(url)
            {
                Cache = Cache,
                OnProgress = Narrowed(onProgress),
                OnEnded = request => onFin(BodyOf(request)),
            }
        );

    /// <summary>DownloadFile that calls back with the body, or with nothing on failure.</summary>
    public static void DownloadFileCb(string url, int callback) =>
        DownloadFile(
            url,
            body =>
            {
                if (body is null)
                    GlobalCallback.Callback(callback);
                else
                    GlobalCallback.Callback(callback, new LuaBytes(body));
            }
        );

    /// <summary>Downloads a signed bundle, registers it under the name and hands it to onFin; reports nothing on failure.</summary>
    public static void DownloadAssetBundle(string url, string name, Action<Bundle> onFin) =>
        DownloadFile(
            url,
            body =>
            {
                if (body is null || Bundle.FromBytes(body) is not { } bundle)
                    return;

                Resource.AddRes(name, bundle);
                onFin(bundle);
            }
        );

    /// <summary>DownloadAssetBundle that calls back with the name.</summary>
    public static void DownloadAssetBundleCb(string url, string name, int callback) =>
        DownloadAssetBundle(url, name, _ => GlobalCallback.Callback(callback, name));

    /// <summary>Starts deleting cached responses older than so many days, and the oldest beyond so many megabytes.</summary>
    public static void ClearCacheSize(int size, int day) =>
        Cache.TrimAsync(size * Megabyte, TimeSpan.FromDays(Math.Clamp(day, 0, TimeSpan.MaxValue.Days)));

    /// <summary>Starts deleting every cached response.</summary>
    public static void ClearAllCacheSize() => Cache.ClearAsync();

    /// <summary>The size of the response cache in bytes.</summary>
    public static int GetCacheSize() => int.CreateSaturating(Cache.Size);

    /// <summary>The number of cached responses.</summary>
    public static int GetCacheEntityCount() => Cache.Count;
}
