using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Fields;

namespace Tarvek.UI.Events;

/// <summary>
/// One handler in an event list. It calls C# code, a script callback by its id, or a method that content names.
/// <see cref="EventList"/> runs and edits the lists.
/// </summary>
public sealed class EventDelegate : IContentValue<EventDelegate>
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

    /// <summary>The method that content named. Only such handlers are inherited by a clone.</summary>
    [Authored]
    public MethodCall? Method { get; set; }

    /// <summary>Whether the handler is dropped from its list once it has run.</summary>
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

    /// <summary>Whether the object that the handler would call is gone.</summary>
    internal bool IsOrphaned =>
        Callback is null ? Method?.Target.OrNull() is null : Callback.Target is EngineObject { IsDestroyed: true };

    public static EventDelegate Read(ContentValue value) => new() { Method = MethodCall.Read(value) };

    public void CallLuaFunc() => ScriptCalled?.Invoke(this);

    /// <summary>Calls the handler on its own, leaving its list as it is.</summary>
    public void Call()
    {
        if (IsOrphaned)
            return;

        Guard.Raise(Callback);
        Method?.Invoke();
    }
}
