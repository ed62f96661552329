namespace Tarvek.Engine.Objects;

/// <summary>
/// Anything that the engine can destroy. A destroyed object counts as missing: test a stored reference with
/// <see cref="Liveness.IsAlive"/> rather than against null.
/// </summary>
public abstract class EngineObject
{
    private static int lastInstanceId;

    /// <summary>A number that no other object of this run has. Later objects have higher ones.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment the object's last hooks begin to run.</summary>
    internal bool IsEnding { get; private set; }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy() => DestructionQueue.Add(this, delay: 0);

    /// <summary>Destroys the object after <paramref name="delay"/> seconds of game time.</summary>
    public void Destroy(float delay) => DestructionQueue.Add(this, delay);

    /// <summary>Destroys the object before returning.</summary>
    public virtual void DestroyNow()
    {
        if (IsEnding)
            return;

        IsEnding = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal void MarkEnding() => IsEnding = true;

    internal void MarkDestroyed() => IsEnding = IsDestroyed = true;

    private protected abstract void TearDown();
}
