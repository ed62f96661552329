/*
 * Sends two axes and a touch phase through the calls that Read takes from content, and after them
 * through Listeners, with the same three values for both.
 */
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Client.Input.Controls;

/// <summary>An event of every update with a control's two axes and its touch phase.</summary>
internal sealed class AlwaysAxesEvent
    : SceneEvent<Action<float, float, ControlTouchPhase>>,
        IContentValue<AlwaysAxesEvent>
{
    public static AlwaysAxesEvent Read(ContentValue value) => ReadCalls<AlwaysAxesEvent>(value);

    public void Invoke(float horizontal, float vertical, ControlTouchPhase phase)
    {
        foreach (var call in Calls)
        {
            // The handler form needs all three parameters; a call that does not offer it runs
            // without any.
            if (call.As<Action<float, float, ControlTouchPhase>>() is { } handler)
                handler(horizontal, vertical, phase);
            else
                call.CallBare();
        }
        Listeners?.Invoke(horizontal, vertical, phase);
    }
}
