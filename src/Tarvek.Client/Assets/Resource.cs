using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Client.Assets;

/// <summary>
/// The table of open bundles with their reference counts, and the way to their assets. A template is handed out as its
/// dormant root object, to be cloned.
/// </summary>
internal static partial class Resource
{
    public static Dictionary<string, ResData> ResList { get; } = [];

    /// <summary>Whether assets come from bundles. Otherwise they all come from the built-in ones.</summary>
    public static bool UseStreaming { get; set; }

    private static AssetManager Registry => AssetManager.Instance;

    public static void IncreaseReference(string resName) => ResList.GetValueOrDefault(resName)?.nref += 1;

    /// <summary>Takes a reference off, down to 0, and closes nothing.</summary>
    public static void DecreaseReference(string resName)
    {
        if (ResList.TryGetValue(resName, out var held))
            held.nref = Math.Max(held.nref - 1, 0);
    }

    /// <summary>Counts a reference, entering the name if it is new.</summary>
    public static ResData Hold(string name)
    {
        var held = ResList.GetValueOrDefault(name) ?? (ResList[name] = new ResData());
        held.nref++;
        return held;
    }

    /// <summary>The open bundle of this name, or null.</summary>
    public static Bundle? GetRes(string? name) => name is null ? null : ResList.GetValueOrDefault(name)?.ab;

    /// <summary>Enters a bundle with one reference, in place of any entry of that name.</summary>
    public static void AddRes(string name, Bundle? ab) => ResList[name] = new ResData { nref = 1, ab = ab };

    /// <summary>Forgets a bundle without closing it.</summary>
    public static void RemoveRes(string name) => ResList.Remove(name);

    /// <summary>Always null.</summary>
    public static EngineObject[]? FindObjectsOfTypeAll(Type type) => null;

    /// <summary>The first asset of the bundle <paramref name="path"/>, or, if that is not open, the built-in asset there.</summary>
    public static EngineObject? Load(string? path) =>
        Load(path, static (bundle, _) => HandOut(bundle.Assets.LoadFirst()));

    /// <summary>As <see cref="Load(string)"/>, but of several assets the first whose name contains <paramref name="asset"/>.</summary>
    public static EngineObject? Load(string? path, string asset) =>
        Load(
            path,
            (bundle, name) =>
            {
                var all = bundle.Assets.LoadAll();
                return HandOut(all is [var only] ? only : all.Find(one => one.Name.Contains(asset)))
                    ?? LoadLocal(name, asset);
            }
        );

    /// <summary>The first asset of an open bundle, whatever its type, or else the built-in asset of this type.</summary>
    public static EngineObject? Load(string? path, Type systemTypeInstance)
    {
        if (UseStreaming && Registry.GetAssetInfo(path) is not null)
        {
            if (GetRes(path) is { } bundle)
                return HandOut(bundle.Assets.LoadFirst(), systemTypeInstance);
            Log.Warning($"Not loaded res - {path}");
        }
        return LoadLocal(path, systemTypeInstance);
    }

    /// <inheritdoc cref="Load(string, Type)"/>
    /// <exception cref="InvalidCastException">The bundle's first asset is of another type.</exception>
    public static T? Load<T>(string? path)
        where T : EngineObject => (T?)Load(path, typeof(T));

    /// <summary>The built-in asset at a path; <paramref name="asset"/> is not used.</summary>
    public static EngineObject? LoadLocal(string path, string? asset)
    {
        if (UseStreaming)
            Log.Warning($"Resource.LoadLocal load res - {path} in streaming mode");
        return BuiltIn<EngineObject>(path);
    }

    /// <summary>The built-in asset of a type at a path.</summary>
    public static EngineObject? LoadLocal(string? path, Type type)
    {
        if (UseStreaming)
            Log.Warning($"load local res in streaming mode, path={path}");
        return BuiltIn(path, type);
    }

    /// <summary>The built-in asset at a path if it is a <typeparamref name="T"/>, without any warning.</summary>
    public static T? BuiltIn<T>(string? path)
        where T : EngineObject => (T?)BuiltIn(path, typeof(T));

    /// <summary>The asset of this name in a bundle if it is a <typeparamref name="T"/>.</summary>
    public static T? FromBundle<T>(Bundle bundle, string name)
        where T : EngineObject => HandOut(bundle.Assets.Load(name, AssetTypeFor(typeof(T))), typeof(T)) as T;

    private static EngineObject? Load(string? path, Func<Bundle, string, EngineObject?> pick)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!UseStreaming)
            return LoadLocal(path, asset: null);

        if (Registry.GetAssetInfo(path) is null)
        {
            Log.Warning($"Res bundle not registered - {path}");
            return null;
        }

        if (GetRes(path) is { } bundle)
            return pick(bundle, path);

        Log.Warning($"Res bundle not pre loaded - {path}");
        return LoadLocal(path, asset: null);
    }

    private static EngineObject? BuiltIn(string? path, Type type) =>
        path is not null
        && HandOut(BuiltInAssets.Load(path, AssetTypeFor(type)), type) is var found
        && type.IsInstanceOfType(found)
            ? found
            : null;

    private static Type AssetTypeFor(Type wanted) =>
        wanted == typeof(EngineObject) ? typeof(Asset)
        : wanted.IsAssignableTo(typeof(Asset)) ? wanted
        : typeof(Template);

    /// <summary>A template stands for its root, or for the root's component if one of that type is wanted.</summary>
    private static EngineObject? HandOut(Asset? asset, Type? wanted = null)
    {
        if (asset is not Template { Root: var root } || wanted == typeof(Template))
            return asset;

        return wanted is not null && wanted.IsAssignableTo(typeof(Component))
            ? root.GetComponent(wanted.Name) ?? (EngineObject)root
            : root;
    }
}
