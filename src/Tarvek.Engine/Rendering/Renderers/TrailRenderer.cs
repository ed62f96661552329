namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>Draws a band from its object back along the way that it has lately come.</summary>
[UpdateOrder(int.MaxValue)]
public sealed class TrailRenderer : RibbonRenderer
{
    // From old to new. The oldest may have expired: the trail then ends part of the way from it to the next.
    private readonly List<(Vector3 Position, float LeftAt)> marks = [];

    /// <summary>The seconds that a place stays in the trail.</summary>
    [Authored]
    public float Lifetime { get; set; } = 1;

    /// <summary>How far the object moves before the trail gets another point.</summary>
    [Authored]
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Forgets the way so far, as after a jump to another place.</summary>
    public void Clear() => marks.Clear();

    protected internal override void LateUpdate()
    {
        var here = Transform.Position;
        if (marks is [.., var newest] && Vector3.Distance(newest.Position, here) < MathF.Max(Spacing, 1e-4f))
        {
            if (marks.Count == 1)
                marks[0] = (newest.Position, Time.Now);
        }
        else
        {
            marks.Add((here, Time.Now));
        }

        while (marks is [_, var second, ..] && second.LeftAt <= Time.Now - Lifetime)
            marks.RemoveAt(0);
    }

    private protected override void Trace(List<Vector3> points)
    {
        if (marks.Count < 2)
            return;

        if (Transform.Position != marks[^1].Position)
            points.Add(Transform.Position);
        for (var i = marks.Count - 1; i > 0; i--)
            points.Add(marks[i].Position);
        var expired = Scalar.InverseLerp(marks[0].LeftAt, marks[1].LeftAt, Time.Now - Lifetime);
        points.Add(Vector3.Lerp(marks[0].Position, marks[1].Position, expired));
    }
}
