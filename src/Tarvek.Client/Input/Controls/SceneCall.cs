using System.Reflection;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// A method that a scene binds to a control's event, by name, on an object or one of its components. The method is
/// looked up once, on the first call, as a delegate of the event's shape.
/// </summary>
internal sealed class SceneCall
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private Delegate? bound;
    private Action? bare;

    [Authored]
    public EngineObject? Target { get; set; }

    [Authored]
    public string Method { get; set; } = "";

    /// <summary>Calls a bound method that takes no arguments, as when a button's event runs a plain handler.</summary>
    public void CallBare() => bare?.Invoke();

    /// <summary>
    /// The bound method as a delegate of the event's shape; null while the target is gone, or when the method takes no
    /// arguments (then <see cref="CallBare"/> calls it).
    /// </summary>
    public T? As<T>()
        where T : Delegate
    {
        if (!Target.IsAlive())
            return null;
        if (bound is T known || bare is not null)
            return bound as T;

        var parameters = Array.ConvertAll(typeof(T).GetMethod("Invoke")!.GetParameters(), static p => p.ParameterType);
        EngineObject[] candidates = Target is SceneObject owner ? [owner, .. owner.Components] : [Target!];
        foreach (var candidate in candidates)
        {
            if (candidate.GetType().GetMethod(Method, Members, parameters) is { } method)
                return (T)(bound = method.CreateDelegate(typeof(T), candidate));
        }
        foreach (var candidate in candidates)
        {
            if (candidate.GetType().GetMethod(Method, Members, Type.EmptyTypes) is { } method)
            {
                bare = method.CreateDelegate<Action>(candidate);
                return null;
            }
        }

        Log.Error(
            $"'{Target!.Name}' has no method {Method} that takes ({string.Join(", ", parameters.Select(static p => p.Name))})"
        );
        Target = null;
        return null;
    }
}
