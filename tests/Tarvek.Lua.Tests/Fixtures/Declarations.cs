using System.Numerics;
using System.Text;
using Tarvek.Lua;
using Tarvek.Lua.Tests.Fixtures;

[assembly: ScriptNilWhen(typeof(Thing), nameof(Thing.IsGone))]
[assembly: ScriptTable(typeof(Vector2), nameof(Vector2.X), nameof(Vector2.Y))]
[assembly: ScriptTable(typeof(Vector3), nameof(Vector3.X), nameof(Vector3.Y), nameof(Vector3.Z))]
[assembly: ScriptAlias(typeof(Mask), typeof(int))]
[assembly: ScriptType(typeof(StringBuilder), "New", "Item", nameof(StringBuilder.Append), Name = "Text")]
