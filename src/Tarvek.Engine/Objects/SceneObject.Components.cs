using System.Runtime.InteropServices;

namespace Tarvek.Engine.Objects;

public sealed partial class SceneObject
{
    // Replaced rather than changed, so that a walk in progress is not disturbed by a hook that adds or removes one.
    private Component[] components;

    /// <summary>The components in the order they were added, the transform first.</summary>
    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. On an active object its created and enabled hooks run before this returns.</summary>
    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <inheritdoc cref="AddComponent{T}"/>
    public Component AddComponent(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component of the type of this name; null when there is no such type.</summary>
    public Component? AddComponent(string typeName) =>
        TypeCatalog.FindComponent(typeName) is { } type ? AddComponent(type) : null;

    /// <summary>Adds a component that was made with <c>new</c>, so that its settings are in place for its first hook.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsEnding, this);
        if (component is Transform || component.SceneObject is not null)
            throw new ArgumentException($"This {component.GetType().Name} cannot be added to '{Name}'.");

        component.Attach(this);
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be a base class or an interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    /// <summary>The first component whose type, or one of whose base types, has this name.</summary>
    public Component? GetComponent(string typeName)
    {
        foreach (var component in components)
        {
            for (var type = component.GetType(); type is not null && !component.IsDestroyed; type = type.BaseType)
            {
                if (type.Name == typeName)
                    return component;
            }
        }
        return null;
    }

    /// <summary>The first such component on this object or the nearest ancestor.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if ((includeInactive || node.SceneObject.ActiveInHierarchy) && node.GetComponent<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <inheritdoc cref="GetComponentsInChildren{T}(bool)"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.GetComponentInChildren<T>(includeInactive) is { } match
            )
                return match;
        }
        return null;
    }

    public List<T> GetComponents<T>()
        where T : class => GetComponents<T>([]);

    /// <summary>Appends this object's matching components to <paramref name="results"/> and returns it.</summary>
    public List<T> GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
        return results;
    }

    /// <summary>
    /// Searches this object and then its descendants in hierarchy order. Descendants are judged by their own switches,
    /// so a hidden or dormant tree answers as it will once it is shown.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>([], includeInactive);

    /// <summary>As <see cref="GetComponentsInChildren{T}(bool)"/>, appending to <paramref name="results"/>.</summary>
    public List<T> GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }
        return results;
    }

    /// <summary>Calls the method of this name on each component that has one, enabled or not. An inactive object hears nothing.</summary>
    /// <returns>Whether any component had the method.</returns>
    public bool SendMessage(string methodName, object? argument = null) => Deliver(Components, methodName, argument);

    /// <summary>As <see cref="SendMessage"/>, to this object and its active descendants.</summary>
    public bool BroadcastMessage(string methodName, object? argument = null)
    {
        using var _ = PooledList<Component>.Borrow(out var receivers);
        GetComponentsInChildren(receivers);
        return Deliver(CollectionsMarshal.AsSpan(receivers), methodName, argument);
    }

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    private static bool Deliver(ReadOnlySpan<Component> receivers, string methodName, object? argument)
    {
        var received = false;
        foreach (var receiver in receivers)
        {
            if (receiver.IsDestroyed || !receiver.SceneObject.ActiveInHierarchy)
                continue;
            if (NamedMethod.Find(receiver.GetType(), methodName, argument) is not { } method)
                continue;

            received = true;
            Guard.Run(static call => call.method.Call(call.receiver, call.argument), (method, receiver, argument));
        }
        return received;
    }
}
