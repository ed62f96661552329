namespace Tarvek.Engine.Objects;

/// <summary>
/// Marks a field or property, of any visibility, that content files may set and that a clone inherits. Both happen
/// before the component's first hook. Everything unmarked starts afresh in a clone.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
