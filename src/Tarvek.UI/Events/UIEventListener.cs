using Tarvek.Engine.Input;

namespace Tarvek.UI.Events;

/// <summary>Offers the messages that its object gets as events, for code that lives on another object.</summary>
public sealed class UIEventListener
    : Component,
        IPressListener,
        IClickListener,
        IDoubleClickListener,
        IHoverListener,
        ISelectListener,
        IScrollListener,
        IDragStartListener,
        IDragListener,
        IDragOverListener,
        IDragOutListener,
        IDragEndListener,
        IDropListener,
        IKeyListener,
        ISubmitListener,
        ITooltipListener
{
    public event Action<bool>? Pressed;
    public event Action? Clicked;
    public event Action? DoubleClicked;
    public event Action<bool>? Hovered;
    public event Action<bool>? Selected;
    public event Action<float>? Scrolled;
    public event Action? DragStarted;
    public event Action<Vector2>? Dragged;
    public event Action<SceneObject>? DraggedOver;
    public event Action<SceneObject>? DraggedOut;
    public event Action? DragEnded;
    public event Action<SceneObject>? Dropped;
    public event Action<Key>? KeyPressed;
    public event Action? Submitted;
    public event Action<bool>? TooltipToggled;

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static UIEventListener Of(SceneObject target) => target.GetOrAddComponent<UIEventListener>();

    void IPressListener.OnPress(bool isPressed) => Pressed?.Invoke(isPressed);

    void IClickListener.OnClick() => Clicked?.Invoke();

    void IDoubleClickListener.OnDoubleClick() => DoubleClicked?.Invoke();

    void IHoverListener.OnHover(bool isOver) => Hovered?.Invoke(isOver);

    void ISelectListener.OnSelect(bool selected) => Selected?.Invoke(selected);

    void IScrollListener.OnScroll(float delta) => Scrolled?.Invoke(delta);

    void IDragStartListener.OnDragStart() => DragStarted?.Invoke();

    void IDragListener.OnDrag(Vector2 delta) => Dragged?.Invoke(delta);

    void IDragOverListener.OnDragOver(SceneObject dragged) => DraggedOver?.Invoke(dragged);

    void IDragOutListener.OnDragOut(SceneObject dragged) => DraggedOut?.Invoke(dragged);

    void IDragEndListener.OnDragEnd() => DragEnded?.Invoke();

    void IDropListener.OnDrop(SceneObject dropped) => Dropped?.Invoke(dropped);

    void IKeyListener.OnKey(Key key) => KeyPressed?.Invoke(key);

    void ISubmitListener.OnSubmit() => Submitted?.Invoke();

    void ITooltipListener.OnTooltip(bool show) => TooltipToggled?.Invoke(show);
}
