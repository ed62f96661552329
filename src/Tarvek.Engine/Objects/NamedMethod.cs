using System.Reflection;

namespace Tarvek.Engine.Objects;

/// <summary>An instance method of any visibility, with at most one parameter, that content or a message calls by its name.</summary>
public sealed class NamedMethod
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), NamedMethod[]> overloads = [];

    private readonly MethodInvoker invoker;

    private NamedMethod(MethodInfo method)
    {
        Name = method.Name;
        ParameterType = method.GetParameters().SingleOrDefault()?.ParameterType;
        invoker = MethodInvoker.Create(method);
    }

    public string Name { get; }

    /// <summary>The type of the one parameter, or null when the method takes none.</summary>
    public Type? ParameterType { get; }

    /// <summary>Every overload that can be called by name, the most derived first.</summary>
    public static ReadOnlySpan<NamedMethod> All(Type type, string name) =>
        overloads.TryGetValue((type, name), out var known) ? known : overloads[(type, name)] = Discover(type, name);

    /// <summary>The overload that takes <paramref name="argument"/>, else the one that takes nothing, else null.</summary>
    public static NamedMethod? Find(Type type, string name, object? argument = null)
    {
        NamedMethod? fallback = null;
        foreach (var method in All(type, name))
        {
            if (method.ParameterType is not { } parameter)
            {
                if (argument is null)
                    return method;
                fallback ??= method;
            }
            else if (parameter.IsInstanceOfType(argument))
                return method;
            else if (argument is null && !parameter.IsValueType)
                fallback ??= method;
        }
        return fallback;
    }

    public object? Call(object target, object? argument = null) =>
        ParameterType is null ? invoker.Invoke(target) : invoker.Invoke(target, argument);

    internal static NamedMethod Require(object target, string name) =>
        Find(target.GetType(), name) ?? throw new MissingMethodException(target.GetType().Name, name);

    private static NamedMethod[] Discover(Type? type, string name) =>
        type is null
            ? []
            :
            [
                .. type.GetMethods(Declared)
                    .Where(method =>
                        method.Name == name && !method.IsGenericMethod && method.GetParameters().Length <= 1
                    )
                    .Select(method => new NamedMethod(method)),
                .. Discover(type.BaseType, name),
            ];
}
