/*
 * Runs small Lua scripts against the bound engine and compares what they leave behind with
 * expected text. The constructor prepares a new state for each test, in which the test is itself
 * the script loader and script errors go to the log. Scripts report in two ways: they append words
 * to a global trail with note, which Trail reads after some frames, or Evaluate turns their
 * expressions into one line of text.
 */
using Tarvek.Client.Script;
using Tarvek.Lua;

namespace Tarvek.Client.Tests.Script;

/// <summary>The engine bindings and the base scripts, in a state that has nothing else.</summary>
public sealed class BaseScriptTests : EngineTest, ILuaLoader
{
    private readonly LuaState lua = new();

    public BaseScriptTests()
    {
        var looper = new SceneObject("Host").AddComponent<LuaLooper>();
        lua.Loader = this;
        // Errors inside listeners and routines do not reach the test as exceptions; they land in
        // the log, where TakeErrors collects them.
        lua.Error += Log.Error;
        ScriptBindings.Bind(lua);
        RoutineBridge.Register(lua, looper);
        BaseScripts.Run(lua);
        looper.Start(lua);
        // Both are globals, so that chunks run later in the same state can use them. Each note
        // ends in a blank, which Trail trims from the end.
        lua.DoString("trail = '' function note(text) trail = trail .. text .. ' ' end");
    }

    private string Trail => Evaluate("trail").TrimEnd();

