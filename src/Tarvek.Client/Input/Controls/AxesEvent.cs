/*
 * Delivers a pair of axis values, unchanged, to the calls that Read takes from content and
 * afterwards to the delegates in Listeners.
 */
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Client.Input.Controls;

/// <summary>An event with the two axes of a control: horizontal and vertical.</summary>
internal sealed class AxesEvent : SceneEvent<Action<float, float>>, IContentValue<AxesEvent>
{
    public static AxesEvent Read(ContentValue value) => ReadCalls<AxesEvent>(value);

    public void Invoke(float horizontal, float vertical)
    {
        foreach (var call in Calls)
        {
            // A call without a two-float handler is still made, but learns neither axis.
            if (call.As<Action<float, float>>() is { } handler)
                handler(horizontal, vertical);
            else
                call.CallBare();
        }
        Listeners?.Invoke(horizontal, vertical);
    }
}
