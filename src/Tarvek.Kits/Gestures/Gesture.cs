namespace Tarvek.Kits.Gestures;

/// <summary>What a gesture event tells its handlers. One instance is filled for each event, so keep none of it.</summary>
public sealed class Gesture
{
    /// <summary>The finger's number, from 0, as the input reports it.</summary>
    public int Finger { get; internal set; }

    /// <summary>Where the finger is now, in pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 StartPosition { get; internal set; }

    /// <summary>How far the finger moved since the previous event of its drag, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The fingers on the screen, counting one that is being lifted in this frame.</summary>
    public int FingerCount { get; internal set; }

    /// <summary>How much the distance between the two fingers of a pinch changed since its last event, in pixels.</summary>
    public float PinchDelta { get; internal set; }
}
