namespace Tarvek.Kits.Tweening;

/// <summary>Straight lines through points, walked at an even pace.</summary>
internal sealed class Polyline
{
    private readonly Vector3[] points;

    /// <summary>The length of the line up to each point.</summary>
    private readonly float[] distances;

    public Polyline(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The length of the line up to one of its points.</summary>
    public float DistanceTo(int point) => distances[point];

    /// <summary>The point at <paramref name="share"/> of the whole length, held to the two ends.</summary>
    public Vector3 PointAt(float share) => PointAfter(share * Length);

    /// <summary>The point that far along the line, held to the two ends.</summary>
    public Vector3 PointAfter(float distance)
    {
        distance = Scalar.Clamp(distance, 0, Length);
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];

        var next = ~found;
        var t = Scalar.InverseLerp(distances[next - 1], distances[next], distance);
        return Vector3.Lerp(points[next - 1], points[next], t);
    }
}
