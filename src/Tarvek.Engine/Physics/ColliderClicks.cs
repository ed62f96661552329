using Tarvek.Engine.Input;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Physics;

/// <summary>Gives a press to the nearest collider under it in the topmost camera that shows one there.</summary>
internal static class ColliderClicks
{
    public static void Deliver()
    {
        if (Pointer.WentDown() && Pick(Pointer.Position) is { } collider)
            Listeners.Tell(
                collider,
                collider,
                static (IColliderClickListener listener, Collider _) => listener.OnColliderClicked()
            );
    }

    private static Collider? Pick(Vector2 pixel)
    {
        for (var i = Camera.All.Length - 1; i >= 0; i--)
        {
            var camera = Camera.All[i];
            if (camera.Target is not null || !camera.PixelRect.Contains(pixel))
                continue;

            if (
                PhysicsWorld.CastRay(
                    camera.ScreenPointToRay(pixel),
                    out var hit,
                    camera.FarClip - camera.NearClip,
                    camera.CullingMask
                )
            )
                return hit.Collider;
        }
        return null;
    }
}
