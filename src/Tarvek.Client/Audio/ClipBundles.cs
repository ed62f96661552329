using Tarvek.Client.Assets;
using Tarvek.Engine.Sound;

namespace Tarvek.Client.Audio;

/// <summary>Takes and gives back the bundles that hold one sound each.</summary>
internal static class ClipBundles
{
    /// <summary>Takes a reference on a bundle and calls back once it is open or has failed, which may be before returning.</summary>
    public static void Load(string resName, Action loaded) =>
        AssetManager.Instance.Down(resName, _ => loaded(), userData: null, bUpToDate: false);

    /// <summary>The clip of an open bundle, or the built-in one of that name; null when there is none.</summary>
    public static AudioClip? Find(string resName) => Resource.Load(resName, typeof(AudioClip)) as AudioClip;

    /// <summary>Gives back the reference of a load that found no clip, keeping whatever else was taken from the bundle.</summary>
    public static void GiveBackUnused(string resName) =>
        Resource.UnloadAsset(resName, unloadAllLoadedObjects: false, includeDependencies: true);

    /// <summary>Gives one reference back. The last destroys the clip.</summary>
    public static void Release(string resName) =>
        Resource.UnloadAsset(resName, unloadAllLoadedObjects: true, includeDependencies: true);
}
