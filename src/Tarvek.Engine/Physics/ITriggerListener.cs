namespace Tarvek.Engine.Physics;

/// <summary>
/// Hears, after each fixed step, of the overlaps between a trigger and another collider. The running components of both
/// colliders' objects hear it, and those of their bodies. One of the two must be able to move: it has a rigid body, or is
/// a character controller or a flat collider.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegan(Collider other) { }

    /// <summary>Runs in every later step of the overlap.</summary>
    void OnOverlapLasted(Collider other) { }

    /// <summary>Also runs when <paramref name="other"/> was disabled or destroyed.</summary>
    void OnOverlapEnded(Collider other) { }
}
