using System.Runtime.CompilerServices;

namespace Tarvek.Engine.Physics.Geometry;

/// <summary>
/// Up to four differences between points of two shapes. The point of their span that is nearest to zero is the best
/// guess so far at the shortest way from the second shape to the first.
/// </summary>
internal struct Simplex
{
    private Four differences;
    private Four anchors;
    private int count;

    /// <summary>The point of the span that is nearest to zero.</summary>
    public Vector3 Nearest { get; private set; }

    /// <summary>The point on the second shape that <see cref="Nearest"/> starts from.</summary>
    public Vector3 Anchor { get; private set; }

    /// <summary>Adds a difference, and drops those that no longer help.</summary>
    public void Add(Vector3 onFirst, Vector3 onSecond)
    {
        (differences[count], anchors[count]) = (onFirst - onSecond, onSecond);
        var best = ++count switch
        {
            1 => new Blend(differences[0], Vector4.UnitX),
            2 => OnEdge(0, 1),
            3 => OnFace(0, 1, 2),
            _ => InTetrahedron(),
        };

        (Nearest, Anchor) = (best.Point, Vector3.Zero);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            Anchor += anchors[i] * best.Weights[i];
            if (best.Weights[i] > 0)
                (differences[kept], anchors[kept++]) = (differences[i], anchors[i]);
        }
        count = kept;
    }

    private static Blend Nearer(in Blend a, in Blend b) => a.Point.LengthSquared() <= b.Point.LengthSquared() ? a : b;

    private static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, Vector3.Cross(b, c));

    private readonly Blend OnEdge(int i, int j)
    {
        var edge = differences[j] - differences[i];
        var along = -Vector3.Dot(differences[i], edge);
        var t = along > 0 ? MathF.Min(along / edge.LengthSquared(), 1) : 0;
        return new Blend(differences[i] + edge * t, Vector4.Zero.WithElement(i, 1 - t).WithElement(j, t));
    }

    private readonly Blend OnFace(int i, int j, int k)
    {
        var (a, b, c) = (differences[i], differences[j], differences[k]);
        var normal = Vector3.Cross(b - a, c - a);
        var area = normal.LengthSquared();
        var (u, v) = (Volume(normal, b, c - b) / area, Volume(normal, c, a - c) / area);
        if (!(u > 0 && v > 0 && u + v < 1))
            return Nearer(OnEdge(i, j), Nearer(OnEdge(j, k), OnEdge(k, i)));

        // Taken along the normal rather than blended from the corners, which may be far away and would round badly.
        var weights = Vector4.Zero.WithElement(i, u).WithElement(j, v).WithElement(k, 1 - u - v);
        return new Blend(normal * (Vector3.Dot(a, normal) / area), weights);
    }

    private readonly Blend InTetrahedron()
    {
        var (a, b, c, d) = (differences[0], differences[1], differences[2], differences[3]);
        var volumes = new Vector4(Volume(b, c, d), -Volume(a, c, d), Volume(a, b, d), -Volume(a, b, c));
        var total = Vector4.Sum(volumes);
        var isFlat = MathF.Abs(total) <= 1e-5f * (b - a).Length() * (c - a).Length() * (d - a).Length();
        return !isFlat && Vector4.GreaterThanOrEqualAll(volumes / total, Vector4.Zero)
            ? new Blend(Vector3.Zero, volumes / total)
            : Nearer(OnFace(0, 1, 3), Nearer(OnFace(1, 2, 3), OnFace(2, 0, 3)));
    }

    private readonly record struct Blend(Vector3 Point, Vector4 Weights);

    [InlineArray(4)]
    private struct Four
    {
        private Vector3 element;
    }
}
