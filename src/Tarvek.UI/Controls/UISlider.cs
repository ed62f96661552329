using Tarvek.Engine.Input;

namespace Tarvek.UI.Controls;

/// <summary>A bar whose value the player sets by pressing or dragging it or its thumb, or with the arrow keys.</summary>
public class UISlider : UIProgressBar, IPressListener, IDragListener, IKeyListener
{
    private const float KeyStep = 0.1f;

    public void OnPress(bool isPressed)
    {
        if (isPressed && PointerPlace() is { } place)
            Grab(place);
    }

    public void OnDrag(Vector2 delta)
    {
        if (PointerPlace() is { } place)
            DragTo(place);
    }

    public void OnKey(Key key)
    {
        var (lower, higher) = IsHorizontal ? (Key.Left, Key.Right) : (Key.Down, Key.Up);
        if (IsRunning && (key == lower || key == higher))
            Value += (Steps > 1 ? 1f / (Steps - 1) : KeyStep) * ((key == higher) != IsReversed ? 1 : -1);
    }

    protected override void OnCreated()
    {
        WidgetCollider.Ensure(SceneObject);
        if (!Thumb.IsAlive() || Thumb == Transform)
            return;

        WidgetCollider.Ensure(Thumb.SceneObject);
        var thumb = UIEventListener.Of(Thumb.SceneObject);
        thumb.Pressed += OnPress;
        thumb.Dragged += OnDrag;
        thumb.KeyPressed += OnKey;
    }

    /// <summary>The pointer went down at this place along the track, from 0 at the bar's start to 1.</summary>
    protected virtual void Grab(float place) => DragTo(place);

    protected virtual void DragTo(float place) => Value = place;

    private float? PointerPlace()
    {
        if (!IsRunning || UICamera.CurrentTouch is not { IsPrimary: true } touch || Track is not { } track)
            return null;

        var fraction = (touch.PositionIn(track.Transform) - track.LocalRect.Min) / track.Size;
        var along = IsHorizontal ? fraction.X : fraction.Y;
        return IsReversed ? 1 - along : along;
    }
}
