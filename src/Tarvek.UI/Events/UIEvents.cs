using Tarvek.Engine.Input;

namespace Tarvek.UI.Events;

/// <summary>The messages that the event camera sends. Any component hears one by implementing its listener interface.</summary>
public static class UIEvents
{
    public static UIEvent<IPressListener, bool> Press { get; } =
        new(nameof(IPressListener.OnPress), static (listener, isPressed) => listener.OnPress(isPressed));

    public static UIEvent<IClickListener, object?> Click { get; } =
        new(nameof(IClickListener.OnClick), static (listener, _) => listener.OnClick());

    public static UIEvent<IDoubleClickListener, object?> DoubleClick { get; } =
        new(nameof(IDoubleClickListener.OnDoubleClick), static (listener, _) => listener.OnDoubleClick());

    public static UIEvent<IHoverListener, bool> Hover { get; } =
        new(nameof(IHoverListener.OnHover), static (listener, isOver) => listener.OnHover(isOver));

    public static UIEvent<ISelectListener, bool> Select { get; } =
        new(nameof(ISelectListener.OnSelect), static (listener, selected) => listener.OnSelect(selected));

    public static UIEvent<IScrollListener, float> Scroll { get; } =
        new(nameof(IScrollListener.OnScroll), static (listener, delta) => listener.OnScroll(delta));

    public static UIEvent<IDragStartListener, object?> DragStart { get; } =
        new(nameof(IDragStartListener.OnDragStart), static (listener, _) => listener.OnDragStart());

    public static UIEvent<IDragListener, Vector2> Drag { get; } =
        new(nameof(IDragListener.OnDrag), static (listener, delta) => listener.OnDrag(delta));

    public static UIEvent<IDragOverListener, SceneObject> DragOver { get; } =
        new(nameof(IDragOverListener.OnDragOver), static (listener, dragged) => listener.OnDragOver(dragged));

    public static UIEvent<IDragOutListener, SceneObject> DragOut { get; } =
        new(nameof(IDragOutListener.OnDragOut), static (listener, dragged) => listener.OnDragOut(dragged));

    public static UIEvent<IDragEndListener, object?> DragEnd { get; } =
        new(nameof(IDragEndListener.OnDragEnd), static (listener, _) => listener.OnDragEnd());

    public static UIEvent<IDropListener, SceneObject> Drop { get; } =
        new(nameof(IDropListener.OnDrop), static (listener, dropped) => listener.OnDrop(dropped));

    public static UIEvent<IKeyListener, Key> Key { get; } =
        new(nameof(IKeyListener.OnKey), static (listener, key) => listener.OnKey(key));

    public static UIEvent<ISubmitListener, object?> Submit { get; } =
        new(nameof(ISubmitListener.OnSubmit), static (listener, _) => listener.OnSubmit());

    public static UIEvent<ITooltipListener, bool> Tooltip { get; } =
        new(nameof(ITooltipListener.OnTooltip), static (listener, show) => listener.OnTooltip(show));
}
