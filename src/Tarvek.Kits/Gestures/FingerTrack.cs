namespace Tarvek.Kits.Gestures;

/// <summary>What the recogniser remembers of one finger from its touch down to its lift.</summary>
internal struct FingerTrack
{
    public int Finger;
    public Vector2 Start;
    public Vector2 Position;

    /// <summary>Where the last drag event left it.</summary>
    public Vector2 Reported;

    public float DownAt;
    public bool IsDragging;
    public bool HasPressedLong;
}
