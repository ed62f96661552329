namespace Tarvek.Engine.Physics.Geometry;

/// <summary>A triangle whose corners run clockwise when it is seen from the front.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Points out of the front, and is twice the area long.</summary>
    public Vector3 Cross => Vector3.Cross(B - A, C - A);

    public Vector3 Normal => Cross / Cross.Length();

    /// <summary>Whether it has an area, and corners that are numbers.</summary>
    public bool IsSound => Cross.LengthSquared() is > 0 and < float.PositiveInfinity;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Triangle Flipped => new(A, C, B);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>Finds where a ray meets the front, in lengths of <paramref name="direction"/>.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance)
    {
        // A ray through an edge that two triangles share must not slip between them.
        const float Overlap = 1e-5f;

        var normal = Cross;
        var approach = -Vector3.Dot(direction, normal);
        var offset = origin - A;
        distance = Vector3.Dot(offset, normal) / approach;
        if (!(approach > 0 && distance >= 0))
            return false;

        var swirl = Vector3.Cross(offset, direction);
        var (towardsB, towardsC) = (Vector3.Dot(C - A, swirl), -Vector3.Dot(B - A, swirl));
        var slack = approach * Overlap;
        return towardsB >= -slack && towardsC >= -slack && towardsB + towardsC <= approach + slack;
    }
}
