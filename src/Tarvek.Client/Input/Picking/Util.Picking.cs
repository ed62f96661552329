using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client;

internal static partial class Util
{
    private const float HitTestReach = 500;

    /// <summary>Whether the pointer went down in this frame on <paramref name="hitObj"/>, seen on the named layer by the game camera.</summary>
    public static bool IsHitObj(SceneObject? hitObj, string maskLayerName)
    {
        if (hitObj is null || !Pointer.WentDown())
            return false;
        if (CameraController.Instance?.camTransform.OrNull()?.GetComponentInChildren<Camera>() is not { } camera)
            return false;

        // An unknown name is layer -1, which the wrap makes layer 31.
        var mask = 1 << (Layers.Find(maskLayerName) & 31);
        var ray = camera.ScreenPointToRay(Pointer.Position);
        return PhysicsWorld.CastRay(ray, out var hit, HitTestReach, mask) && hit.SceneObject == hitObj;
    }
}
