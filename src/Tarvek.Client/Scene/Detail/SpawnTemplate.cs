namespace Tarvek.Client.Scene.Detail;

/// <summary>
/// One template url of a map: the loaded asset, or one hidden copy that all merged placements share, and how many
/// described props still wait for it.
/// </summary>
internal sealed class SpawnTemplate(string res)
{
    public readonly string res = res;

    /// <summary>Set while <see cref="go"/> is the loaded asset itself, which must never be destroyed.</summary>
    public bool isAsset;

    public SceneObject? go;
    public int refCount;
}
