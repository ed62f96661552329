namespace Tarvek.UI.Events;

/// <summary>
/// One handler in an event list. It calls C# code, a script callback by its id, or a method that content names on a
/// component. <see cref="EventList"/> runs and edits the lists.
/// </summary>
public sealed class EventDelegate
{
    public EventDelegate() { }

    public EventDelegate(Action callback) => Callback = callback;

    /// <summary>Makes a handler that calls the script callback <paramref name="method"/> with <paramref name="go"/>.</summary>
    public EventDelegate(int method, SceneObject? go, bool bHasParams)
    {
        Callback = CallLuaFunc;
        (luaFunc, this.go, this.bHasParams) = (method, go, bHasParams);
    }

    /// <summary>Raised when a script-bound handler fires, for the layer that knows the scripts.</summary>
    public static event Action<EventDelegate>? ScriptCalled;

    /// <summary>The component whose <see cref="Method"/> is called.</summary>
    [Authored]
    public Component? Target { get; set; }

    [Authored]
    public string Method { get; set; } = "";

    /// <summary>What <see cref="Method"/> is given, if it takes anything.</summary>
    [Authored]
    public EngineObject? Argument { get; set; }

    /// <summary>Whether the handler is dropped from its list once it has run.</summary>
    [Authored]
    public bool oneShot { get; set; }

    /// <summary>The script callback id; 0 for a handler of another kind.</summary>
    public int luaFunc { get; set; }

    /// <summary>The object handed back to the script.</summary>
    public SceneObject? go { get; set; }

    /// <summary>Whether the script is called through its with-parameters dispatcher.</summary>
    public bool bHasParams { get; set; }

    /// <summary>Marks a handler of the tutorial guide, which survives when the others are replaced.</summary>
    public bool isGuide { get; set; }

    internal Action? Callback { get; }

    /// <summary>True while a one-shot handler runs: it is still in its list, but already used up.</summary>
    internal bool IsSpent { get; set; }

    /// <summary>Whether the component that the handler would call is gone.</summary>
    internal bool IsOrphaned =>
        Callback is null ? !Target.IsAlive() : Callback.Target is EngineObject { IsDestroyed: true };

    public void CallLuaFunc() => ScriptCalled?.Invoke(this);

    internal void Call()
    {
        if (Callback is not null)
        {
            Callback();
            return;
        }

        var (type, argument) = (Target!.GetType(), Argument.OrNull());
        var method = NamedMethod.Find(type, Method, argument) ?? throw new MissingMethodException(type.Name, Method);
        method.Call(Target, argument);
    }
}
