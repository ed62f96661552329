/*
 * Supplies the objects that scripts create, change and compare: a class with a subclass, a mutable
 * struct, an extension of Thing and a wrapper that converts to and from int. Between them they
 * hold instance state, static state and an event.
 */
using System.Numerics;

namespace Tarvek.Lua.Tests.Fixtures;

[ScriptClass]
internal class Thing(string name)
{
    public const int Limit = 7;
    public static string Motto = "";
    public string Name = name;

    public static event Action<string>? Announced;

    public bool IsGone { get; set; }

    public Vector3 Place { get; private set; }

    /// <summary>
    /// It has no getter, so a script reads nil here and sees the write through Name.
    /// </summary>
    public string Secret
    {
        set => Name = value;
    }

    internal static bool HasListeners => Announced is not null;

    public static void Announce(string news) => Announced?.Invoke(news);

    /// <summary>
    /// The private type has no binding of its own, so scripts must reach it through its base,
    /// Crate.
    /// </summary>
    public static Thing Unbound() => new UnboundCrate();

    public static string Describe() => "things";

    public string Describe(string prefix) => prefix + Name;

    public void Move(float x, float y, float z) => Place = new(x, y, z);

    public override string ToString() => $"thing {Name}";

    private sealed class UnboundCrate : Crate;
}

[ScriptClass]
internal class Crate() : Thing("crate")
{
    [ScriptClass]
    public enum Lid
    {
        /// <summary>
        /// Neither value is 0, so a new crate's State prints as a bare 0.
        /// </summary>
        Shut = -1,
        Open = 4,
    }

    public Lid State { get; set; }
}

[ScriptClass]
internal record struct Counter(int Count)
{
    public void Raise() => Count++;
}

[ScriptClass(Extends = typeof(Thing))]
internal static class ThingFunctions
{
    public static string Shout(Thing self) => self.Name.ToUpperInvariant();
}

internal readonly record struct Mask(int Bits)
{
    public static implicit operator int(Mask mask) => mask.Bits;

    public static implicit operator Mask(int bits) => new(bits);
}
