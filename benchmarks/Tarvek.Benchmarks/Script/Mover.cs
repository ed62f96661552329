using Tarvek.Lua;

namespace Tarvek.Benchmarks.Script;

/// <summary>What both bindings are measured on: a method that does next to nothing, and the scripts that call it.</summary>
[ScriptClass]
public sealed class Mover
{
    internal const int Calls = 10_000;
    internal const string Add = "return function(a, b, c) total = a + b + c end";

    public Vector3 Place { get; set; }

    public void Move(float x, float y, float z) => Place = new Vector3(x, y, z);

    internal static string Loop(string statement) =>
        $"return function(mover) for i = 1, {Calls} do {statement} end end";
}
