namespace Tarvek.Client.Script;

/// <summary>
/// The Lua scripts that every game stands on: vector arithmetic, the frame events and routines. They are packed with
/// the game's own, in the folder "common", and run through the script loader like any other.
/// </summary>
internal static class BaseScripts
{
    private const string Folder = "common/";

    /// <summary>Each script's path, such as "common/base_events.lua", and its source.</summary>
    public static IReadOnlyList<(string Name, byte[] Bytes)> All =>
        field ??= [
            .. typeof(BaseScripts)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(name => (name, Read(name))),
        ];

    /// <summary>Runs the base scripts in a state that has been bound. False when one failed, which is reported.</summary>
    public static bool Run(LuaState state) => state.DoFile(Folder + "base.lua") is not null;

    private static byte[] Read(string name)
    {
        using var stream = typeof(BaseScripts).Assembly.GetManifestResourceStream(name)!;
        var source = new byte[stream.Length];
        stream.ReadExactly(source);
        return source;
    }
}
