using Tarvek.Client.Input.Cameras;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Blurs the game camera's picture, or clears it, as the scripts' blur does; the actor is not used.</summary>
public sealed class GFCameraBlur : CutsceneEvent
{
    [Authored]
    public bool isBlur { get; set; }

    /// <summary>The blur's size.</summary>
    [Authored]
    public float focusDistance { get; set; }

    // Authored for the designers; not used.
    [Authored]
    public Transform? cameraTrans { get; set; }

    [Authored]
    public bool isDepth { get; set; }

    [Authored]
    public float aperture { get; set; }

    [Authored]
    public float focalLength { get; set; }

    public override void Trigger(Transform? actor)
    {
        if (CameraController.instance is not null)
            UIUtil.SetMainCameraGoussianBlur(isBlur, focusDistance);
    }
}
