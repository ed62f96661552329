/*
 * Runs behaviour trees written as JSON and checks which tasks they start, stop and finish, frame
 * by frame. Trees are imported from an in-memory FileSet, given to an owner by Owner and moved on
 * by RunFrames. The ProbeTask leaves note their calls in one static list, which the constructor
 * clears, and the ProbeCondition reads its flag from the blackboard. The pause flag is static as
 * well, so it is reset before and after each test.
 */
using Tarvek.Engine.Content;
using Tarvek.Kits.Graphs;

namespace Tarvek.Kits.Tests.Graphs;

public sealed class BehaviourTreeTests : EngineTest
{
    // Flee while afraid, else patrol twice then rest.
    private const string Guard = """
        {
          "root": "top",
          "nodes": [
            { "$type": "Selector", "id": "top", "children": ["flee", "routine"] },
            { "$type": "Sequence", "id": "flee", "children": ["afraid", "run"] },
            { "$type": "ConditionNode", "id": "afraid", "task": { "$type": "ProbeCondition", "key": "afraid" } },
            { "$type": "ActionNode", "id": "run", "task": { "$type": "ProbeTask", "label": "run", "frames": 5 } },
            { "$type": "Sequence", "id": "routine", "children": ["twice", "rest"] },
            { "$type": "Repeater", "id": "twice", "times": 2, "children": ["patrol"] },
            { "$type": "ActionNode", "id": "patrol", "task": { "$type": "ProbeTask", "label": "patrol", "frames": 1 } },
            { "$type": "ActionNode", "id": "rest", "task": { "$type": "ProbeTask", "label": "rest", "frames": 100 } },
          ],
        }
        """;

    private readonly FileSet files = new FileSet().Add("guard.tree.json", Guard);

    public BehaviourTreeTests()
    {
        // The JSON names node and task types by $type, so the graph assembly is registered before
        // anything is imported.
        TypeCatalog.Add(typeof(Graph).Assembly);
        ProbeTask.Calls.Clear();
        Graph.PauseBehav = false;
    }

    public override void Dispose()
    {
        // Keeps a test that fails while paused from holding up the trees of the next one.
        Graph.PauseBehav = false;
        base.Dispose();
    }

    [Fact]
    public void ATreeRunsItsBranchesAndLeavesARunningActionWhenAConditionTurns()
    {
        var owner = Owner(files.Import<BehaviourTree>("guard.tree.json").Copy<BehaviourTree>());
        // Each patrol takes one update, so both are over within 8 frames, while the rest needs 100
        // and is still running.
        RunFrames(8);
        Assert.Equal(["patrol execute", "patrol execute", "rest execute"], ProbeTask.Calls);

        owner.Blackboard["afraid"] = true;
        // Stopping and starting sends the tree through its root again, where the flee branch is
        // tried first. The stop cuts the rest short, hence its "rest stop"; the patrols ended by
        // themselves and have no such entry.
        owner.Graph!.Stop();
        owner.StartBehaviour();
        RunFrames(1);

        Assert.Equal(["patrol execute", "patrol execute", "rest execute", "rest stop", "run execute"], ProbeTask.Calls);
    }

    [Fact]
    public void APauseHoldsEveryTreeWhereItWas()
    {
        var owner = Owner(files.Import<BehaviourTree>("guard.tree.json").Copy<BehaviourTree>());
        // Owner has already started the tree, but no node runs before the next frame, so the flag
        // is in time for the first check.
        owner.Blackboard["afraid"] = true;
        RunFrames(2);
        Graph.PauseBehav = true;
        // Twenty frames are far more than the 5 updates the run needs, so it could only still be
        // running if the pause held it.
        RunFrames(20);
        Assert.Equal(Status.Running, owner.Graph!.RootNode!.Status);

        Graph.PauseBehav = false;
        // The run starts in frame 1 and has its 5 updates in frames 2 to 6, so in frame 7, the
        // fifth after the pause, the tree has begun again. Updates made during the pause would
        // have brought more entries.
        RunFrames(5);
        Assert.Equal(["run execute", "run execute"], ProbeTask.Calls);
    }

