namespace Tarvek.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider.</summary>
/// <param name="Normal">The unit direction in which the surface faces there.</param>
/// <param name="Distance">How far the ray or the shape had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;
}
