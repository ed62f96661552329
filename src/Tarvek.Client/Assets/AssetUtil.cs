using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Client.Assets;

/// <summary>
/// The scripts' way to bundles, their assets and updates. Every load counts a reference that a release must give back,
/// and completes even if the bundle fails to open. A callback id of 0 or less asks for no report.
/// </summary>
[ScriptClass]
internal sealed partial class AssetUtil
{
    private static AssetManager Registry => AssetManager.Instance;

    private static GGameManager Manager => GGameManager.Instance!;

    /// <summary>Reports 1 to Count, one each frame, starting with the next.</summary>
    public static void Step(int Count, int callback) => Manager.StartRoutine(GGameManager.DoStep(Count, callback));

    /// <summary>Reports 1 to Count, each after tm seconds of game time.</summary>
    public static void StepTime(int Count, float tm, int callback) =>
        Manager.StartRoutine(GGameManager.DoStepTime(Count, tm, callback));

    /// <summary>Reports once, after tm seconds of game time.</summary>
    public static void WaitTime(float tm, int callback) => Manager.StartRoutine(GGameManager.DoWait(tm, callback));

    /// <summary>Reports once, at the end of this frame.</summary>
    public static void EndFrame(int callback) => Manager.StartRoutine(GGameManager.DoEndFrame(callback));

    /// <summary>Loads the manifest, without which no bundle has dependencies.</summary>
    public static void LoadManifest() => Registry.LoadManifest();

    /// <summary>Loads a bundle and reports; with unload above 0, gives it back right after the report.</summary>
    public static void LoadAssetBundle(string? resName, int callback, int unload) =>
        Load(
            resName,
            () =>
            {
                Report(callback);
                if (unload > 0)
                    UnloadResource(resName, unloadAllLoadedObjects: false);
            }
        );

    /// <summary>As LoadAssetBundle, but gives the bundle back a frame after the report.</summary>
    public static void LoadAssetBundleN(string? resName, int callback, int unload) =>
        Load(
            resName,
            () =>
            {
                Report(callback);
                if (unload > 0)
                    Manager.StartRoutine(GGameManager.DoStepAction(1, _ => UnloadResource(resName, false), null));
            }
        );

    /// <summary>Loads bundles, and after each reports how many are done.</summary>
    public static void LoadAssetList(LuaTable szRes, int callback) =>
        LoadEach(NamesIn(szRes), Load, (_, done) => ReportCount(callback, done));

    /// <summary>Loads bundles, and calls the function with their number after the last; never for an empty list.</summary>
    public static void LoadAssetArray(LuaTable szRes, LuaFunction? onFinished)
    {
        var names = NamesIn(szRes);
        LoadAll(names, () => onFinished?.Call(names.Length));
    }

    /// <summary>Opens bundles, without their dependencies, and reports before returning; never for an empty list.</summary>
    public static void LoadAssetArrayDirectly(LuaTable szRes, int callback)
    {
        var names = NamesIn(szRes);
        foreach (var name in names)
            Registry.DownDirectly(name, onComplete: null, userData: null);
        if (names.Length > 0)
            Report(callback);
    }

    /// <summary>Loads bundles for good, so that no release closes them, and after each calls the function with how many are done.</summary>
    public static void LoadPreloadRes(LuaTable szRes, LuaFunction? onFinished) =>
        LoadEach(
            NamesIn(szRes),
            Load,
            (name, done) =>
            {
                Registry.preloads.Add(name);
                onFinished?.Call(done);
            }
        );

    /// <summary>Loads a cutscene's bundle and the bundles that the cutscene lists, and reports.</summary>
    public static void LoadCutBundle(string? resName, int callback) => LoadCutscene(resName, () => Report(callback));

    /// <summary>As LoadCutBundle for several, and after each reports how many are done.</summary>
    public static void LoadCutBundles(LuaTable szRes, int callback) =>
        LoadEach(NamesIn(szRes), LoadCutscene, (_, done) => ReportCount(callback, done));

