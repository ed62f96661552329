namespace Tarvek.Engine.Physics.Geometry;

/// <summary>A shape on its way along a straight line, which remembers the first of the obstacles put to it that stops it.</summary>
internal struct Sweep(ConvexShape shape, Vector3 direction, float length)
{
    /// <summary>How deep a sliding shape may brush an obstacle without being stopped.</summary>
    private const float Graze = 2e-3f;

    public readonly ConvexShape Shape => shape;

    public readonly Vector3 Direction => direction;

    /// <summary>
    /// Whether the shape slides along what it touches, and so is not caught by the seams of a floor. Otherwise whatever
    /// it overlaps at the start stops it at once.
    /// </summary>
    public bool Slides { get; init; }

    /// <summary>How far the shape gets.</summary>
    public float Reach { get; private set; } = length;

    /// <summary>How it then stands to what stopped it.</summary>
    public Gap Gap { get; private set; }

    /// <returns>Whether the obstacle stops the shape no later than those before it.</returns>
    public bool Meet(in ConvexShape obstacle)
    {
        if (!Slides && Gap.Between(shape, obstacle) is { Width: <= 0 } overlap)
        {
            (Reach, Gap) = (0, overlap);
            return true;
        }

        if (
            !Gap.Sweep(shape, direction, Reach, obstacle, out var distance, out var gap)
            || (Slides && OnlyGrazes(obstacle))
        )
            return false;

        (Reach, Gap) = (distance, gap);
        return true;
    }

    private readonly bool OnlyGrazes(in ConvexShape obstacle) =>
        !Gap.Sweep(shape with { Radius = shape.Radius - Graze }, direction, float.MaxValue, obstacle, out _, out _);
}
