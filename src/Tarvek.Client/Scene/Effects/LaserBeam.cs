/*
 * Samples a beam at evenly spaced values of t from 0 to 1 and writes the results into a
 * LineRenderer. LateUpdate runs PlaceEnds first, because bezier and interpret read the startPoint
 * and endPoint that it fills, and take just the inner points from the transforms. The length of
 * points chooses the formula: two, three or four entries give a beam, while null or another length
 * puts every position at zero.
 */
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// Draws a beam through two to four control transforms, as a smooth curve or as straight pieces, every frame. Its ends
/// can follow two transforms, such as a caster and a target, raised by a height.
/// </summary>
[UpdateOrder(1100)]
internal sealed class LaserBeam : Component
{
    private const float OneThird = 1 / 3f;
    private const float TwoThirds = 2 / 3f;

    [Authored]
    public bool useBezier = true;

    /// <summary>
    /// Number of segments, so the line needs one position more: 10 gives 11 positions, at t = 0,
    /// 0.1 and so on to 1. OnCreated sizes the line from it, so a later increase also needs
    /// SetPositionCount.
    /// </summary>
    [Authored]
    public int nodeCount;

    [Authored]
    public float offset;

    [Authored]
    public Transform? StartNode;

    [Authored]
    public Transform? EndNode;

    [Authored]
    public Transform?[]? points;

    public LineRenderer? lineRenderer;
    public Vector3 startPoint;
    public Vector3 endPoint;

    public Transform?[]? Points => points;

    public void SetPositionCount(int count) => lineRenderer.OrNull()?.PositionCount = count;

    /// <summary>
    /// Blends neighbouring points repeatedly until one is left, so the curve bends towards the
    /// inner points without having to touch them. With three points at 0, 10 and 0 on one axis, t =
    /// 0.5 gives 5 and 5, then 5.
    /// </summary>
    public Vector3 bezier(float t)
    {
        var (s, e) = (startPoint, endPoint);
        switch (points?.Length)
        {
            case 2:
                return Vector3.Lerp(s, e, Clamped(t));
            case 3:
            {
                var p1 = ControlPoint(1);
                return Lerp(Lerp(s, p1, t), Lerp(p1, e, t), t);
            }
            case 4:
            {
                var (p1, p2) = (ControlPoint(1), ControlPoint(2));
                var (a, b, c) = (Lerp(s, p1, t), Lerp(p1, p2, t), Lerp(p2, e, t));
                return Lerp(Lerp(a, b, t), Lerp(b, c, t), t);
            }
            default:
                return Vector3.Zero;
        }
    }

    /// <summary>
    /// Gives each straight piece an equal share of t, whatever its length. With four points, t =
    /// 0.5 falls in the second piece as (0.5 - 1/3) * 3 = 0.5, halfway between the inner points.
    /// </summary>
    public Vector3 interpret(float t)
    {
        var (s, e) = (startPoint, endPoint);
        switch (points?.Length)
        {
            case 2:
                return Lerp(s, e, t);
            case 3:
                return t <= 0.5f ? Lerp(s, ControlPoint(1), 2 * t) : Lerp(ControlPoint(1), e, (t - 0.5f) * 2);
            case 4:
                return t <= OneThird ? Lerp(s, ControlPoint(1), 3 * t)
                    : t <= TwoThirds ? Lerp(ControlPoint(1), ControlPoint(2), (t - OneThird) * 3)
                    : Lerp(ControlPoint(2), e, (t - TwoThirds) * 3);
            default:
                return Vector3.Zero;
        }
    }

    protected override void OnCreated()
    {
        lineRenderer = GetComponent<LineRenderer>();
        SetPositionCount(nodeCount + 1);
    }

    protected override void LateUpdate()
    {
        PlaceEnds();
        if (lineRenderer.OrNull() is not { } line)
            return;

        for (var i = 0; i <= nodeCount && i < line.PositionCount; i++)
        {
            // A beam of no segments has one position, at its start, rather than one at 0 / 0.
            var t = nodeCount > 0 ? (float)i / nodeCount : 0;
            line.Positions[i] = useBezier ? bezier(t) : interpret(t);
        }
    }

    private bool HasEnds => points is { Length: > 1 };

    private void PlaceEnds()
    {
        if (StartNode.OrNull() is { } start && EndNode.OrNull() is { } end)
        {
            (startPoint, endPoint) = (start.Position, end.Position);
            if (!HasEnds)
                return;
            startPoint.Y += offset;
            endPoint.Y += offset;
            points![0].OrNull()?.Position = startPoint;
            points[^1].OrNull()?.Position = endPoint;
        }
        else if (HasEnds)
        {
            // The raised ends are not written back here: these transforms are read again next
            // frame, so the beam would climb by offset every time.
            var raise = new Vector3(0, offset, 0);
            startPoint = (points![0].OrNull()?.Position ?? Vector3.Zero) + raise;
            endPoint = (points[^1].OrNull()?.Position ?? Vector3.Zero) + raise;
        }
    }

    private Vector3 ControlPoint(int index) => points![index].OrNull()?.Position ?? Vector3.Zero;

    private static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamped(t));

    private static float Clamped(float t) => Scalar.Clamp01(t);
}
