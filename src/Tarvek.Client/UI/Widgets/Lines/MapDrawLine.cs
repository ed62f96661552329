using Tarvek.Engine.Physics;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Lines;

/// <summary>
/// Draws a route on a map screen as a chain of stretched segments, with a marker on the last point. The map's ground
/// plane (x, z) becomes the screen's plane (x, y).
/// </summary>
public sealed class MapDrawLine : Component, ITriggerListener
{
    private const float RadiansToDegrees = 57.29578f;

    /// <summary>Added to each segment's length, so that neighbours overlap.</summary>
    private const int Overlap = 3;

    [Authored]
    public SceneObject? LineTemplate;

    [Authored]
    public Transform? LineParent;

    [Authored]
    public Transform? endTrans;

    public Vector3 startPos;

    public void ClearMapLine()
    {
        if (LineParent is null)
            return;
        HideSegments();
        endTrans?.SceneObject.SetActive(false);
    }

    /// <summary>Draws the route through <paramref name="list"/>; fewer than two points only hides the segments.</summary>
    public void DrawLine(Vector3[]? list)
    {
        if (LineParent is null)
            return;
        HideSegments();
        if (list is not { Length: >= 2 })
            return;

        startPos = list[0];
        for (var k = 0; k < list.Length - 1; k++)
        {
            var next = list[k + 1];
            if (SegmentAt(k) is not { } segment)
                break;
            segment.SceneObject.SetActive(true);
            segment.SetParent(LineParent, keepWorldPose: false);
            segment.LocalPosition = new Vector3(startPos.X, startPos.Z, 0);
            var (dx, dy) = (next.X - startPos.X, next.Z - startPos.Z);
            segment.GetComponent<UIWidget>()?.Width = Scalar.CeilToInt(MathF.Sqrt(dx * dx + dy * dy)) + Overlap;
            segment.LocalRotation = Quaternion.Euler(new Vector3(0, 0, MathF.Atan2(dy, dx) * RadiansToDegrees));
            startPos = next;
        }

        if (endTrans is null)
            return;
        endTrans.LocalPosition = new Vector3(startPos.X, startPos.Z, 0);
        endTrans.SceneObject.SetActive(true);
    }

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        if (other is FlatCollider)
            SceneObject.SetActive(false);
    }

    private void HideSegments() => ObjectUtil.ActiveChildren(LineParent, false);

    private Transform? SegmentAt(int k) =>
        ObjectUtil.GetChildTrans(LineParent, k)
        ?? (LineTemplate.IsAlive() ? LineTemplate.Clone(LineParent).Transform : null);
}
