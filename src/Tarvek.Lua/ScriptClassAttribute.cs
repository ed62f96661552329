namespace Tarvek.Lua;

/// <summary>
/// Offers a type to scripts as a global table that holds its public members under their own names, together with those
/// of its bound base classes. A method of the shape <c>static int Name(LuaStack lua)</c> is bound as a raw function.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class ScriptClassAttribute : Attribute
{
    /// <summary>The name of the table, where it differs from the type's.</summary>
    public string? Name { get; set; }

    /// <summary>
    /// Adds the members of this static class to another type's table instead. A function whose first parameter is of
    /// that type then serves as its method.
    /// </summary>
    public Type? Extends { get; set; }
}
