using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client.UI.Widgets.Hud.Billboards;

/// <summary>Turns its object to the game camera's rotation of this frame.</summary>
[UpdateOrder(2000)]
public sealed class PanelLookAtCamera : Component
{
    protected override void LateUpdate()
    {
        if (CameraController.instance is { } camera)
            Transform.Rotation = camera.CachedCameraRotation;
    }
}
