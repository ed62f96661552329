using Tarvek.Kits.Tweening;

namespace Tarvek.Kits.Splines;

/// <summary>One run through waypoints of a path in a given order, measured so that it can be travelled at an even pace.</summary>
internal sealed class Lap
{
    private const int SamplesPerCurve = 32;

    /// <summary>How far before and behind a point its heading is measured, which rounds off the turn at a corner.</summary>
    private const float HeadingReach = 0.25f;

    private readonly int[] waypoints;
    private readonly Polyline line;
    private readonly int samplesPerLeg;
    private readonly int legsBeforeFirstStop;

    /// <param name="origin">Where the lap begins, if that is not its first waypoint.</param>
    public Lap(SplinePath path, int[] waypoints, Vector3? origin = null)
    {
        this.waypoints = waypoints;
        var stops = Array.ConvertAll(waypoints, waypoint => path[waypoint]);
        Vector3[] points = origin is { } start ? [start, .. stops] : stops;
        legsBeforeFirstStop = points.Length - stops.Length;
        samplesPerLeg = path.IsCurved ? SamplesPerCurve : 1;
        line = new Polyline(path.IsCurved ? CurveThrough(points) : points);
    }

    public float Length => line.Length;

    public ReadOnlySpan<int> Waypoints => waypoints;

    /// <summary>How far along the lap one of <see cref="Waypoints"/> lies.</summary>
    public float DistanceTo(int stop) => line.DistanceTo((legsBeforeFirstStop + stop) * samplesPerLeg);

    public Vector3 PointAfter(float distance) => line.PointAfter(distance);

    public Vector3 HeadingAfter(float distance) =>
        line.PointAfter(distance + HeadingReach) - line.PointAfter(distance - HeadingReach);

    /// <summary>Samples the Catmull-Rom spline through the points. One that ends where it began closes without a kink.</summary>
    private static Vector3[] CurveThrough(Vector3[] points)
    {
        var legs = points.Length - 1;
        var isRing = legs > 1 && points[0] == points[^1];
        var samples = new Vector3[legs * SamplesPerCurve + 1];
        for (var leg = 0; leg < legs; leg++)
        {
            var (from, to) = (points[leg], points[leg + 1]);
            var (leaving, arriving) = (TangentAt(leg), TangentAt(leg + 1));
            for (var i = 0; i < SamplesPerCurve; i++)
                samples[leg * SamplesPerCurve + i] = Hermite(from, leaving, to, arriving, (float)i / SamplesPerCurve);
        }
        samples[^1] = points[^1];
        return samples;

        Vector3 TangentAt(int point) =>
            point > 0 && point < legs ? (points[point + 1] - points[point - 1]) / 2
            : isRing ? (points[1] - points[^2]) / 2
            : point == 0 ? points[1] - points[0]
            : points[^1] - points[^2];
    }

    private static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
        Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
}
