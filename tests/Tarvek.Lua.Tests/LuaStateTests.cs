/*
 * Exercises the state itself: loading source and byte code, finding and calling functions, raw
 * table access, native modules, and the lifetime of references and closed states. Most tests use
 * the state of the base class, which also fails them on errors left over. The lifetime tests
 * depend on the order of .NET collection, finalisers and Lua collection, and keep their objects in
 * methods that are not inlined so that no local holds them.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Tarvek.Lua.Native;
using Tarvek.Lua.Tests.Fixtures;

namespace Tarvek.Lua.Tests;

public sealed class LuaStateTests : BoundStateTest
{
    [Fact]
    public void SourceAndByteCodeComeThroughTheLoader()
    {
        // The module is dumped to byte code by Lua itself and taken as LuaBytes, since it is not
        // text.
        var compiled = Function("function() return string.dump(loadstring 'return { answer = 42 }') end")
            .Invoke<LuaBytes>();
        // DoFile asks for the path as given, while require turns the dots of a module name into
        // slashes, so game.data is found under game/data.
        Lua.Loader = new Scripts
        {
            ["game/main.lua"] = Encoding.UTF8.GetBytes("return require('game.data').answer, nil, 'end'"),
            ["game/data"] = compiled.Span.ToArray(),
            ["broken"] = Encoding.UTF8.GetBytes("return +"),
        };

        // The nil in the middle must keep its place among the results.
        Assert.Equal([42.0, null, "end"], Lua.DoFile("game/main.lua"));
        Assert.Equal(42, Lua.Require("game.data")!.Get<int>("answer"));
        Assert.Null(Lua.DoFile("lost.lua"));
        Assert.Equal("cannot open lost.lua\n\tno entry lost.lua", TakeError());
        Assert.Null(Lua.Require("a.b"));
        Assert.Contains("\n\tno entry a/b", TakeError());
        Assert.Null(Lua.Require("broken"));
        Assert.Contains("broken.lua:1: unexpected symbol", TakeError());
    }

    [Theory]
    [InlineData("Battle.Skills.Use", true)]
    [InlineData("_G.Battle.Inherited", true)]
    [InlineData("Battle.Skills", false)]
    [InlineData("Battle.Missing.Use", false)]
    [InlineData("Battle.Skills.Use.More", false)]
    public void FunctionsAreFoundByPathAndMissingOnesAreReported(string path, bool exists)
    {
        var warnings = 0;
        Lua.Warning += _ => warnings++;
        Run("Battle = setmetatable({ Skills = { Use = print } }, { __index = { Inherited = print } })");

        // A path that leads to no function gives null and exactly one warning. Inherited is found
        // through __index, so the lookup respects metatables.
        Assert.Equal((exists, exists ? 0 : 1), (Lua.GetFunction(path) is not null, warnings));
    }

    [Fact]
    public void ACallPassesExactlyItsArgumentsAndReportsAResultOfTheWrongKind()
    {
        var count = Function("function(...) return select('#', ...) end");

        // Two nulls must count as two arguments, although Lua tables would lose trailing nils. A
        // missing result becomes the default, 0, but a number where a Thing is due is reported.
        Assert.Equal(2, count.Invoke<string?, Thing?, int>(null, null));
        Assert.Equal([300.0], count.Apply(new object?[300]));
        Assert.Equal(0, Function("function() end").Invoke<int>());
        Assert.Null(count.Invoke<Thing>());
        Assert.Contains("Thing expected, got number", TakeError());
    }

    [Fact]
    public void TablesAreReadAndWrittenRaw()
    {
        // Both metamethods are error itself, so any access that is not raw would raise.
        Run("list = setmetatable({ 'a', 'b' }, { __index = error, __newindex = error })");
        var list = Lua.GetTable("list")!;
        list.Add(3);
        list["name"] = true;

        Assert.Equal((3, "b", null), (list.Length, list[2], list["missing"]));
        Assert.Equal([1.0, 2.0, 3.0, "name"], list.Select(entry => entry.Key));
        Assert.Equal(["a", "b", "3"], list.ToArray<string>());
        Assert.Throws<LuaArgumentException>(() => list.Get<int>(1));
        // Lua does not allow NaN as a table key.
        Assert.Throws<LuaException>(() => list.Set(double.NaN, 1));
    }

    [Fact]
    public void ReferencesAreHarmlessOnceReleasedOrClosedOrInAnotherState()
    {
        var (released, kept, table) = (Function("print"), Function("function(a) return a == nil end"), Lua.NewTable());
        using var other = new LuaState();
        released.Dispose();
        released.Dispose();

        // Calls on a released reference or a closed state give defaults and leave nothing in
        // Errors, which the base class checks at the end.
        Assert.False(released.Call());
        // A table of another state arrives as nil, as its reference means nothing here.
        Assert.True(kept.Invoke<LuaTable, bool>(other.NewTable()));

        Lua.Dispose();
        table.Add(1);
        kept.Dispose();
        Assert.Equal((false, 0, null), (kept.Call(), table.Length, Lua.DoString("return 1")));
    }

    [Fact]
    public void AForgottenReferenceLetsItsValueGo()
    {
        // Weak values let the entry last just as long as something else holds the table, here the
        // .NET reference.
        Run("watch = setmetatable({}, { __mode = 'v' })");
        Forget();
        // The order matters: the .NET collection finds the forgotten reference, its finaliser
        // gives it up, and then Lua can collect the value.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Lua.Collect();

        Assert.Equal("nil", Run("return watch[1]"));

        [MethodImpl(MethodImplOptions.NoInlining)]
        void Forget() => Lua.GetTable("watch")!.Add(Lua.NewTable());
    }

    [Fact]
    public void AStateClosedByItsOwnScriptLetsThatScriptFinish()
    {
        // The script closes its state halfway and must still get the 1 from the call that follows.
        Assert.Equal("1", Run("Echo.Run(Echo.CloseState) return Echo.Int(1)"));
        Assert.Equal(0, Lua.RunningThread);
    }

    [Fact]
    public void TheSystemsNativeModulesWork()
    {
        // An opened module is there at once, as the global lpeg below shows, whereas a preloaded
        // one waits for require.
        Assert.All(["cjson", "cjson.safe", "lpeg"], name => Assert.True(Lua.OpenNative(name)));
        Assert.All(["socket.core", "mime.core"], name => Assert.True(Lua.PreloadNative(name)));

        // The extra parentheses cut a call to its first result, so the decoder's message is
        // dropped. The 3 is the position after the match of ab.
        Assert.Equal(
            "[1] nil 3 YQ== true",
            Run(
                """
                return require("cjson").encode { 1 }, (require("cjson.safe").decode "{"), lpeg.match(lpeg.P "ab", "abc"),
                  (require("mime.core").b64 "a"), require("socket.core").gettime() > 0
                """
            )
        );
        Assert.False(Lua.OpenNative("absent"));
        Assert.Contains("absent is not installed", TakeError());
    }

    [Fact]
    public void AMissingInterpreterNamesItsPackage() =>
        Assert.Contains(
            "libluajit-5.1-2",
            Assert.Throws<DllNotFoundException>(() => LuaLibrary.Load("absent.so")).Message
        );

    // The script forgets a delegate's function, and a collection (which any test's allocations may cause) finds that
    // reference while the state is open. While the finaliser thread is busy, as it is held here, the reference holds
    // the closed state through the next collection too.
    [Fact]
    public void AClosedStateLeavesNothingBehind()
    {
        WeakReference closed;
        using (new FinaliserHold())
        {
            // The state is closed on return, because the using runs once the weak reference has
            // been made.
            closed = StartAndClose();
            GC.Collect();
        }
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(closed.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference StartAndClose()
        {
            using var state = new LuaState();
            ScriptBindings.Bind(state);
            state.DoString("kept = Crate.New() Echo.Twice(math.abs, 1)");
            GC.Collect();
            // Tracking resurrection keeps the reference alive past finalisation, so IsAlive turns
            // false only when the object is really gone.
            return new WeakReference(state, trackResurrection: true);
        }
    }

    /// <summary>Keeps the finaliser thread waiting until it is disposed.</summary>
    private sealed class FinaliserHold : IDisposable
    {
        private readonly ManualResetEventSlim waiting = new();
        private readonly ManualResetEventSlim released = new();

        public FinaliserHold()
        {
            // The dropped Blocker is queued by the collection, and the wait lasts until its
            // finaliser runs. The thread is thus surely held when the constructor returns.
            Plant();
            GC.Collect();
            waiting.Wait();
        }

        public void Dispose() => released.Set();

        [MethodImpl(MethodImplOptions.NoInlining)]
        private void Plant() => _ = new Blocker(this);

        private sealed class Blocker(FinaliserHold hold)
        {
            ~Blocker()
            {
                hold.waiting.Set();
                hold.released.Wait();
            }
        }
    }

    private sealed class Scripts : Dictionary<string, byte[]>, ILuaLoader
    {
        /// <summary>
        /// Null tells the state that there is no such entry, and DescribeSearch then supplies the
        /// end of its error message.
        /// </summary>
        public byte[]? Read(string path) => this.GetValueOrDefault(path);

        public string DescribeSearch(string path) => $"\n\tno entry {path}";
    }
}
