/*
 * Runs Lua snippets against the bound fixture types and compares what comes back as printed text.
 * Run, from the base class, joins the results with blanks. Errors that a script catches itself are
 * returned as text, while those that reach the state land in Errors and must be taken with
 * TakeError, or the base class fails the test on disposal. Further tests watch object identity,
 * handle counts and allocation across the border between Lua and .NET.
 */
using Tarvek.Lua.Tests.Fixtures;

namespace Tarvek.Lua.Tests;

public sealed class BindingTests : BoundStateTest
{
    /// <summary>
    /// Each row is a list of Lua expressions and their printed results. Int cuts -2.9 to -2, wraps
    /// 0xFFFFFFFF to -1 and holds infinity at the largest int. A long such as 2^53 + 1, which no
    /// double can hold, comes back as a 64-bit value printed with LL. A byte array stays userdata
    /// and counts from 0, so [1] of 'ab' is 98, whereas an int array becomes a table that counts
    /// from 1. The blank at the start of the row with Echo.Types() is its empty string before the
    /// separator.
    /// </summary>
    [Theory]
    [InlineData(
        "Echo.Int(-2.9), Echo.Int(0xFFFFFFFF), Echo.Int(1/0), Echo.Unsigned(-1)",
        "-2 -1 2147483647 4294967295"
    )]
    [InlineData("Echo.Long(-2^52) == -2^52, Echo.Long('9007199254740993')", "true 9007199254740993LL")]
    [InlineData(
        "Echo.Long(-9223372036854775807LL), Echo.UnsignedLong(-1ULL)",
        "-9223372036854775807LL 18446744073709551615ULL"
    )]
    [InlineData("Echo.Real(0/0), Echo.Flag(true), Echo.Flag(nil)", "nan true false")]
    [InlineData("Echo.Text('雪é'), Echo.Text(nil), Echo.Text(1.5), #Echo.Text(('雪'):rep(999))", "雪é nil 1.5 2997")]
    [InlineData(@"Echo.Bytes('\0\255a') == '\0\255a', Echo.Bytes(Echo.Array('xy'))", "true xy")]
    [InlineData(
        "type(Echo.Array('ab')), #Echo.Array('ab'), Echo.Array('ab')[1], Echo.Array('ab'):ToString()",
        "userdata 2 98 ab"
    )]
    [InlineData("Echo.Ints(nil), #Echo.Ints({}), Echo.Ints({4, 5})[2], Echo.Span({0.5})[1]", "nil 0 5 0.5")]
    [InlineData("Echo.Rows({{'a'}, {'b', 'c'}})[2][2], Echo.Map({up = {x = 0, y = 3, z = 0}}).up.y", "c 3")]
    [InlineData("getmetatable(Echo.Vector(setmetatable({x = 1}, {__index = {y = 2, z = 3}}))) == Vector3", "true")]
    [InlineData("Echo.Mask(5), Echo.Maybe(nil), Echo.Maybe(2), Echo.Table(_G) == _G", "5 nil 2 true")]
    [InlineData(
        "Echo.Types(nil, 1, 'a', {}, print, Crate.New(), Echo.Vector{x = 1, y = 1, z = 1})",
        "null Double String LuaTable LuaFunction Crate Vector3"
    )]
    [InlineData("Echo.Types(), Echo.Anything(print) == print, Echo.Anything(false)", " true false")]
    [InlineData("Echo.Defaults(1), Echo.Defaults(1, nil, 2, Crate.Lid.Open)", "1 b 0.5 Shut 1 b 2 Open")]
    [InlineData("Echo.Split('four', nil, 10)", "f 4 14")]
    [InlineData(
        "Echo.Pick(1), Echo.Pick(1.5), Echo.Pick('1'), Echo.Pick(true), Echo.Pick(1, 2)",
        "int float text bool pair"
    )]
    [InlineData("Echo.Pick{x = 1, y = 1}, Echo.Pick{x = 1, y = 1, z = 1}", "Vector2 Vector3")]
    [InlineData("Echo.Pick(Crate.New()), Echo.Pick(Thing.New('a')), Echo.Pick(nil)", "Crate Thing Thing")]
    [InlineData("Echo.Twice(function(n) return n * 3 end, 2), Echo.Reverse(1, nil, 3)", "18 3 nil 1")]
    [InlineData("select('#', Crate.New():Move(1, 2, 3)), select('#', Echo.Reverse(unpack({}, 1, 500)))", "0 500")]
    [InlineData(
        "Thing.Describe(), Crate.New():Describe('a '), Crate.New():Shout(), Crate.Limit",
        "things a crate CRATE 7"
    )]
    [InlineData("Thing.Unbound().State, Thing.Unbound(), Text.New('ab'):Append('c')[2]", "0 thing crate 99")]
    public void ValuesCrossAndOverloadsAreChosen(string expressions, string expected) =>
        Assert.Equal(expected, Run($"return {expressions}"));

