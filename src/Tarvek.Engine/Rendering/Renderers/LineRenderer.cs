using System.Runtime.InteropServices;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>Draws a band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored]
    public List<Vector3> Positions { get; private set; } = [];

    /// <summary>Whether the points are in the world, rather than in the object's own space.</summary>
    [Authored]
    public bool InWorldSpace { get; set; } = true;

    /// <summary>The number of points. Those that are added lie at the origin.</summary>
    public int PositionCount
    {
        get => Positions.Count;
        set
        {
            var kept = Math.Min(Positions.Count, value);
            CollectionsMarshal.SetCount(Positions, value);
            CollectionsMarshal.AsSpan(Positions)[kept..].Clear();
        }
    }

    /// <summary>The point at an index; the origin for an index outside the line.</summary>
    public Vector3 GetPosition(int index) => (uint)index < (uint)Positions.Count ? Positions[index] : Vector3.Zero;

    private protected override void Trace(List<Vector3> points)
    {
        foreach (var position in Positions)
            points.Add(InWorldSpace ? position : Transform.TransformPoint(position));
    }
}
