namespace Tarvek.Kits.Graphs;

/// <summary>A node of a graph, known to its parent by <see cref="Id"/>.</summary>
public abstract class GraphNode
{
    internal readonly List<GraphNode> children = [];

    [Authored]
    public string Id { get; set; } = "";

    /// <summary>The ids of the nodes below it, in order.</summary>
    [Authored]
    public List<string> Children { get; set; } = [];

    public Status Status { get; protected set; } = Status.Resting;

    /// <summary>The graph it belongs to, set when the graph first runs.</summary>
    public Graph Graph { get; internal set; } = null!;

    /// <summary>Runs the node once and keeps what it reports.</summary>
    public Status Tick() => Status = Execute();

    protected abstract Status Execute();

    /// <summary>Stops what runs below and makes the node fresh again.</summary>
    public virtual void Reset()
    {
        if (Status == Status.Resting)
            return;

        Status = Status.Resting;
        foreach (var child in children)
            child.Reset();
    }

    internal void ForceStatus(Status status) => Status = status;

    /// <summary>Called when the graph is deleted, so that nodes can let go of what they hold.</summary>
    protected internal virtual void OnGraphDeleted() { }
}
