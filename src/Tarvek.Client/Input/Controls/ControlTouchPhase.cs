namespace Tarvek.Client.Input.Controls;

/// <summary>Where a touch control's touch is in its life.</summary>
internal enum ControlTouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    NoTouch = 4,
}
