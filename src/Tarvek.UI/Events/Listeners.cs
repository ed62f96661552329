using Tarvek.Engine.Input;

namespace Tarvek.UI.Events;

/// <summary>A finger or button went down on the object, or came up again, wherever it is by then.</summary>
public interface IPressListener
{
    void OnPress(bool isPressed);
}

/// <summary>A press on the object ended without having turned into a drag.</summary>
public interface IClickListener
{
    void OnClick();
}

/// <summary>A click closely followed another on the same object. Both are also reported as clicks.</summary>
public interface IDoubleClickListener
{
    void OnDoubleClick();
}

/// <summary>The mouse came over the object, or left it.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}

/// <summary>The object gained or lost the selection, which keys go to. A press selects.</summary>
public interface ISelectListener
{
    void OnSelect(bool selected);
}

/// <summary>The wheel turned over the object, by this many notches; positive is away from the player.</summary>
public interface IScrollListener
{
    void OnScroll(float delta);
}

/// <summary>A press on the object has moved far enough to be a drag.</summary>
public interface IDragStartListener
{
    void OnDragStart();
}

/// <summary>A drag that began on the object moved, by this many screen pixels.</summary>
public interface IDragListener
{
    void OnDrag(Vector2 delta);
}

/// <summary>A drag came over the object.</summary>
public interface IDragOverListener
{
    void OnDragOver(SceneObject dragged);
}

/// <summary>A drag left the object, or ended on it.</summary>
public interface IDragOutListener
{
    void OnDragOut(SceneObject dragged);
}

/// <summary>A drag that began on the object ended.</summary>
public interface IDragEndListener
{
    void OnDragEnd();
}

/// <summary>A drag that began on another object ended on this one.</summary>
public interface IDropListener
{
    void OnDrop(SceneObject dropped);
}

/// <summary>A key went down or repeated while the object was selected.</summary>
public interface IKeyListener
{
    void OnKey(Key key);
}

/// <summary>Return was pressed while the object was selected.</summary>
public interface ISubmitListener
{
    void OnSubmit();
}

/// <summary>The pointer has rested on the object for a while, or has moved on since.</summary>
public interface ITooltipListener
{
    void OnTooltip(bool show);
}

/// <summary>A control whose object Return clicks while it is selected.</summary>
public interface IKeyboardClickable : IClickListener;
