/*
 * Gives scripts a function for each kind of value that crosses between Lua and .NET. Most return
 * their argument, so one call exercises the conversion both ways. The Pick overloads answer with a
 * name that tells which was chosen, Twice and Run call back into Lua, and the functions on
 * LuaStack work on the raw stack and return how many results they leave.
 */
using System.Numerics;

namespace Tarvek.Lua.Tests.Fixtures;

/// <summary>Hands back what it was given, or says how it arrived.</summary>
[ScriptClass]
internal static class Echo
{
    public static int Int(int value) => value;

    public static uint Unsigned(uint value) => value;

    public static long Long(long value) => value;

    public static ulong UnsignedLong(ulong value) => value;

    public static double Real(double value) => value;

    public static bool Flag(bool value) => value;

    public static string? Text(string? value) => value;

    public static LuaBytes Bytes(LuaBytes value) => value;

    public static byte[]? Array(byte[]? value) => value;

    public static int[]? Ints(int[]? value) => value;

    public static List<string[]> Rows(List<string[]> value) => value;

    public static ReadOnlySpan<float> Span(ReadOnlySpan<float> value) => value;

    public static Dictionary<string, Vector3> Map(Dictionary<string, Vector3> value) => value;

    public static Vector3 Vector(Vector3 value) => value;

    public static Mask Mask(Mask value) => value;

    public static float? Maybe(float? value) => value;

    public static Thing? Thing(Thing? value) => value;

    public static LuaTable Table(LuaTable value) => value;

    public static object? Anything(object? value) => value;

    /// <summary>
    /// The runtime type shows what a value becomes when the parameter is a plain object: a Lua
    /// number arrives as Double.
    /// </summary>
    public static string Types(params object?[] values) =>
        string.Join(' ', values.Select(each => each?.GetType().Name ?? "null"));

    public static string Defaults(int a, string b = "b", float c = 0.5f, Crate.Lid d = Crate.Lid.Shut) =>
        $"{a} {b} {c} {d}";

    public static string Split(string text, out int length, ref int total)
    {
        // The script gets the return value, then length, then total: 'four' with a total of 10
        // gives f, 4 and 14. The text must not be empty, or the slice below throws.
        total += length = text.Length;
        return text[..1];
    }

    public static string Pick(string value) => "text";

    public static string Pick(float value) => "float";

    public static string Pick(int value) => "int";

    public static string Pick(bool value) => "bool";

    public static string Pick(Vector2 value) => "Vector2";

    public static string Pick(Vector3 value) => "Vector3";

    /// <summary>
    /// Nil selects this overload, the one whose single parameter is marked nullable.
    /// </summary>
    public static string Pick(Thing? value) => "Thing";

    public static string Pick(Crate value) => "Crate";

    public static string Pick(int a, int b) => "pair";

    public static int Twice(Func<int, int> function, int value) => function(function(value));

    /// <summary>
    /// False means that the function failed; the error itself goes to the state's Error event.
    /// </summary>
    public static bool Run(LuaFunction function) => function.Call();

    public static void Fail(string message) => throw new InvalidOperationException(message);

    public static int Reverse(LuaStack lua)
    {
        var count = lua.Top;
        // Room for the copies is made before the first push, as a script may pass hundreds of
        // arguments.
        lua.Reserve(count);
        // Copying from the top down puts the first argument last: 1, nil, 3 becomes 3, nil, 1. The
        // count returned covers the copies and not the arguments beneath them.
        for (var i = count; i > 0; i--)
            lua.PushCopy(i);
        return count;
    }

    public static int CloseState(LuaStack lua)
    {
        lua.State.Dispose();
        return 0;
    }
}
