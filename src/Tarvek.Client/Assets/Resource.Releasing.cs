using System.Diagnostics.CodeAnalysis;

namespace Tarvek.Client.Assets;

internal static partial class Resource
{
    /// <summary>Gives a reference back; the last one closes the bundle. Preloads and unregistered names are left alone.</summary>
    /// <param name="unloadAllLoadedObjects">Whether closing also destroys the assets that were taken from it.</param>
    public static void UnloadAsset(string? name, bool unloadAllLoadedObjects, bool includeDependencies)
    {
        if (Release(name, unloadAllLoadedObjects) && includeDependencies)
            ReleaseDependencies(name, unloadAllLoadedObjects);
    }

    /// <summary>Gives several references back at once, and none of the dependencies'.</summary>
    public static void UnloadAsset(string? name, int nref, bool unloadAllLoadedObjects) =>
        Release(name, unloadAllLoadedObjects, nref);

    /// <summary>
    /// Gives an interface bundle back in two calls: without the flag, the dependencies that are no interface bundles;
    /// with it, the bundle itself and the rest, whose assets are destroyed.
    /// </summary>
    public static void UnloadUIAsset(string? name, bool unloadAllLoadedObjects)
    {
        if (!Release(name, unloadAllLoadedObjects, references: unloadAllLoadedObjects ? 1 : 0))
            return;

        foreach (var dependency in Registry.DependenciesOf(name))
        {
            if (dependency.StartsWith("ui_", StringComparison.Ordinal) == unloadAllLoadedObjects)
                Release(dependency, unloadAllLoadedObjects);
        }
    }

    /// <summary>Gives a reference back and closes the bundle whoever else holds it, so that the next load opens it afresh.</summary>
    public static void XUnloadAsset(string? name, bool unloadAllLoadedObjects)
    {
        if (!Release(name, unloadAllLoadedObjects))
            return;

        GetRes(name)?.Unload(unloadAllLoadedObjects);
        ReleaseDependencies(name, unloadAllLoadedObjects);
    }

    /// <summary>Closes every bundle, keeping the assets that were taken.</summary>
    public static void UnloadAllAsset()
    {
        foreach (var held in ResList.Values)
            held.ab?.Unload(destroyAssets: false);
        ResList.Clear();
    }

    /// <inheritdoc cref="UnloadAllAsset"/>
    public static void UnloadUnusedAssets() => UnloadAllAsset();

    /// <summary>Closes every bundle but the script packs, the preloads and what those need, keeping the assets that were taken.</summary>
    public static void XUnloadAllAsset()
    {
        HashSet<string> spared =
        [
            .. ResList.Keys.Where(AssetManager.IsScriptPack),
            .. Registry.preloads,
            .. Registry.preloads.SelectMany(Registry.DependenciesOf),
        ];
        string[] doomed = [.. ResList.Keys.Where(name => !spared.Contains(name))];
        foreach (var name in doomed)
            ResList[name].nref = 1;

        foreach (var name in doomed.Where(name => Release(name, destroyAssets: false)))
        {
            foreach (var dependency in Registry.DependenciesOf(name))
            {
                if (!spared.Contains(dependency) || ResList.GetValueOrDefault(dependency)?.nref > 1)
                    Release(dependency, destroyAssets: false);
            }
        }
    }

    private static void ReleaseDependencies(string name, bool destroyAssets)
    {
        foreach (var dependency in Registry.DependenciesOf(name))
            Release(dependency, destroyAssets);
    }

    /// <returns>Whether the name is one that can be released.</returns>
    private static bool Release([NotNullWhen(true)] string? name, bool destroyAssets, int references = 1)
    {
        if (name is null || !ResList.TryGetValue(name, out var held))
            return false;
        if (Registry.GetAssetInfo(name) is null || Registry.preloads.Contains(name))
            return false;

        held.nref -= references;
        if (held.nref <= 0)
        {
            ResList.Remove(name);
            held.ab?.Unload(destroyAssets);
        }
        return true;
    }
}
