namespace Tarvek.Lua.Tests.Fixtures;

/// <summary>A test with a state that knows the fixtures. It fails on an error left in the list or an unbalanced stack.</summary>
public abstract class BoundStateTest : IDisposable
{
    protected BoundStateTest()
    {
        Lua.Error += Errors.Add;
        ScriptBindings.Bind(Lua);
    }

    protected LuaState Lua { get; } = new();

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Assert.True(Lua.IsClosed || Lua.Stack.Top == 0, "The stack is not balanced.");
        Lua.Dispose();
        Assert.Empty(Errors);
    }

    /// <summary>Runs a chunk and gives its results as Lua prints them, separated by blanks.</summary>
    protected string Run(string chunk)
    {
        var results = Lua.DoString(
            $$"""
            local function show(...)
              local texts = {}
              for i = 1, select("#", ...) do texts[i] = tostring((select(i, ...))) end
              return table.concat(texts, " ")
            end
            return show((function() {{chunk}} end)())
            """
        );
        return (string?)results?[0] ?? string.Join('\n', Errors);
    }

    protected LuaFunction Function(string source) => (LuaFunction)Lua.DoString($"return {source}")![0]!;

    protected string TakeError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }
}
