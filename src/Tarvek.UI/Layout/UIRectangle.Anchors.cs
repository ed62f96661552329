using Tarvek.Engine.Platform;

namespace Tarvek.UI.Layout;

public abstract partial class UIRectangle
{
    private static readonly List<UIRectangle> anchored = [];

    private bool listed;
    private bool following;
    private int? settledAt;

    /// <summary>The target of every edge that names none. Setting only this stretches the rectangle over it.</summary>
    [Authored]
    public Transform? AnchorTarget
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    [Authored]
    public EdgeAnchor LeftAnchor
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    [Authored]
    public EdgeAnchor BottomAnchor
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    [Authored]
    public EdgeAnchor RightAnchor
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    [Authored]
    public EdgeAnchor TopAnchor
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    /// <summary>Whether any edge has a target.</summary>
    public bool IsAnchored => IsAnchoredHorizontally || IsAnchoredVertically;

    public bool IsAnchoredHorizontally => (TargetOf(LeftAnchor) ?? TargetOf(RightAnchor)) is not null;

    public bool IsAnchoredVertically => (TargetOf(BottomAnchor) ?? TargetOf(TopAnchor)) is not null;

    /// <summary>The area that the anchors place, in the parent's space. The object's own scale and turn play no part.</summary>
    private Rect Placement => LocalRect.Moved(Transform.LocalPosition.XY);

    /// <summary>Ties each edge to the same edge of <paramref name="target"/>, with offsets rightward and upward.</summary>
    public void AnchorTo(Transform? target, int left = 0, int bottom = 0, int right = 0, int top = 0)
    {
        AnchorTarget = target;
        (LeftAnchor, BottomAnchor) = (new() { Absolute = left }, new() { Absolute = bottom });
        (RightAnchor, TopAnchor) = (new() { Absolute = right }, new() { Absolute = top });
    }

    /// <summary>Moves the rectangle by whole units and shifts its anchors with it, so that they do not pull it back.</summary>
    public void Move(Vector2 offset)
    {
        var (x, y) = (Scalar.RoundToInt(offset.X), Scalar.RoundToInt(offset.Y));
        Transform.LocalPosition += new Vector3(x, y, 0);
        (LeftAnchor, RightAnchor) = (Shifted(LeftAnchor, x), Shifted(RightAnchor, x));
        (BottomAnchor, TopAnchor) = (Shifted(BottomAnchor, y), Shifted(TopAnchor, y));

        static EdgeAnchor Shifted(EdgeAnchor edge, int by) => edge with { Absolute = edge.Absolute + by };
    }

    /// <summary>Forgets where the anchors last put the rectangle, so that this frame places it afresh.</summary>
    public void ResetAnchors()
    {
        settledAt = null;
        if (listed || !IsRunning || !IsAnchored)
            return;

        listed = true;
        anchored.Add(this);
    }

    /// <summary>Brings the rectangle in line with its anchors now, rather than at the end of the frame.</summary>
    public void UpdateAnchors()
    {
        // Rectangles that are anchored to each other must not chase one another for ever.
        if (following || !IsAnchored)
            return;

        following = true;
        try
        {
            FollowAnchors();
        }
        finally
        {
            following = false;
        }
    }

    internal static void FollowAllAnchors()
    {
        for (var i = 0; i < anchored.Count; i++)
        {
            if (anchored[i].IsRunning)
                Guard.Run(static rectangle => rectangle.UpdateAnchors(), anchored[i]);
        }
        anchored.RemoveAll(static rectangle => !(rectangle.listed = rectangle.IsRunning && rectangle.IsAnchored));
    }

    /// <summary>Moves and sizes the rectangle so that it covers <paramref name="area"/> of its parent's space.</summary>
    protected abstract void Cover(Rect area);

    /// <summary>Along one axis: two anchored edges stretch the rectangle, and one alone carries it.</summary>
    private static (float Start, float Length) Span(float? low, float? high, float start, float length) =>
        (low, high) switch
        {
            ({ } from, { } to) => (from, to - from),
            ({ } from, null) => (from, length),
            (null, { } to) => (to - length, length),
            _ => (start, length),
        };

    private void FollowAnchors()
    {
        var surroundings = Screen.Width * ushort.MaxValue + Screen.Height;
        Transform? previous = null;
        foreach (var edge in (ReadOnlySpan<EdgeAnchor>)[LeftAnchor, BottomAnchor, RightAnchor, TopAnchor])
        {
            if (TargetOf(edge) is not { } target || target == previous)
                continue;

            var rectangle = target.GetComponent<UIRectangle>();
            rectangle?.UpdateAnchors();
            surroundings += target.PoseVersion + (rectangle?.ShapeVersion ?? 0);
            previous = target;
        }

        // Versions only grow, so their sum stands still exactly while all of them do.
        if (settledAt == surroundings + Transform.PoseVersion + ShapeVersion)
            return;

        var now = Placement;
        var (x, width) = Span(Locate(LeftAnchor, 0)?.X, Locate(RightAnchor, 1)?.X, now.X, now.Width);
        var (y, height) = Span(Locate(BottomAnchor, 0)?.Y, Locate(TopAnchor, 1)?.Y, now.Y, now.Height);
        Cover(new Rect(x, y, width, height));
        settledAt = surroundings + Transform.PoseVersion + ShapeVersion;
    }

    private Vector2? Locate(EdgeAnchor edge, float sameEdge)
    {
        if (TargetOf(edge) is not { } target)
            return null;

        var area = target.GetComponent<UIRectangle>()?.LocalRect ?? default;
        var inParent = area.Transformed(target.MatrixTo(Transform.Parent));
        return inParent.PointAt(new Vector2(edge.Relative ?? sameEdge)) + new Vector2(edge.Absolute);
    }

    private Transform? TargetOf(EdgeAnchor edge) => edge.Target.OrNull() ?? AnchorTarget.OrNull();

    private void ChangeAnchor<T>(ref T slot, T value)
    {
        slot = value;
        ResetAnchors();
    }
}
