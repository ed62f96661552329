using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.UI.Events;

namespace Tarvek.Client.UI.Toolkit;

/// <summary>
/// Forwards the event camera's messages for its object to script callbacks, one id for each kind and 0 for none. All but
/// the start, steps and end of a drag need an enabled collider. Writing an id directly releases nothing.
/// </summary>
[ScriptClass]
internal sealed partial class UIEventLuaListener
    : Component,
        ISubmitListener,
        IClickListener,
        IDoubleClickListener,
        IHoverListener,
        IPressListener,
        ISelectListener,
        IScrollListener,
        IDragStartListener,
        IDragListener,
        IDragOverListener,
        IDragOutListener,
        IDragEndListener,
        IDropListener,
        IKeyListener,
        ITooltipListener
{
    /// <summary>Called with the object when Return is pressed while it is selected.</summary>
    public int onSubmit;

    /// <summary>Called with the object when it is clicked.</summary>
    public int onClick;

    /// <summary>Called with the object when it is clicked twice in quick succession.</summary>
    public int onDoubleClick;

    /// <summary>Called with the object and whether the mouse is over it.</summary>
    public int onHover;

    /// <summary>Called with the object and whether it is pressed.</summary>
    public int onPress;

    /// <summary>Called after onPress with the object that is under the finger, and whether this one is pressed.</summary>
    public int onPressSelect;

    /// <summary>Called with the object and whether it is selected.</summary>
    public int onSelect;

    /// <summary>Called with the object and the notches that the wheel turned over it.</summary>
    public int onScroll;

    /// <summary>Called with the object when a drag begins on it.</summary>
    public int onDragStart;

    /// <summary>Called with the object and the screen pixels by which its drag moved.</summary>
    public int onDrag;

    /// <summary>Called with the object when a drag comes over it.</summary>
    public int onDragOver;

    /// <summary>Called with the object when a drag leaves it.</summary>
    public int onDragOut;

    /// <summary>Called with the object when its drag ends.</summary>
    public int onDragEnd;

    /// <summary>Called with the object and the one that was dropped on it.</summary>
    public int onDrop;

    /// <summary>Called with the object and the code of a key pressed while it is selected.</summary>
    public int onKey;

    /// <summary>Called with the object and whether its tooltip should show.</summary>
    public int onTooltip;

    [Authored]
    private Collider? _collider;

    /// <summary>Whether the collider that lets events through is enabled; false, and not settable, when there is none.</summary>
    public bool isColliderEnabled
    {
        get => _collider.OrNull()?.Enabled ?? false;
        set => _collider.OrNull()?.Enabled = value;
    }

    void ISubmitListener.OnSubmit() => Forward(Gated(onSubmit));

    void IClickListener.OnClick() => Forward(Gated(onClick));

    void IDoubleClickListener.OnDoubleClick() => Forward(Gated(onDoubleClick));

    void IHoverListener.OnHover(bool isOver) => Forward(Gated(onHover), isOver);

    void IPressListener.OnPress(bool isPressed)
    {
        if (!isColliderEnabled)
            return;

        Forward(onPress, isPressed);
        OnPressSelect(isPressed);
    }

    void ISelectListener.OnSelect(bool selected) => Forward(Gated(onSelect), selected);

    void IScrollListener.OnScroll(float delta) => Forward(Gated(onScroll), delta);

    void IDragStartListener.OnDragStart() => Forward(onDragStart);

    void IDragListener.OnDrag(Vector2 delta) => Forward(onDrag, delta);

    void IDragOverListener.OnDragOver(SceneObject dragged) => Forward(Gated(onDragOver));

    void IDragOutListener.OnDragOut(SceneObject dragged) => Forward(Gated(onDragOut));

    void IDragEndListener.OnDragEnd() => Forward(onDragEnd);

    void IDropListener.OnDrop(SceneObject dropped) => Forward(Gated(onDrop), dropped);

    void IKeyListener.OnKey(Key key) => Forward(Gated(onKey), key);

    void ITooltipListener.OnTooltip(bool show) => Forward(Gated(onTooltip), show);

    protected override void OnCreated() => _collider = _collider.OrNull() ?? GetComponent<Collider>();

    private void OnPressSelect(bool isPressed)
    {
        if (onPressSelect != 0)
            GlobalCallback.Callback(onPressSelect, UICamera.LastHitObject, isPressed);
    }

    private int Gated(int callback) => isColliderEnabled ? callback : 0;

    private void Forward(int callback)
    {
        if (callback != 0)
            GlobalCallback.Callback(callback, SceneObject);
    }

    private void Forward<T>(int callback, T argument)
    {
        if (callback != 0)
            GlobalCallback.Callback(callback, SceneObject, argument);
    }
}
