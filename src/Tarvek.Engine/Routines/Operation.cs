namespace Tarvek.Engine.Routines;

/// <summary>Work that ends in a later frame, such as a load or a request. A routine can wait for it.</summary>
public abstract class Operation
{
    private Action? completed;

    public bool IsDone { get; private set; }

    /// <summary>How far the work is, from 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;

    /// <summary>Calls <paramref name="handler"/> when the work ends, or at once if it has.</summary>
    public void WhenDone(Action handler)
    {
        if (IsDone)
            Guard.Run(handler);
        else
            completed += handler;
    }

    /// <summary>Ends the work. Main thread only.</summary>
    protected void Complete()
    {
        (IsDone, var handlers, completed) = (true, completed, null);
        Guard.Raise(handlers);
    }
}
