using Tarvek.Client.Scene.Effects;

namespace Tarvek.Client;

// Beams between two points or two transforms, for scripts. Each does nothing without a beam of two or more points.
internal static partial class Util
{
    /// <summary>Ties the beam's ends to two transforms.</summary>
    public static void SetLaserBeam(SceneObject? go, Transform? start, Transform? end)
    {
        if (BeamOf(go) is { } beam)
            (beam.StartNode, beam.EndNode) = (start, end);
    }

    /// <summary>Moves the beam's first and last control points to two world positions.</summary>
    public static void SetLaserBeam(SceneObject? go, Vector3 start, Vector3 end)
    {
        if (
            BeamOf(go)?.points is not { } points
            || points[0].OrNull() is not { } first
            || points[^1].OrNull() is not { } last
        )
            return;

        (first.Position, last.Position) = (start, end);
    }

    /// <summary>Shows a control point with state 1, hides it with any other; the beam still passes through it.</summary>
    public static void SetLaserBeamPointState(SceneObject? go, int idx, int state)
    {
        if (BeamOf(go)?.points is { } points && idx >= 0 && idx < points.Length && points[idx].OrNull() is { } point)
            point.SceneObject.SetActive(state == 1);
    }

    private static LaserBeam? BeamOf(SceneObject? go) =>
        go.OrNull()?.GetComponent<LaserBeam>() is { points.Length: >= 2 } beam ? beam : null;
}
