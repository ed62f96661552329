/*
 * Runs the embedded runtime.lua once for a state and keeps fields of the table that it returns.
 * The constructor leaves that table on top of the stack while its local functions Reference and
 * Take fetch one field each, and pops it at the end. Callers such as ClassBuilder and ScriptCall
 * push the integer references themselves before a call, while the rest are LuaTable and
 * LuaFunction objects that Dispose releases.
 */
using Tarvek.Lua.Conversion;

namespace Tarvek.Lua.Binding;

/// <summary>The functions of runtime.lua in one state. Those that are called on the stack are kept as bare references.</summary>
internal sealed class LuaRuntime : IDisposable
{
    /// <summary>
    /// Read once for the process and shared by its states.
    /// </summary>
    private static readonly byte[] Source = ReadSource();

    public LuaRuntime(LuaStack lua)
    {
        lua.Load(Source, "=[binding]");
        lua.Call(0, 1);

        Failed = Reference("failed"u8);
        Wrap = Reference("wrap"u8);
        Traceback = Reference("traceback"u8);
        Probe = Reference("probe"u8);
        JoinInteger = Reference("joinInteger"u8);
        SplitInteger = Reference("splitInteger"u8);
        DefineShape = Reference("defineShape"u8);
        DefineClass = Reference("defineClass"u8);
        DefineMember = Reference("defineMember"u8);
        Globals = Take<LuaTable>("globals"u8);
        Find = Take<LuaFunction>("find"u8);
        Require = Take<LuaFunction>("require"u8);
        CollectGarbage = Take<LuaFunction>("collectGarbage"u8);
        AddSearcher = Take<LuaFunction>("addSearcher"u8);
        GuardFinalisers = Take<LuaFunction>("guardFinalisers"u8);
        TakeSearchPath = Take<LuaFunction>("takeSearchPath"u8);
        AddModule = Take<LuaFunction>("addModule"u8);
        OpenNative = Take<LuaFunction>("openNative"u8);
        lua.Pop();

        // PopReference takes the field off again, so the table is back at -1 for the next name.
        int Reference(ReadOnlySpan<byte> name)
        {
            lua.GetField(-1, name);
            return lua.PopReference();
        }

        // Require reads the value without popping it, hence the Pop that brings the table back to
        // the top.
        T Take<T>(ReadOnlySpan<byte> name)
        {
            lua.GetField(-1, name);
            var value = lua.Require<T>(-1);
            lua.Pop();
            return value;
        }
    }

    public int Failed { get; }
    public int Wrap { get; }
    public int Traceback { get; }
    public int Probe { get; }
    public int JoinInteger { get; }
    public int SplitInteger { get; }
    public int DefineShape { get; }
    public int DefineClass { get; }
    public int DefineMember { get; }
    public LuaTable Globals { get; }
    public LuaFunction Find { get; }
    public LuaFunction Require { get; }
    public LuaFunction CollectGarbage { get; }
    public LuaFunction AddSearcher { get; }
    public LuaFunction GuardFinalisers { get; }
    public LuaFunction TakeSearchPath { get; }
    public LuaFunction AddModule { get; }
    public LuaFunction OpenNative { get; }

    /// <summary>The table-shaped types that this state has met.</summary>
    public List<TableShape> Shapes { get; } = [];

    /// <summary>Lets go of the references, which are harmless once the state has closed.</summary>
    public void Dispose()
    {
        LuaReference[] owned =
        [
            Globals,
            Find,
            Require,
            CollectGarbage,
            AddSearcher,
            GuardFinalisers,
            TakeSearchPath,
            AddModule,
            OpenNative,
        ];
        foreach (var reference in owned)
            reference.Dispose();
    }

    private static byte[] ReadSource()
    {
        // The resource has to be embedded under exactly this name, or the stream is null and the
        // next line throws.
        using var stream = typeof(LuaRuntime).Assembly.GetManifestResourceStream("runtime.lua")!;
        var source = new byte[stream.Length];
        // A single Read may return fewer bytes than asked for; ReadExactly fills the array or
        // throws.
        stream.ReadExactly(source);
        return source;
    }
}
