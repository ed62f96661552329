using Tarvek.Engine.Content;

namespace Tarvek.Kits.Splines;

/// <summary>The calls that a mover makes whenever it reaches one of its waypoints.</summary>
public sealed class WaypointEvent
{
    /// <summary>The waypoint's place in the path, from 0.</summary>
    [Authored]
    public int Waypoint { get; set; }

    [Authored]
    public List<MethodCall> Calls { get; set; } = [];
}