    [Fact]
    public void CopiesRunApartFromEachOtherAndFromTheAsset()
    {
        var asset = files.Import<BehaviourTree>("guard.tree.json");
        var (first, second) = (Owner(asset.Copy<BehaviourTree>()), Owner(asset.Copy<BehaviourTree>()));
        // Only the first copy is afraid, so it runs while the second patrols; a shared blackboard
        // would send both the same way.
        first.Blackboard["afraid"] = true;
        RunFrames(1);

        Assert.NotSame(first.Graph!.Nodes[3], second.Graph!.Nodes[3]);
        Assert.Equal((Status.Running, Status.Running), (first.Graph.RootNode!.Status, second.Graph.RootNode!.Status));
        Assert.Equal(["run execute", "patrol execute"], ProbeTask.Calls);
        // The asset itself was never started, so running its copies must leave its nodes at rest.
        Assert.Equal(Status.Resting, asset.Nodes[0].Status);
    }

    [Fact]
    public void ATaskThatThrowsFailsItsNodeAndTheFrameGoesOn()
    {
        // The selector falls through from the task that throws to the inverter, which turns the
        // failure of "fail" into success. The root can therefore succeed only if the exception
        // counted as a plain failure.
        files.Add(
            "faulty.tree.json",
            """
            { "nodes": [
              { "$type": "Selector", "id": "top", "children": ["bad", "good"] },
              { "$type": "ActionNode", "id": "bad", "task": { "$type": "ProbeTask", "label": "bad", "throws": true } },
              { "$type": "Inverter", "id": "good", "children": ["fail"] },
              { "$type": "ActionNode", "id": "fail", "task": { "$type": "ProbeTask", "label": "fail", "succeeds": false } },
            ] }
            """
        );
        var owner = Owner(files.Import<BehaviourTree>("faulty.tree.json"));
        RunFrames(1);

        Assert.Single(TakeErrors());
        Assert.Equal(["bad execute", "bad stop", "fail execute"], ProbeTask.Calls);
        Assert.Equal(Status.Success, owner.Graph!.RootNode!.Status);
    }

    [Fact]
    public void AParallelNodeEndsWhenAllHaveSucceeded()
    {
        files.Add(
            "both.tree.json",
            """
            { "nodes": [
              { "$type": "Parallel", "id": "both", "children": ["a", "b"] },
              { "$type": "ActionNode", "id": "a", "task": { "$type": "ProbeTask", "label": "a", "frames": 1 } },
              { "$type": "ActionNode", "id": "b", "task": { "$type": "ProbeTask", "label": "b", "frames": 3 } },
            ] }
            """
        );
        var owner = Owner(files.Import<BehaviourTree>("both.tree.json"));
        var seen = new List<Status>();
        // A task starts in one frame and gets its first update in the next. So "a" is done in
        // frame 2 and "b", with 3 updates, in frame 4, which is when the parallel node may
        // succeed.
        for (var i = 0; i < 4; i++)
        {
            RunFrames(1);
            seen.Add(owner.Graph!.RootNode!.Status);
        }
        Assert.Equal([Status.Running, Status.Running, Status.Running, Status.Success], seen);
    }

    /// <summary>
    /// In the first graph a and b are each other's child; in the second, a names a child that does
    /// not exist; in the third, b and c hold each other but nothing leads to them from a.
    /// </summary>
    [Theory]
    [InlineData(
        """[{ "$type": "Sequence", "id": "a", "children": ["b"] }, { "$type": "Sequence", "id": "b", "children": ["a"] }]""",
        "cycle"
    )]
    [InlineData("""[{ "$type": "Sequence", "id": "a", "children": ["c"] }]""", "not a node")]
    [InlineData(
        """[{ "$type": "Sequence", "id": "a" }, { "$type": "Sequence", "id": "b", "children": ["c"] }, { "$type": "Inverter", "id": "c", "children": ["b"] }]""",
        "not reached"
    )]
    public void AGraphWithACycleOrADanglingNodeIsRefused(string nodes, string problem)
    {
        var name = $"bad {problem}.tree.json";
        // The double dollar makes single braces plain text, so only the doubled ones insert the
        // nodes.
        files.Add(name, $$"""{ "nodes": {{nodes}} }""");
        var error = Assert.Throws<ContentException>(() => files.Import<BehaviourTree>(name));
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The graph must be set before the behaviour starts. The tree is used as given, so callers
    /// that want the asset untouched pass a copy.
    /// </summary>
    private static BehaviourTreeOwner Owner(BehaviourTree tree)
    {
        var owner = new SceneObject("Guard").AddComponent<BehaviourTreeOwner>();
        owner.Graph = tree;
        owner.StartBehaviour();
        return owner;
    }
}
