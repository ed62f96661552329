using Tarvek.Engine.Input;

namespace Tarvek.UI.Events;

/// <summary>Sends the messages of a pointer that only rests on something: hover, wheel and tooltip.</summary>
internal sealed class HoverTracker
{
    private const float TooltipDelay = 1;

    private readonly UITouch mouse = new() { Id = UITouch.LeftButton };
    private SceneObject? hovered;
    private SceneObject? restingOn;
    private float restingSince;
    private bool tooltipShown;

    /// <param name="held">The first finger that is down, or the left button if that is.</param>
    public void Update(UITouch? held)
    {
        if (!Pointer.IsMouse)
        {
            Hover(null);
            RestOn(held is { IsDragging: false } ? held.Pressed : null);
            return;
        }

        // Looked up even while the mouse is still, because the interface may move under it.
        mouse.Position = Pointer.Position;
        UICamera.Locate(mouse);
        Hover(held is null || mouse.Over == held.Pressed ? mouse.Over : null);
        RestOn(held is null ? mouse.Over : null);
        if (Pointer.Wheel != 0)
            UICamera.Notify(mouse.Over, UIEvents.Scroll, Pointer.Wheel);
    }

    public void Clear()
    {
        Hover(null);
        RestOn(null);
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        var previous = hovered;
        hovered = target;
        if (previous is not null)
            UICamera.Notify(previous, UIEvents.Hover, false);
        if (target is not null)
            UICamera.Notify(target, UIEvents.Hover, true);
    }

    private void RestOn(SceneObject? target)
    {
        if (target != restingOn)
        {
            ShowTooltip(false);
            (restingOn, restingSince) = (target, Time.Unscaled);
        }
        else if (target is not null && Time.Unscaled - restingSince >= TooltipDelay)
        {
            ShowTooltip(true);
        }
    }

    private void ShowTooltip(bool show)
    {
        if (show == tooltipShown)
            return;

        tooltipShown = show;
        UICamera.Notify(restingOn, UIEvents.Tooltip, show);
    }
}
