using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>A ball. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The middle of the shape, in its object's space.</summary>
    [Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The radius before its object's scale.</summary>
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Bounds PlaceShape()
    {
        var radii = Vector3.Abs(Transform.LossyScale * Radius);
        Shape = ConvexShape.Sphere(Transform.TransformPoint(Center), MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        return Shape.Bounds;
    }
}
