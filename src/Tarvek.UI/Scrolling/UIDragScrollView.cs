using Tarvek.Engine.Input;

namespace Tarvek.UI.Scrolling;

/// <summary>Passes the presses, drags, wheel turns and page keys that its object gets on to a scroll view.</summary>
public sealed class UIDragScrollView : Component, IPressListener, IDragListener, IScrollListener, IKeyListener
{
    /// <summary>The view to scroll; the nearest above unless set.</summary>
    [Authored]
    public UIScrollView? ScrollView { get; set; }

    private UIScrollView? View => IsRunning ? ScrollView.OrNull() ?? GetComponentInParent<UIScrollView>() : null;

    void IPressListener.OnPress(bool isPressed) => View?.Press(isPressed);

    void IDragListener.OnDrag(Vector2 delta) => View?.Drag(delta);

    void IScrollListener.OnScroll(float delta) => View?.Scroll(delta * View.WheelStep);

    void IKeyListener.OnKey(Key key)
    {
        if (key is Key.PageUp or Key.PageDown && View is { } view)
            view.Scroll((key == Key.PageUp ? 1 : -1) * view.PageLength);
    }
}
