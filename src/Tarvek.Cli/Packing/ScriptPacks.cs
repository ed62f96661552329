/*
 * Groups the built-in scripts and those of a game's folder by directory and makes one bundle per
 * group. Build collects the files, PackOf and EntryOf derive the bundle and entry names, and
 * BuildPack fills each bundle. Both names are lower-cased, so paths that differ only in case
 * collide, which is reported as a fault.
 */
using Tarvek.Client.Script;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Cli.Packing;

/// <summary>Makes a bundle of each folder of scripts: "View/Login/Form.lua" becomes "form.lua.bytes" in "lua_view_login".</summary>
internal static class ScriptPacks
{
    /// <summary>Start-up asks for its packs with this ending. The scripts load any others themselves, without it.</summary>
    private const string StartUpSuffix = "64";

    public static bool IsNeededAtStart(string bundle) =>
        LuaConst.StartUpPacks.Any(pack => pack + StartUpSuffix == bundle);

    /// <summary>Every pack that start-up waits for, empty or not, and one for each further folder.</summary>
    public static List<BundleWriter> Build(string folder, bool byteCode)
    {
        var scripts = new FileSet();
        foreach (var (name, source) in BaseScripts.All)
            scripts.Add(name, source);
        scripts.AddFolder(folder);
        var byPack = scripts.Files.Where(path => path.EndsWith(".lua", StringComparison.Ordinal)).ToLookup(PackOf);

        using var compiler = new ScriptCompiler();
        // Union names each pack once, and the lookup yields nothing for a start-up pack without
        // scripts, which so becomes an empty bundle. The list is filled here, before the compiler
        // is disposed.
        return [.. LuaConst.StartUpPacks.Union(byPack.Select(group => group.Key)).Select(BuildPack)];

        BundleWriter BuildPack(string pack)
        {
            var name = LuaConst.StartUpPacks.Contains(pack) ? pack + StartUpSuffix : pack;
            var text = new BundleWriter(name);
            var compiled = new BundleWriter(name) { Source = text };
            foreach (var namesakes in byPack[pack].GroupBy(EntryOf))
            {
                var path = namesakes.First();
                // View/Form.lua and view/form.lua would both be form.lua.bytes in lua_view.
                if (namesakes.ElementAtOrDefault(1) is { } other)
                    throw Fault(other, $"it would have the same name in {pack} as {path}");

                var source = scripts.ReadFile(path);
                text.Add(namesakes.Key, source);
                // Compiling happens even when the plain text is returned, so a syntax error stops
                // either kind of build.
                compiled.Add(namesakes.Key, compiler.Compile(path, source));
            }
            return byteCode ? compiled : text;
        }
    }

    /// <summary>
    /// The pattern needs a folder that ends in a slash, so a script at the top level falls through
    /// to the fault.
    /// </summary>
    private static string PackOf(string path) =>
        ContentPath.FolderOf(path) is [.. var folder, '/'] && !folder.AsSpan().ContainsAny(BuiltGame.NotInBundleNames)
            ? $"lua_{folder.Replace('/', '_').ToLowerInvariant()}"
            : throw Fault(
                path,
                $"a script must lie in a folder, such as Game, whose name holds none of {BuiltGame.NotInBundleNames}"
            );

    private static string EntryOf(string path) => $"{Path.GetFileName(path).ToLowerInvariant()}.bytes";

    private static ContentException Fault(string path, string problem) =>
        new($"{GameFolder.Scripts}/{path}", place: null, problem);
}
