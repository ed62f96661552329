namespace Tarvek.Engine.Routines;

/// <summary>Work that ends in a later frame, such as a load or a request. A routine can wait for it.</summary>
public abstract class Operation
{
    public bool IsDone { get; private set; }

    /// <summary>How far the work is, from 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    /// <summary>Ends the work. Main thread only.</summary>
    protected void Complete() => IsDone = true;
}
