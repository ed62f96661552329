namespace Tarvek.Client.Input.Controls;

/// <summary>The events of a touch button that code can hear.</summary>
internal enum ButtonHandler
{
    Down,
    Press,
    Up,
    Click,
}
