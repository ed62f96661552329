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
