namespace Tarvek.Kits.Splines;

/// <summary>What a mover does at the end of its path. Scripts pass these by number.</summary>
public enum SplineLoop
{
    /// <summary>It stops and reports the end.</summary>
    None = 0,

    /// <summary>It begins again at the first waypoint.</summary>
    Loop = 1,

    /// <summary>It turns round and goes back, for ever.</summary>
    PingPong = 2,

    /// <summary>It visits the waypoints in a new random order on every lap.</summary>
    Random = 3,

    /// <summary>It goes back without turning round, as if rewound, for ever.</summary>
    YoYo = 4,
}
