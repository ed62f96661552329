namespace Tarvek.Lua;

/// <summary>Offers a member to scripts under another name than its own.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field, Inherited = false)]
public sealed class ScriptNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