    public override void Dispose()
    {
        lua.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Components left out of a constructor are 0, except a colour's alpha, which is 1. The first
    /// case is (2, 4, 6) - (0.5, 0, 0) + (0, -1, 0) = (1.5, 3, 6). A zero vector normalizes to
    /// itself, Lerp stops at its end even for 2, and the mask 33 is bit 5 for UI plus bit 0 for
    /// Default.
    /// </summary>
    [Theory]
    [InlineData("2 * Vector3.New(1, 2, 3) - Vector3.New(1) / 2 + -Vector3.New(0, 1)", "(1.5, 3, 6)")]
    [InlineData("Vector3.New(3, 0, 4):Normalized(), Vector2.New():Normalized()", "(0.6, 0, 0.8) (0, 0)")]
    [InlineData(
        "Vector2.MoveTowards({ x = 0, y = 0 }, { x = 0, y = 9 }, 3), Vector2.New(1):Angle { x = 0, y = 2 }",
        "(0, 3) 90"
    )]
    [InlineData(
        "Color.New(1, 0.5) * Color.New(0.5, 0.5), Color.Lerp(Color.New(), Color.New(1), 2)",
        "(0.5, 0.25, 0, 1) (1, 0, 0, 1)"
    )]
    [InlineData(
        "Rect.New(0, 0, 2, 2):Contains { x = 1, y = 1 }, Quaternion.New() == Quaternion.Euler(0, 0, 0)",
        "true true"
    )]
    [InlineData("LayerMask.Of('UI', 'Default'), Layers.NameOf(5)", "33 UI")]
    public void ValuesHaveArithmetic(string expressions, string expected) =>
        Assert.Equal(expected, Evaluate(expressions));

    [Fact]
    public void TheGlobalOfTheGameManagerIsLeftToTheScripts() => Assert.Equal("nil", Evaluate("type(GGameManager)"));

    [Fact]
    public void ScriptsTurnVectorsAsTheEngineDoes()
    {
        var turn = lua.DoString("return function(a, b, v) return (a * b:Inverse()) * v end")![0] as LuaFunction;
        var (a, b, vector) = (Quaternion.Euler(10, 70, -30), Quaternion.Euler(45, -20, 5), new Vector3(1, 2, 3));

        // For rotations of unit length the conjugate equals the inverse, so both sides compute the
        // same turn. The angles differ on each axis, so a swapped order of multiplication would
        // show.
        Expect.Near(
            a * Quaternion.Conjugate(b) * vector,
            turn!.Invoke<Quaternion, Quaternion, Vector3, Vector3>(a, b, vector)
        );
    }

    /// <summary>
    /// The length operator binds tighter than the concatenation, so the second note is the count 2,
    /// for parent and child, joined to the child's name. Children counts from 1, as Lua does.
    /// </summary>
    [Fact]
    public void ScriptsBuildAndDestroyObjects()
    {
        lua.DoString(
            """
            parent = SceneObject.New("Parent")
            child = SceneObject.New("Child", parent.Transform)
            parent.Transform.Position = { x = 1, y = 2, z = 3 }
            note(tostring(child:GetComponentInParent("Transform").Position))
            note(#parent:GetComponentsInChildren("Transform") .. parent.Transform.Children[1].Name)
            parent:Destroy()
            """
        );
        RunFrames();

        Assert.Equal("(1, 2, 3) 2Child", Trail);
        // The script still holds the child after its parent was destroyed: it must report itself
        // dead, and using it must fail as a Lua error. The parentheses around pcall keep only its
        // first result and drop the error message.
        Assert.Equal(
            "false nil false",
            Evaluate("child:IsAlive(), World.Find('Parent'), (pcall(child.SetActive, child, true))")
        );
    }

    /// <summary>
    /// The failing listener runs first and removes itself and the next one before it raises its
    /// error. So "removed" is never noted, not even in that frame, the error comes once in two
    /// frames, and the listener with an owner still runs in both.
    /// </summary>
    [Fact]
    public void AFailingOrLeavingListenerDoesNotDisturbTheOthers()
    {
        lua.DoString(
            """
            local function removed() note "removed" end
            local function failing() UpdateBeat:Remove(failing) UpdateBeat:Remove(removed) error "broken" end
            LateUpdateBeat:Add(function() note "late" end)
            UpdateBeat:Add(failing)
            UpdateBeat:Add(removed)
            UpdateBeat:Add(function(owner, delta) note(("%s:%.3f"):format(owner, delta)) end, "owner")
            FixedUpdateBeat:Add(function(delta) step = ("%.3f"):format(delta) end)
            """
        );
        RunFrames(2);

        Assert.Equal(("owner:0.017 late owner:0.017 late", "0.020"), (Trail, Evaluate("step")));
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void RoutinesWaitStopAndFailOnTheirOwn()
    {
        lua.DoString(
            """
            local first = Time.Frame
            local function mark(text) note(text .. Time.Frame - first) end
            local slow = Routine.Start(function(seconds) Wait.Seconds(seconds) mark "slow" end, 0.09)
            Routine.Start(function() mark "start" Wait.Frame() mark "frame" Wait.For(slow) Wait.EndOfFrame() mark "end" end)
            Routine.Start(function() Wait.FixedStep() error "broken" end)
            Routine.Start(function() Wait.Frame() mark "stopped" end):Stop()
            """
        );
        RunFrames(10);

        // A routine runs at once up to its first wait, hence start0. Five frames are 0.083 seconds
        // and six are 0.1, so the wait of 0.09 ends in frame 6. The routine waiting for it goes on
        // in that same frame, and the stopped one never gets past its first wait.
        Assert.Equal("start0 frame1 slow6 end6", Trail);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The extension is replaced or added before the lookup, so a module is found by its name with
    /// or without one.
    /// </summary>
    byte[]? ILuaLoader.Read(string path) =>
        BaseScripts.All.FirstOrDefault(script => script.Name == Path.ChangeExtension(path, "lua")).Bytes;

    string ILuaLoader.DescribeSearch(string path) => "";

    /// <summary>
    /// The expressions are pasted in twice, once to be counted and once to be stored, so they run
    /// twice and should bear that. The count comes from select because the length of a table with
    /// nil in it is not reliable; nil must still appear as a word, as in "false nil false".
    /// </summary>
    private string Evaluate(string expressions) =>
        (string)
            lua.DoString(
                $"local all = {{ n = select('#', {expressions}), {expressions} }} for i = 1, all.n do all[i] = tostring(all[i]) end return table.concat(all, ' ')"
            )![0]!;
}
