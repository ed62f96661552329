/*
 * Gives the graph tests a task and a condition whose behaviour is set from JSON. ProbeTask notes
 * its calls in a static list that the tests compare, and ProbeCondition returns a blackboard flag.
 */
using Tarvek.Kits.Graphs;

namespace Tarvek.Kits.Tests.Graphs;

/// <summary>Ends after <see cref="Frames"/> updates with <see cref="Succeeds"/>; throws when told to.</summary>
internal sealed class ProbeTask : ActionTask
{
    private int updates;

    /// <summary>
    /// Shared by all instances, so it shows the order across trees; a test must clear it first.
    /// </summary>
    public static readonly List<string> Calls = [];

    [Authored]
    public string Label { get; set; } = "";

    [Authored]
    public int Frames { get; set; }

    [Authored]
    public bool Succeeds { get; set; } = true;

    [Authored]
    public bool Throws { get; set; }

    protected override void OnExecute()
    {
        Calls.Add($"{Label} execute");
        // A repeated node executes the same task again, so the count starts afresh.
        updates = 0;
        if (Throws)
            throw new InvalidOperationException("a faulty task");
        // With no frames to wait for, the task ends before any update.
        if (Frames == 0)
            EndAction(Succeeds);
    }

    protected override void OnUpdate()
    {
        if (++updates >= Frames)
            EndAction(Succeeds);
    }

    protected override void OnStop() => Calls.Add($"{Label} stop");
}

internal sealed class ProbeCondition : ConditionTask
{
    [Authored]
    public string Key { get; set; } = "";

    protected override bool OnCheck() => Graph.Blackboard.Get<bool>(Key);
}
