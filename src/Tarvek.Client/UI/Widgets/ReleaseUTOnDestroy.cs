using Tarvek.Client.Assets;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.UI.Widgets;

/// <summary>
/// Remembers which bundle the picture of a texture widget came from, and gives that bundle back when the widget shows
/// another picture or is destroyed.
/// </summary>
internal sealed class ReleaseUTOnDestroy : Component
{
    /// <summary>The picture that was loaded.</summary>
    public Texture? texture { get; private set; }

    /// <summary>The asset it was loaded from; "" when nothing is registered.</summary>
    public string url { get; private set; } = "";

    /// <summary>Records that <paramref name="go"/> shows <paramref name="tex"/> from <paramref name="url"/>, giving back what it showed before.</summary>
    public static ReleaseUTOnDestroy Register(SceneObject go, Texture? tex, string url)
    {
        var holder = go.GetComponent<ReleaseUTOnDestroy>();
        if (holder is null)
            holder = go.AddComponent<ReleaseUTOnDestroy>();
        else if (holder.url != url)
            holder.Release();
        (holder.texture, holder.url) = (tex, url);
        return holder;
    }

    /// <summary>Gives the bundle back. A built-in picture stays loaded: every widget that asks for it shares it.</summary>
    public void Release()
    {
        if (url.Length == 0)
            return;

        if (
            texture is not null
            && AssetManager.Instance.GetAssetInfo(url) is { } entry
            && Resource.GetRes(entry.Name) is not null
        )
        {
            Resource.UnloadAsset(url, unloadAllLoadedObjects: true, includeDependencies: true);
            texture = null;
        }
        url = "";
    }

    protected override void OnDestroyed() => Release();
}
