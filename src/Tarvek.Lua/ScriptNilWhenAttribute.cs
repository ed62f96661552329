namespace Tarvek.Lua;

/// <summary>Makes an object count as nil, in both directions, once the named property of it is true.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ScriptNilWhenAttribute(Type type, string property) : Attribute
{
    public Type Type { get; } = type;

    public string Property { get; } = property;
}
