namespace Tarvek.Engine.Loop;

/// <summary>Places a component type within each phase: lower numbers run first, 0 is the default, and creation order breaks ties.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
