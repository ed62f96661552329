namespace Tarvek.UI.Layout;

/// <summary>Ties one edge of a rectangle to a place on another object.</summary>
public readonly record struct EdgeAnchor
{
    /// <summary>A widget or a panel; any other object counts as a point. Null follows the rectangle's common target.</summary>
    [Authored]
    public Transform? Target { get; init; }

    /// <summary>The place across the target, from 0 (left or bottom) to 1. Null is the same edge of the target.</summary>
    [Authored]
    public float? Relative { get; init; }

    /// <summary>An offset from that place, rightward or upward.</summary>
    [Authored]
    public int Absolute { get; init; }
}
