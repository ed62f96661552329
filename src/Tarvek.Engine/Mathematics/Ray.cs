namespace Tarvek.Engine.Mathematics;

/// <summary>A half line. Its direction has unit length, or is zero when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Finds how far ahead the ray meets <paramref name="plane"/>; false when it never does.</summary>
    public bool Intersects(Plane plane, out float distance)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        distance = MathF.Abs(approach) > 1e-7f ? -Plane.DotCoordinate(plane, Origin) / approach : -1;
        return distance >= 0;
    }
}
