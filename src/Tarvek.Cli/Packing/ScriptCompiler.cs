using System.Text.RegularExpressions;
using Tarvek.Lua;

namespace Tarvek.Cli.Packing;

/// <summary>Turns Lua source into byte code, in the same interpreter that will run it. Line numbers are kept.</summary>
internal sealed partial class ScriptCompiler : IDisposable
{
    private readonly LuaState state = new();
    private readonly LuaFunction dump;
    private string lastError = "";

    public ScriptCompiler()
    {
        state.Error += error => lastError = error;
        dump = state.GetFunction("string.dump")!;
    }

    /// <exception cref="UserErrorException">The source has a syntax error.</exception>
    public byte[] Compile(string path, byte[] source)
    {
        using var function = state.Compile(source, path);
        return function is not null
            ? dump.Invoke<LuaFunction, LuaBytes>(function).Span.ToArray()
            : throw new UserErrorException($"{GameFolder.Scripts}/{path}:{ShortenedPath().Replace(lastError, "")}");
    }

    public void Dispose() => state.Dispose();

    /// <summary>The start of the interpreter's message, where it cuts a long path short.</summary>
    [GeneratedRegex(@"^.*?:(?=\d+: )")]
    private static partial Regex ShortenedPath();
}
