namespace Tarvek.Kits.Graphs;

/// <summary>Runs a behaviour tree on its object once a frame, with its own blackboard, while it is started.</summary>
public sealed class BehaviourTreeOwner : Component
{
    [Authored]
    public BehaviourTree? Graph { get; set; }

    /// <summary>Whether it starts its tree in its first frame.</summary>
    [Authored]
    public bool StartsByItself { get; set; }

    public Blackboard Blackboard { get; } = new();

    public bool IsBehaving => Graph?.IsRunning ?? false;

    /// <summary>Starts its tree itself, not a copy, with itself as the agent.</summary>
    public void StartBehaviour() => Graph?.StartGraph(this, Blackboard);

    public void StopBehaviour() => Graph?.Stop();

    protected override void OnFirstFrame()
    {
        if (StartsByItself)
            StartBehaviour();
    }

    protected override void Update() => Graph?.UpdateGraph();

    protected override void OnDisabled() => StopBehaviour();
}
