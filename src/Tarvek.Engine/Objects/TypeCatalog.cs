using System.Reflection;

namespace Tarvek.Engine.Objects;

/// <summary>The types that content and scripts may name, by their names without namespace.</summary>
public static class TypeCatalog
{
    private static readonly List<Assembly> assemblies = [typeof(TypeCatalog).Assembly];
    private static ILookup<string, Type>? typesByName;

    /// <summary>The assemblies whose types and built-in resources the engine knows.</summary>
    public static IReadOnlyList<Assembly> Assemblies => assemblies;

    public static void Add(Assembly assembly)
    {
        if (assemblies.Contains(assembly))
            return;

        assemblies.Add(assembly);
        typesByName = null;
    }

    /// <summary>The component type of this name, or null.</summary>
    public static Type? FindComponent(string name) => Find(name, typeof(Component));

    /// <summary>The type of this name that is a <paramref name="kind"/>, or null.</summary>
    public static Type? Find(string name, Type kind)
    {
        typesByName ??= assemblies.SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name);
        return typesByName[name].FirstOrDefault(kind.IsAssignableFrom);
    }
}
