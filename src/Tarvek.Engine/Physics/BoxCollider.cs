using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>A box along its object's axes. It may be flat, as those of the interface are.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 worldExtents;
    private Quaternion worldRotation;

    /// <summary>The middle of the shape, in its object's space.</summary>
    [Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The lengths of its sides, in its object's space.</summary>
    [Authored]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Bounds PlaceShape()
    {
        (worldExtents, worldRotation) = (Vector3.Abs(Size * Transform.LossyScale) / 2, Transform.Rotation);
        Shape = ConvexShape.Box(Transform.TransformPoint(Center), worldExtents, worldRotation);
        return Shape.Bounds;
    }

    private protected override bool FindEntry(in Ray ray, float length, out float distance, out Vector3 normal) =>
        RayTests.Box(ray, Shape.Origin, worldExtents, worldRotation, out distance, out normal);
}