    /// <summary>Loads script packs by their exact names, so that they can be required from, and calls the function after the last.</summary>
    public static void LoadLuaBundleList(LuaTable tb, LuaFunction? callback)
    {
        var names = NamesIn(tb);
        var loader = LuaFileUtils.Instance;
        LoadEach(
            names,
            Load,
            (name, done) =>
            {
                if (Resource.GetRes(name) is { } pack)
                    loader.AddSearchBundle(name, pack);
                if (done == names.Length)
                    callback?.Call();
            }
        );
    }

    /// <summary>Gives a bundle and its dependencies back; the flag destroys the assets of those that close.</summary>
    public static void UnloadResource(string? szRes, bool unloadAllLoadedObjects) =>
        Resource.UnloadAsset(szRes, unloadAllLoadedObjects, includeDependencies: true);

    /// <summary>Gives an interface bundle back in two calls: with false its other dependencies, with true itself and those named "ui_".</summary>
    public static void UnloadUIResource(string? res, bool unloadAllLoadedObjects) =>
        Resource.UnloadUIAsset(res, unloadAllLoadedObjects);

    /// <summary>Closes every bundle, the script packs too. Assets that were taken stay.</summary>
    public static void UnloadAllResource() => Resource.UnloadAllAsset();

    /// <summary>Closes every bundle but the script packs, the preloads and what those need. Assets that were taken stay.</summary>
    public static void ClearAllAB() => Resource.XUnloadAllAsset();

    /// <summary>Has no effect: preloads are not watched for updates.</summary>
    public static void CheckPreloadRes(string? name) { }

    /// <summary>Always false: preloads are not watched for updates.</summary>
    public static bool IsUpdatePreloadRes() => false;

    /// <summary>Has no effect: preloads are not watched for updates.</summary>
    public static void UnloadPreloadRes() { }

    /// <summary>The direct and indirect dependencies of a bundle; nil without a manifest.</summary>
    public static string[]? GetDependencies(string _name) => Registry.GetAllDependencies(_name)?[..];

    /// <summary>Whether a bundle depends on another, directly or not.</summary>
    public static bool HasDependencies(string _name, string dep) => Registry.HasDepend(_name, dep);

    /// <summary>Whether a bundle has been asked for and not given back, even if it is not open yet.</summary>
    public static bool IsResLoaded(string _name) => Resource.ResList.ContainsKey(_name);

    /// <summary>The open bundle of this name, or nil.</summary>
    public static Bundle? GetRes(string? ab) => Resource.GetRes(ab);

    private static void Load(string? name, Action onLoaded) =>
        Registry.Down(name, _ => onLoaded(), userData: null, bUpToDate: true);

    private static void LoadCutscene(string? name, Action onLoaded) =>
        Load(
            name,
            () =>
            {
                if ((Resource.Load(name) as SceneObject)?.GetComponent<IBundleUser>()?.NeededBundles is [_, ..] needed)
                    LoadAll(needed, onLoaded);
                else
                    onLoaded();
            }
        );

    /// <summary>Starts every load at once, and tells of each with the number done so far.</summary>
    private static void LoadEach(IEnumerable<string> names, Action<string, Action> load, Action<string, int> onLoaded)
    {
        var done = 0;
        foreach (var name in names)
            load(name, () => onLoaded(name, ++done));
    }

    private static void LoadAll(IReadOnlyList<string> names, Action onLoaded) =>
        LoadEach(
            names,
            Load,
            (_, done) =>
            {
                if (done == names.Count)
                    onLoaded();
            }
        );

    private static string[] NamesIn(LuaTable list)
    {
        using (list)
            return [.. Enumerable.Range(1, list.Length).Select(number => $"{list[number]}")];
    }

    private static void Report(int callback)
    {
        if (callback > 0)
            GlobalCallback.Callback(callback);
    }

    private static void ReportCount(int callback, int done)
    {
        if (callback > 0)
            GlobalCallback.CallbackWithIdx(callback, done);
    }
}
