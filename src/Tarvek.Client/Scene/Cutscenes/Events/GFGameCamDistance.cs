/*
 * Hands the distance straight to the camera controller, bypassing the scripts and ignoring the
 * actor; without a controller nothing happens.
 */
using Tarvek.Client.Input.Cameras;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Eases the game camera to a distance.</summary>
public sealed class GFGameCamDistance : CutsceneEvent
{
    [Authored]
    public float targetDesDist { get; set; }

    public override void Trigger(Transform? actor) => CameraController.Instance?.SetCamTargetDesDist(targetDesDist);
}
