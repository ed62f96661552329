using System.Runtime.InteropServices;

namespace Tarvek.Kits.Splines;

/// <summary>Waypoints in the scene for a <see cref="SplineMover"/> to follow.</summary>
public sealed class SplinePath : Component
{
    /// <summary>The waypoints in order. When none are listed, the object's children are the waypoints.</summary>
    [Authored]
    public List<Transform> Waypoints { get; set; } = [];

    /// <summary>Whether the way bends smoothly through the waypoints instead of joining them by straight lines.</summary>
    [Authored]
    public bool IsCurved { get; set; } = true;

    /// <summary>Whether the way leads from the last waypoint back to the first.</summary>
    [Authored]
    public bool IsClosed { get; set; }

    public int Count => All.Length;

    private ReadOnlySpan<Transform> All =>
        Waypoints.Count > 0 ? CollectionsMarshal.AsSpan(Waypoints) : Transform.Children;

    /// <summary>Where a waypoint stands in the world.</summary>
    public Vector3 this[int waypoint] => All[waypoint].Position;
}
