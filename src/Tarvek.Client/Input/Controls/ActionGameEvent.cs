/*
 * Passes a button to two groups in turn: first the calls that Read takes from content, in their
 * order, then the delegates in Listeners.
 */
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Client.Input.Controls;

/// <summary>An event that carries the button that raised it.</summary>
internal sealed class ActionGameEvent : SceneEvent<Action<TouchButton>>, IContentValue<ActionGameEvent>
{
    public static ActionGameEvent Read(ContentValue value) => ReadCalls<ActionGameEvent>(value);

    public void Invoke(TouchButton button)
    {
        foreach (var call in Calls)
        {
            // A call that has no handler of this signature still runs, but without the button.
            if (call.As<Action<TouchButton>>() is { } handler)
                handler(button);
            else
                call.CallBare();
        }
        Listeners?.Invoke(button);
    }
}
