namespace Tarvek.Engine.Navigation.Baking;

/// <summary>A corner of cells on one storey. Its place is in whole cells, so tests of sides and circles are exact.</summary>
/// <param name="floor">One of the floors that touch it.</param>
internal sealed class Vertex(int x, int z, int floor)
{
    public int X => x;

    public int Z => z;

    public int Floor => floor;

    public Vector2 Place => new(x, z);

    /// <summary>Whether it stays when the outlines through it are simplified. It stays in all of them or in none.</summary>
    public bool IsKept { get; set; }

    /// <summary>Positive when <paramref name="point"/> lies to the left of the line, by twice the area of the three.</summary>
    public static long Side(Vertex from, Vertex to, Vertex point) =>
        (long)(to.X - from.X) * (point.Z - from.Z) - (long)(to.Z - from.Z) * (point.X - from.X);

    /// <summary>Whether it lies strictly within the circle through the corners of a left-turning triangle.</summary>
    public bool IsInCircle(Vertex a, Vertex b, Vertex c) =>
        DistanceSquared(a) * Side(this, b, c)
            + DistanceSquared(b) * Side(this, c, a)
            + DistanceSquared(c) * Side(this, a, b)
        > 0;

    public long DistanceSquared(Vertex other) =>
        (long)(other.X - x) * (other.X - x) + (long)(other.Z - z) * (other.Z - z);
}
