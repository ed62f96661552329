using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>A collider in the shape of a cylinder with round ends.</summary>
public abstract class CapsuleShapedCollider : Collider
{
    private protected CapsuleShapedCollider() { }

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

    /// <summary>The length from tip to tip. Less than twice the radius gives a ball.</summary>
    [Authored]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected abstract Vector3 Axis { get; }

    private protected sealed override Bounds PlaceShape()
    {
        var size = Vector3.Abs(Transform.LossyScale * new Vector3(Radius, Height, Radius));
        var radius = MathF.Max(size.X, size.Z);
        Shape = ConvexShape.Capsule(Transform.TransformPoint(Center), Axis * MathF.Max(size.Y / 2 - radius, 0), radius);
        return Shape.Bounds;
    }
}
