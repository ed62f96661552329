/*
 * Sends ShowUI with 1 to show the interface or 0 to hide it.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Shows or hides the interface.</summary>
public sealed class GFShowUI : GlobalActionEvent
{
    [Authored]
    public bool uiState { get; set; }

    public override void Trigger(Transform? actor) => Call("ShowUI", [Flag(uiState)]);
}