    /// <summary>
    /// Using the object as a table key proves identity, because the lookup succeeds only if
    /// Echo.Thing hands back the same userdata. An object whose IsGone is true crosses as nil, and
    /// its old userdata prints as null. Counter is a struct, yet Raise changes the value that Lua
    /// holds, and two counters are equal by value. Writing Motto reaches the static field, so the
    /// Thing table itself holds no such key.
    /// </summary>
    [Theory]
    [InlineData("local a = Crate.New() a.Secret = 'x' a.State = 4 return a.Name, a.Secret, a.State", "x nil 4")]
    [InlineData("Thing.Motto = 'go' return Crate.Motto, rawget(Thing, 'Motto')", "go nil")]
    [InlineData("local a = Crate.New() return ({[a] = 'same'})[Echo.Thing(a)], a == Crate.New()", "same false")]
    [InlineData("local a = Crate.New() a.IsGone = true return Echo.Thing(a), Echo.Types(a), a", "nil null null")]
    [InlineData("local a = Counter.New(1) a:Raise() return a.Count, a == Counter.New(2)", "2 true")]
    [InlineData("return coroutine.wrap(function() return Echo.Twice(Echo.Int, 5) end)()", "5")]
    public void ObjectsKeepTheirIdentityAndState(string chunk, string expected) => Assert.Equal(expected, Run(chunk));

    [Theory]
    [InlineData("Echo.Pick({})", "chunk:6: invalid arguments to method: Echo.Pick")]
    [InlineData("Echo.Pick(1, 2, 3)", "invalid arguments to method: Echo.Pick")]
    [InlineData("Echo.Int(1, 2)", "invalid arguments to method: Echo.Int")]
    [InlineData("Echo.Int()", "invalid arguments to method: Echo.Int (#1: number expected, got nil)")]
    [InlineData("Crate.New():Move(1, 2, 3, 4)", "invalid arguments to method: Thing.Move")]
    [InlineData("Echo.Int('x')", "Echo.Int (#1: number expected, got string)")]
    [InlineData("Echo.Long(require('ffi').new('char[1]'))", "64-bit integer expected")]
    [InlineData("Echo.Ints({1, 'x'})", "(number expected, got string)")]
    [InlineData("Echo.Rows(nil)", "got nil)")]
    [InlineData("Echo.Vector({x = 1})", "(#1: Vector3 expected, got table)")]
    [InlineData("Echo.Vector(setmetatable({}, {__index = function() error('trap') end}))", "trap")]
    [InlineData("Echo.Fail('it broke')", "chunk:6: it broke")]
    [InlineData("Thing.Move(io.stdout, 1, 2, 3)", "(#1: Thing expected, got userdata)")]
    [InlineData("Thing.Move(newproxy(), 1, 2, 3)", "(#1: Thing expected, got userdata)")]
    [InlineData("Thing.Move(Text.New(), 1, 2, 3)", "(#1: Thing expected, got StringBuilder)")]
    [InlineData("local a = Crate.New() a.IsGone = true a:Move(1, 2, 3)", "got destroyed Crate)")]
    [InlineData("Crate.New().Place = 1", "Crate.Place cannot be set")]
    [InlineData("Thing.Limit = 1", "Thing.Limit cannot be set")]
    public void BadCallsRaiseErrorsThatScriptsCanCatch(string chunk, string ending) =>
        Assert.EndsWith(ending, Run($"return select(2, pcall(function() {chunk} end))"));

    [Fact]
    public void AnErrorThreeLevelsDownIsReportedOnceAndTheOuterLevelsGoOn()
    {
        // The innermost Echo.Run gives false because its function failed, and the outer one gives
        // true because the failure ended there. TakeError accepts exactly one error, so a second
        // report from an outer level would fail the test.
        var results = Run(
            """
            local function innermost() error("deep") end
            local inner
            return Echo.Run(function() Echo.Run(function() inner = Echo.Run(innermost) end) end), inner
            """
        );

        Assert.Equal("true false", results);
        Assert.Matches("deep\nstack traceback:", TakeError());
    }

