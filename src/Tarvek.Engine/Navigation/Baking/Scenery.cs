/*
 * Collects the colliders that a bake builds on, each reduced to its faces, bounds and area number.
 * Solids become ground and obstacles, while triggers only pass their area on to treads inside
 * them.
 */
using Tarvek.Engine.Physics;
using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>One collider as a bake sees it.</summary>
/// <param name="Area">The area that it gives, or <see cref="Stretch.Unwalkable"/>.</param>
internal sealed record Scenery(Triangle[] Faces, Bounds Bounds, bool IsHollow, bool IsTrigger, int Area)
{
    /// <summary>The enabled colliders below the roots that stand still. The trees may be dormant.</summary>
    public static List<Scenery> Gather(IEnumerable<Transform> roots, LayerMask layers)
    {
        List<Scenery> found = [];
        foreach (
            var collider in roots
                .Where(root => root.SceneObject.ActiveSelf)
                .SelectMany(root => root.GetComponentsInChildren<Collider>())
        )
        {
            var mark = collider.GetComponentInParent<NavigationArea>(includeInactive: true);
            // A trigger is not solid, so without a mark it would have nothing to contribute.
            if (
                !collider.Enabled
                || !layers.Contains(collider.SceneObject.Layer)
                || Moves(collider)
                || (collider.IsTrigger && mark is null)
            )
                continue;

            // The bounds of the solids are merged to size the grid, so a single infinite one would
            // spoil it for the whole scene.
            var bounds = collider.Place();
            if (bounds.IsEmpty || !float.IsFinite(bounds.Size.LengthSquared()))
                continue;

            // A mark that forbids walking overrides its own area number, and a collider without a
            // mark gets area 0.
            var area = mark is { IsWalkable: false } ? Stretch.Unwalkable : mark?.Area ?? 0;
            found.Add(
                new Scenery(
                    [.. collider.Faces().Where(face => face.IsSound)],
                    bounds,
                    collider.IsHollow,
                    collider.IsTrigger,
                    area
                )
            );
        }
        return found;
    }

    /// <summary>
    /// Looks up through the parents, inactive ones included, because a collider is carried along by
    /// whatever moves above it and the baked mesh would keep its shape where it once stood.
    /// </summary>
    private static bool Moves(Collider collider) =>
        collider.Roams
        || collider.GetComponentInParent<RigidBody>(includeInactive: true) is not null
        || collider.GetComponentInParent<CharacterController>(includeInactive: true) is not null
        || collider.GetComponentInParent<NavigationAgent>(includeInactive: true) is not null;
}
