/*
 * Reports a touch phase first to the calls that Read takes from content and then to Listeners,
 * which may be null when nobody has subscribed.
 */
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Client.Input.Controls;

/// <summary>An event of every update with a button's touch phase.</summary>
internal sealed class AlwaysActionEvent : SceneEvent<Action<ControlTouchPhase>>, IContentValue<AlwaysActionEvent>
{
    public static AlwaysActionEvent Read(ContentValue value) => ReadCalls<AlwaysActionEvent>(value);

    public void Invoke(ControlTouchPhase phase)
    {
        foreach (var call in Calls)
        {
            // A call that cannot take the phase is run bare rather than skipped.
            if (call.As<Action<ControlTouchPhase>>() is { } handler)
                handler(phase);
            else
                call.CallBare();
        }
        Listeners?.Invoke(phase);
    }
}
