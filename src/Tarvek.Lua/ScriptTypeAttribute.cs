namespace Tarvek.Lua;

/// <summary>
/// Offers a type of another project to scripts: the listed members ("New" for its constructors, "Item" for its
/// indexer), or without a list every public member that can be bound. Several attributes for one type add up.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class ScriptTypeAttribute(Type type, params string[] members) : Attribute
{
    public Type Type { get; } = type;

    public IReadOnlyList<string> Members { get; } = members;

    /// <summary>The name of the table, where it differs from the type's.</summary>
    public string? Name { get; set; }
}
