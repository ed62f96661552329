using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.UI.Events;

internal readonly record struct PickedObject(SceneObject? Target, Vector3 Point, Camera? Camera);

/// <summary>Finds the collider under a screen point that is drawn in front, leaving out what is clipped away or transparent.</summary>
internal static class Picker
{
    public static bool Pick(Camera camera, LayerMask mask, Vector2 screenPoint, out PickedObject picked)
    {
        picked = default;
        if (!camera.PixelRect.Contains(screenPoint))
            return false;

        // Hits come nearest first, so among equals, and among objects outside any panel, the nearest stays.
        using var _ = PooledList<RayHit>.Borrow(out var hits);
        (int Panel, int Depth, int Age)? front = null;
        foreach (
            var hit in PhysicsWorld.CastRayAll(
                camera.ScreenPointToRay(screenPoint),
                hits,
                camera.FarClip - camera.NearClip,
                mask & camera.CullingMask
            )
        )
        {
            if (Rank(hit) is { } rank && (front is null || rank.CompareTo(front.Value) > 0))
                (front, picked) = (rank, new PickedObject(hit.SceneObject, hit.Point, camera));
        }
        return front is not null;
    }

    private static (int Panel, int Depth, int Age)? Rank(in RayHit hit)
    {
        if (hit.Collider.GetComponentInParent<UIPanel>() is not { } panel)
            return (-1, 0, 0);
        if (
            !panel.IsRunning
            || !panel.Shows(hit.Point)
            || hit.Collider.GetComponentInParent<UIRectangle>()!.IsTransparent
        )
            return null;

        var widget = hit.Collider.GetComponentInChildren<UIWidget>();
        return (panel.DrawRank, widget?.Depth ?? 0, widget?.InstanceId ?? 0);
    }
}
