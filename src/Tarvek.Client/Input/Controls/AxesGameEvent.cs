using Tarvek.Engine.Content.Fields;

namespace Tarvek.Client.Input.Controls;

/// <summary>An event with the button and the screen position of its touch, in pixels.</summary>
internal sealed class AxesGameEvent : SceneEvent<Action<TouchButton, float, float>>, IContentValue<AxesGameEvent>
{
    public static AxesGameEvent Read(ContentValue value) => ReadCalls<AxesGameEvent>(value);

    public void Invoke(TouchButton button, float x, float y)
    {
        foreach (var call in Calls)
        {
            if (call.As<Action<TouchButton, float, float>>() is { } handler)
                handler(button, x, y);
            else
                call.CallBare();
        }
        Listeners?.Invoke(button, x, y);
    }
}
