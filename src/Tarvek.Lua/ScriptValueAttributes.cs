namespace Tarvek.Lua;

/// <summary>
/// Makes a structure of floats cross as a plain table, whose metatable is the global of the type's name. The members
/// are listed in the order of a constructor's parameters; their fields begin in lower case.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class ScriptTableAttribute(Type type, params string[] members) : Attribute
{
    public Type Type { get; } = type;

    public IReadOnlyList<string> Members { get; } = members;
}

/// <summary>Makes a structure cross as another type, to and from which it can be cast.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class ScriptAliasAttribute(Type type, Type crossesAs) : Attribute
{
    public Type Type { get; } = type;

    public Type CrossesAs { get; } = crossesAs;
}

/// <summary>Makes an object count as nil, in both directions, once the named property of it is true.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ScriptNilWhenAttribute(Type type, string property) : Attribute
{
    public Type Type { get; } = type;

    public string Property { get; } = property;
}
