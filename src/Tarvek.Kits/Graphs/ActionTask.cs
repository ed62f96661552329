namespace Tarvek.Kits.Graphs;

/// <summary>
/// The work of an action node. It is initialised once, executed when the node starts, updated each frame until it
/// calls <see cref="EndAction"/>, and stopped when the tree leaves it early.
/// </summary>
public abstract class ActionTask
{
    private Status result = Status.Resting;
    private bool initialised;

    public bool IsRunning => result == Status.Running;

    public bool IsPaused { get; private set; }

    /// <summary>The node it belongs to, set before any call.</summary>
    public GraphNode Node { get; internal set; } = null!;

    public Graph Graph => Node.Graph;

    /// <summary>Ends the running action with success or failure.</summary>
    public void EndAction(bool success)
    {
        if (result != Status.Running)
            return;
        result = success ? Status.Success : Status.Failure;
        IsPaused = false;
    }

    /// <summary>Holds the running action until it is ticked again.</summary>
    public void PauseAction()
    {
        if (result != Status.Running || IsPaused)
            return;
        IsPaused = true;
        OnPause();
    }

    protected virtual void OnInit() { }

    protected virtual void OnExecute() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    /// <summary>Lets go of what the task holds when its graph is deleted.</summary>
    public virtual void OnDelete() { }

    internal Status Tick()
    {
        if (!initialised)
        {
            initialised = true;
            OnInit();
        }

        if (result != Status.Running)
        {
            result = Status.Running;
            IsPaused = false;
            OnExecute();
        }
        else
        {
            IsPaused = false;
            OnUpdate();
        }

        var ended = result;
        if (ended != Status.Running)
            result = Status.Resting;
        return ended;
    }

    internal void Reset()
    {
        if (result == Status.Running)
            OnStop();
        (result, IsPaused) = (Status.Resting, false);
    }
}
