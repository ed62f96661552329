using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Puts the game camera in a state, slowly.</summary>
public sealed class GFSetCameraState : CutsceneEvent
{
    [Authored]
    public int newCamState { get; set; }

    public override void Trigger(Transform? actor) => Util.SetCameraState(true, newCamState);
}
