namespace Tarvek.Lua;

/// <summary>Makes a structure cross as another type, to and from which it can be cast.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class ScriptAliasAttribute(Type type, Type crossesAs) : Attribute
{
    public Type Type { get; } = type;

    public Type CrossesAs { get; } = crossesAs;
}
