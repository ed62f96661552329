using Tarvek.Client.Assets;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Client.Script;

/// <summary>
/// Finds the bytes of a script by its path: in the script packs, a bundle for each folder, or else in loose files along
/// the search paths. LuaJIT tells byte code from text by itself.
/// </summary>
internal sealed class LuaFileUtils : ILuaLoader, IDisposable
{
    private const string Extension = ".lua";

    private static LuaFileUtils? instance;

    private readonly List<string> searchPaths = [];
    private readonly Dictionary<string, Bundle> zipMap = [];
    private int BundleResCount;

    public LuaFileUtils() => instance = this;

    public static LuaFileUtils Instance => instance ?? new LuaFileUtils();

    /// <summary>Whether scripts come from packs rather than from loose files.</summary>
    public bool beZip { get; } = Resource.UseStreaming;

    /// <summary>The bundle of a pack. Byte code differs with the width of a pointer, so each width has its own.</summary>
    public static string BundleOf(string pack) => Util.isX86_X64 ? $"{pack}64" : pack;

    /// <summary>Loads a pack, afresh if it was loaded before, and registers it once it is open.</summary>
    public void AddBundle(string bundleName)
    {
        BundleResCount++;
        var pack = bundleName.ToLowerInvariant();
        RemSearchBundle(pack);
        AssetManager.Instance.Down(BundleOf(pack), Register, pack, bUpToDate: false);

        void Register(object? _)
        {
            if (Resource.GetRes(BundleOf(pack)) is { } bundle)
                AddSearchBundle(pack, bundle);
        }
    }

    public bool AllBundleLoaded() => BundleResCount <= zipMap.Count;

    public void AddSearchBundle(string name, Bundle bundle) => zipMap[name] = bundle;

    public void RemSearchBundle(string name)
    {
        UnloadAsset(name);
        if (zipMap.Remove(name, out var bundle))
            bundle.OrNull()?.Unload(destroyAssets: true);
    }

    /// <summary>Adds a pattern with a "?" where a script's name goes; false when it is already there.</summary>
    public bool AddSearchPath(string path, bool front = false)
    {
        if (searchPaths.Contains(path))
            return false;

        searchPaths.Insert(front ? 0 : searchPaths.Count, path);
        return true;
    }

    public bool RemoveSearchPath(string path) => searchPaths.Remove(path);

    /// <summary>The script at a "/" path, with or without its extension; null when there is none.</summary>
    public byte[]? ReadFile(string fileName) => beZip ? GetZipFile(fileName) : ReadUnZipFile(fileName);

    /// <summary>The places in which a missing script was looked for, as lines for the error of <c>require</c>.</summary>
    public string FindFileError(string fileName)
    {
        if (Path.IsPathRooted(fileName))
            return fileName;

        var (pack, file) = Locate(fileName);
        var places = Candidates(fileName).Select(path => $"'{path}'");
        return string.Concat(
            (beZip ? places.Append($"'{file}' in {pack}") : places).Select(place => $"\n\tno file {place}")
        );
    }

    byte[]? ILuaLoader.Read(string path) => ReadFile(path);

    string ILuaLoader.DescribeSearch(string path) => FindFileError(path);

    public void Dispose()
    {
        if (instance != this)
            return;

        instance = null;
        searchPaths.Clear();
        foreach (var name in zipMap.Keys)
            UnloadAsset(name);
        zipMap.Clear();
    }

    private static void UnloadAsset(string name) => Resource.XUnloadAsset(BundleOf(name), unloadAllLoadedObjects: true);

    private static string WithoutExtension(string fileName) =>
        fileName.EndsWith(Extension, StringComparison.Ordinal) ? fileName[..^Extension.Length] : fileName;

    private static (string Pack, string File) Locate(string fileName)
    {
        var path = WithoutExtension(fileName) + Extension;
        var slash = path.LastIndexOf('/');
        return slash > 0 ? ($"lua_{path[..slash].Replace('/', '_')}", path[(slash + 1)..]) : ("lua", path);
    }

    private byte[]? GetZipFile(string fileName)
    {
        var (pack, file) = Locate(fileName.ToLowerInvariant());
        if (zipMap.GetValueOrDefault(pack).OrNull() is not { } bundle)
        {
            Log.Error($"Lua bundle file not exist - {pack}");
            return null;
        }

        var script = bundle.Assets.Load<TextAsset>($"{file}.bytes");
        script?.DestroyNow();
        return script?.Bytes;
    }

    private byte[]? ReadUnZipFile(string fileName) =>
        FindFile(fileName) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    private string? FindFile(string fileName) =>
        Path.IsPathRooted(fileName)
            ? WithoutExtension(fileName) + Extension
            : Candidates(fileName).FirstOrDefault(File.Exists);

    private IEnumerable<string> Candidates(string fileName) =>
        searchPaths.Select(pattern => pattern.Replace("?", WithoutExtension(fileName)));
}
