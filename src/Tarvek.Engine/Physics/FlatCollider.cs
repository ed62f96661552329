using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>
/// A two-dimensional collider: a rectangle in the world's x and y, whatever its depth. It sets off other flat colliders
/// when either is a trigger, and nothing else meets it.
/// </summary>
public sealed class FlatCollider : Collider
{
    [Authored]
    public Vector2 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    internal override bool Roams => true;

    private protected override Bounds PlaceShape()
    {
        var local = Matrix4x4.FromPose(new Vector3(Center, 0), Quaternion.Identity, new Vector3(Size / 2, 0));
        Shape = ConvexShape.Placed(local * Transform.LocalToWorld * Matrix4x4.CreateScale(1, 1, 0), corners: null);
        return Shape.Bounds;
    }

    private protected override bool FindEntry(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        return false;
    }
}