    /// <summary>
    /// However deep a script has nested its calls, one error must come out, since TakeError insists
    /// on a single entry. In the last row the loop makes garbage, so that the collector gets to the
    /// dropped proxy and runs its failing finaliser.
    /// </summary>
    [Theory]
    [InlineData("local function dive() Echo.Run(dive) end dive()", "stack overflow")]
    [InlineData("local function dive() Echo.Run(coroutine.wrap(dive)) end dive()", "stack overflow")]
    [InlineData(
        "local function dive() Echo.Rows({{'a'}}) Echo.Reverse(unpack({}, 1, 60)) dive() end dive()",
        "stack overflow"
    )]
    [InlineData("coroutine.wrap(function() Echo.Run(coroutine.yield) end)()", "yield across")]
    [InlineData("error(setmetatable({}, {__tostring = function() error({}) end}))", "error without a message")]
    [InlineData("Echo.Twice(function(n) return n == 1 and {} or n end, 1)", "bad result")]
    [InlineData(
        "getmetatable(newproxy(true)).__gc = function() error('late') end for _ = 1, 1e5 do Crate.New() end",
        "late"
    )]
    public void RunawayScriptsEndInAnError(string chunk, string part)
    {
        // Run is not used here because it would return the error text instead of leaving the
        // assertion to TakeError.
        Lua.DoString(chunk);

        Assert.Contains(part, TakeError());
    }

    [Fact]
    public void ListenersOfAStaticEventCanLeaveAndDoNotOutliveTheState()
    {
        // Remove has to find the delegate that Add made for the same Lua function. News a is heard
        // by both listeners and b by the second alone, hence 1a2a2b.
        var heard = Run(
            """
            local heard = ""
            local function first(news) heard = heard .. "1" .. news end
            Thing.Announced:Add(first)
            Thing.Announced:Add(function(news) heard = heard .. "2" .. news end)
            Thing.Announce("a")
            Thing.Announced:Remove(first)
            Thing.Announce("b")
            return heard
            """
        );
        // The second listener is still subscribed here, so the event can be empty afterwards only
        // if closing the state detaches it. The event is static, and a listener left on it would
        // reach into other tests.
        Lua.Dispose();

        Assert.Equal("1a2a2b", heard);
        Assert.False(Thing.HasListeners);
    }

    [Fact]
    public void HandlesAreFreedWhenAMillionObjectsHaveBeenCollected()
    {
        // The global keeps one crate alive while it is pushed a million times, next to a million
        // crates that are dropped at once. After the full collection its handle alone may remain,
        // which rules out both leaked handles and one lost by repeated pushing.
        Run("kept = Crate.New() for i = 1, 1e6 do Crate.New() Echo.Thing(kept) end");
        Lua.Collect();

        Assert.Equal(1, Lua.ObjectCount);
    }

    [Fact]
    public void AnObjectPushedAgainWhileItsOldUserdataAwaitsCollectionKeepsItsIdentity()
    {
        // The closure below holds the object, so it outlives the userdata that stood for it in
        // Lua.
        var thing = new Thing("twice");
        // Litter drops the first userdata, and the proxy's finaliser fetches the object again
        // before the old userdata is finalised. Were that late finaliser to remove the new entry,
        // the last fetch would make another userdata and rawequal would be false.
        Lua.SetGlobal(
            "fetch",
            Lua.Wrap(
                "fetch",
                lua =>
                {
                    lua.PushObject(thing);
                    return 1;
                }
            )
        );

        // Finalisers run newest first, so the proxy's runs between the clearing of the userdata and its own finaliser.
        Assert.Equal(
            "twice true",
            Run(
                """
                local function litter()
                  fetch()
                  getmetatable(newproxy(true)).__gc = function() again = fetch() end
                end
                litter()
                collectgarbage()
                return again.Name, rawequal(again, fetch())
                """
            )
        );
    }

    [Fact]
    public void CallsWithNumbersAllocateNothingInEitherDirection()
    {
        // The outer function makes the crate once and returns the inner one, so that a call to
        // move creates no object of its own.
        var move = Function(
            "(function(a) return function(x, y) a:Move(x, y, 3) return a.Place.y end end)(Crate.New())"
        );
        // The first call takes the one-time costs, such as compiling the generic method, out of
        // the measurement.
        move.Invoke<int, float, double>(1, 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = move.Invoke<int, float, double>(1, 5);

        // The byte count is read before the assertion does any work of its own. The 5 is y, read
        // back through Place, and shows that the call did arrive.
        Assert.Equal((0, 5), (GC.GetAllocatedBytesForCurrentThread() - before, result));
    }
}
