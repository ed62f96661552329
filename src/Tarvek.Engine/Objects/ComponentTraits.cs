/*
 * Reflects over a component type on the first request for it, then answers later requests from a
 * cache keyed by the exact type.
 */
using System.Reflection;

namespace Tarvek.Engine.Objects;

/// <summary>The per-frame hooks of a component.</summary>
[Flags]
internal enum Hooks : byte
{
    None = 0,
    FirstFrame = 1,
    FixedStep = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>What the engine learns once about a component type: which per-frame hooks it overrides, and when it runs.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> known = [];

    private ComponentTraits(Type type)
    {
        // A type without the attribute gets order 0.
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        Hooks =
            IfOverridden(nameof(Component.OnFirstFrame), Hooks.FirstFrame)
            | IfOverridden(nameof(Component.FixedStep), Hooks.FixedStep)
            | IfOverridden(nameof(Component.Update), Hooks.Update)
            | IfOverridden(nameof(Component.LateUpdate), Hooks.LateUpdate);

        // The lookup finds the most derived version, so a declaring type of Component means
        // nothing overrides the hook. A type overriding just Update and LateUpdate gets 4 | 8 =
        // 12. A lookup that finds nothing also counts as overridden.
        Hooks IfOverridden(string name, Hooks hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            == typeof(Component)
                ? Hooks.None
                : hook;
    }

    public Hooks Hooks { get; }

    public int Order { get; }

    public static ComponentTraits Of(Type type) =>
        known.TryGetValue(type, out var traits) ? traits : known[type] = new ComponentTraits(type);
}
