namespace Tarvek.Kits.Graphs;

/// <summary>A tree ticked from its root once a frame; when the root ends, the next frame starts it over.</summary>
public sealed class BehaviourTree : Graph
{
    /// <summary>Sets what the root reports, as scripts do to end or restart a tree from outside.</summary>
    public void SetRootStatus(Status status)
    {
        if (RootNode is { } root)
            root.ForceStatus(status);
    }

    protected override void OnFrame(GraphNode root)
    {
        if (root.Status is not (Status.Running or Status.Resting))
            root.Reset();
        root.Tick();
    }
}
