using System.Text;

namespace Tarvek.Lua;

// Running scripts and finding what they define. A failure goes to the Error event and gives null.
public sealed partial class LuaState
{
    /// <summary>Supplies the scripts for <see cref="DoFile"/> and for <c>require</c>.</summary>
    public ILuaLoader? Loader { get; set; }

    /// <summary>Runs source text and returns its results.</summary>
    public object?[]? DoString(string source, string name = "chunk") => DoChunk(Encoding.UTF8.GetBytes(source), name);

    /// <summary>Runs source or byte code and returns its results.</summary>
    public object?[]? DoChunk(ReadOnlySpan<byte> chunk, string name)
    {
        using var function = Compile(chunk, name);
        return function?.Apply();
    }

    /// <summary>Runs a script of the <see cref="Loader"/> and returns its results.</summary>
    public object?[]? DoFile(string path)
    {
        if (Loader?.Read(path) is { } chunk)
            return DoChunk(chunk, path);

        Report($"cannot open {path}{Loader?.DescribeSearch(path)}");
        return null;
    }

    /// <summary>Turns source or byte code into a function without running it.</summary>
    public LuaFunction? Compile(ReadOnlySpan<byte> chunk, string name)
    {
        if (IsClosed)
            return null;

        try
        {
            Stack.Load(chunk, "@" + name);
            return Take<LuaFunction>();
        }
        catch (LuaException error)
        {
            Report(error.Message);
            return null;
        }
    }

    /// <summary>Requires a module and returns its table; null when it gives none.</summary>
    public LuaTable? Require(string module) => Runtime.Require.Invoke<string, object>(module) as LuaTable;

    /// <summary>The function at a dotted path of globals, or null with a <see cref="Warning"/> unless it is optional.</summary>
    public LuaFunction? GetFunction(string path, bool optional = false) =>
        Find<LuaFunction>(path, "function", optional);

    /// <summary>The table at a dotted path of globals, or null with a <see cref="Warning"/> unless it is optional.</summary>
    public LuaTable? GetTable(string path, bool optional = false) => Find<LuaTable>(path, "table", optional);

    public void SetGlobal<T>(string name, T value) => Runtime.Globals.Set(name, value);

    public LuaTable NewTable()
    {
        ObjectDisposedException.ThrowIf(IsClosed, this);
        Stack.PushTable();
        return Take<LuaTable>();
    }

    /// <summary>Empties <c>package.path</c> and returns the patterns that it held.</summary>
    public string[] TakeSearchPaths() =>
        (Runtime.TakeSearchPath.Invoke<string>() ?? "")
            .Replace('\\', '/')
            .Split(';', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Opens an installed native module, such as "cjson.safe" or "lpeg". False when that fails.</summary>
    public bool OpenNative(string module) => Runtime.OpenNative.Call(module, true);

    /// <summary>Makes an installed native module open when it is first required. False when it is missing.</summary>
    public bool PreloadNative(string module) => Runtime.OpenNative.Call(module, false);

    /// <summary>Makes a module of raw functions available to <c>require</c>.</summary>
    public void Open(LuaModule module)
    {
        using var table = NewTable();
        foreach (var (name, callback) in module.Functions)
        {
            using var function = Wrap($"{module.Name}.{name}", callback);
            table.Set(name, function);
        }
        Runtime.AddModule.Call(module.Name, table, module.IsGlobal);
    }

    private T Take<T>()
    {
        var value = Stack.Require<T>(-1);
        Stack.Pop();
        return value;
    }

    private T? Find<T>(string path, string kind, bool optional)
        where T : LuaReference
    {
        var found = Runtime.Find.Invoke<string, string, T>(path, kind);
        if (found is null && !optional)
            Warning?.Invoke($"Lua {kind} {path} does not exist");
        return found;
    }

    private int Search(LuaStack lua)
    {
        var path = lua.ToText(1).Replace('.', '/');
        if (Loader?.Read(path) is { } chunk)
            lua.Load(chunk, $"@{path}.lua");
        else
            lua.PushText(Loader?.DescribeSearch(path));
        return 1;
    }
}
