/*
 * Follows components through creation, frames and destruction by the order in which they write to
 * one journal. Add puts a Probe on a new object, the test changes or runs the world, and
 * AssertJournal compares the lines written since the journal was last emptied. Reactions let a
 * hook act, which covers changes made in the middle of a frame or a teardown. Other tests look at
 * lookups, survival and allocations.
 */
namespace Tarvek.Engine.Tests.Objects;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void HooksRunFromCreationToDestruction()
    {
        var probe = Add("a");
        AssertJournal("a.created a.enabled");

        probe.SceneObject.Destroy();
        // Destroy takes effect later: the object lives through one whole frame, and the second
        // frame adds no further update.
        Assert.True(probe.IsAlive());
        RunFrames(2);
        AssertJournal("a.first a.update a.late a.disabled a.destroyed");
        Assert.False(probe.IsAlive() || probe.Transform.IsAlive());
    }

    [Theory]
    [InlineData(1, 29, 31)]
    [InlineData(2, 14, 16)]
    public void ADelayedDestructionFollowsScaledTime(float scale, int aliveAfter, int goneAfter)
    {
        // Half a second is 30 frames at 60 a second, or 15 at double speed; each case looks one
        // frame before and one after.
        var probe = Add("a");
        Time.Scale = scale;
        probe.SceneObject.Destroy(0.5f);

        RunFrames(aliveAfter);
        Assert.True(probe.IsAlive());
        RunFrames(goneAfter - aliveAfter);
        Assert.False(probe.IsAlive());
        Assert.EndsWith("a.disabled a.destroyed", string.Join(' ', journal));
    }

    [Fact]
    public void TheOrderNumberComesBeforeCreationOrderEvenAfterSwitching()
    {
        var (a, _) = (Add("a"), Add("b"));
        new SceneObject("early").Add(new EarlyProbe(journal));
        // Disabled before its first frame, a still has that hook due after the switch. It then
        // runs ahead of even the early probe's update, and a keeps its place before b.
        a.Enabled = false;
        RunFrames();
        a.Enabled = true;
        journal.Clear();

        RunFrames();
        AssertJournal("a.first early.update a.update b.update early.late a.late b.late");
    }

    [Fact]
    public void AComponentAddedInMidFrameGetsItsFirstFrameBeforeAnyStep()
    {
        var a = Add("a");
        // b arrives during the update pass: it misses Update but gets its first-frame hook ahead
        // of LateUpdate. Disabled in the same hook, a gets no LateUpdate.
        a.Reactions["update"] = () =>
        {
            Add("b");
            a.Enabled = false;
        };
        RunFrames();
        AssertJournal("a.created a.enabled a.first a.update b.created b.enabled a.disabled b.first b.late");
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        Add("a").Reactions["update"] = () => throw new InvalidOperationException("broken");
        // Created after a, so its update shows that the pass went on beyond the throw.
        Add("b");
        RunFrames();
        Assert.Contains("b.update", journal);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ADormantTreeWakesWhenPlacedAndAnInactiveChildWhenShown()
    {
        var root = SceneObject.CreateDormant("root");
        root.Add(new Probe(journal));
        var hidden = Add("hidden", root.Transform);
        hidden.SceneObject.SetActive(false);
        RunFrames();
        // Frames pass a dormant tree by: not even the created hook has run.
        AssertJournal("");

        root.MoveToScene(World.ActiveScene);
        AssertJournal("root.created root.enabled");
        hidden.SceneObject.SetActive(true);
        AssertJournal("hidden.created hidden.enabled");
    }

    [Fact]
    public void ADisabledHookMayRescueItsObjectFromADyingParent()
    {
        var (parent, shelter) = (new SceneObject("parent"), new SceneObject("shelter"));
        var child = Add("child", parent.Transform);
        child.Reactions["disabled"] = () =>
        {
            // Cleared first, so that a later disabling does not move the child again.
            child.Reactions.Clear();
            Assert.False(child.SceneObject.ActiveInHierarchy);
            child.Transform.SetParent(shelter.Transform);
        };

        parent.DestroyNow();
        Assert.True(child.IsAlive() && child.IsRunning);
        Assert.Same(child.Transform, shelter.Transform.Find("child"));
    }

    [Fact]
    public void AChildMayDestroyItsParentWhileBeingDestroyed()
    {
        var parent = Add("parent");
        var child = Add("child", parent.Transform);
        // Destroying the parent leads back to a child that is already being destroyed; the journal
        // must still hold each hook once.
        child.Reactions["destroyed"] = parent.SceneObject.DestroyNow;
        journal.Clear();

        child.SceneObject.DestroyNow();
        AssertJournal("child.disabled child.destroyed parent.disabled parent.destroyed");
    }

    [Fact]
    public void ClosingASceneSparesOnlyTheSurvivors()
    {
        var (doomed, survivor) = (new SceneObject("doomed"), new SceneObject("survivor"));
        var child = new SceneObject("child", survivor.Transform) { Tag = "Boss" };
        survivor.SurviveSceneLoads();

        World.CloseScene(World.ActiveScene);
        Assert.False(doomed.IsAlive());
        // child was not marked itself; it lives on through its parent.
        Assert.Same(child, World.Find("survivor/child"));
        Assert.Same(child, World.FindWithTag("Boss"));
        // child is no root, so the path with a leading slash misses it.
        Assert.Null(World.Find("/child"));
    }

    [Fact]
    public void ATagIsFoundFirstInHierarchyOrderAmongActiveObjectsWithoutGarbage()
    {
        var first = new SceneObject("first");
        var hidden = new SceneObject("hidden", first.Transform) { Tag = "Boss" };
        hidden.SetActive(false);
        var deep = new SceneObject("deep", new SceneObject("middle", first.Transform).Transform) { Tag = "Boss" };
        _ = new SceneObject("later") { Tag = "Boss" };

        // hidden comes first but is inactive; deep, two levels down, still precedes later, which
        // is a root after first.
        Assert.Same(deep, World.FindWithTag("Boss"));
        Assert.Null(World.FindWithTag("MainCamera"));
        Expect.NoAllocation(() => World.FindWithTag("MainCamera"));
    }

    [Fact]
    public void MessagesReachDisabledComponentsButNotInactiveObjects()
    {
        var root = Add("root");
        root.Enabled = false;
        Add("shown", root.Transform);
        Add("hidden", root.Transform).SceneObject.SetActive(false);
        journal.Clear();

        // Ring takes no parameter, yet it is reached although a 7 is sent along.
        Assert.True(root.SceneObject.BroadcastMessage("Ring", 7));
        Assert.False(root.SceneObject.SendMessage("Unknown"));
        AssertJournal("root.ring shown.ring");
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // The parent turns in each frame, and switching the child off and on brings disabling and
        // enabling into the measured work.
        var parent = new SceneObject().AddComponent<Spinner>();
        var child = new SceneObject("child", parent.Transform);
        child.AddComponent<Spinner>();
        Expect.NoAllocation(() =>
        {
            child.SetActive(false);
            RunFrames(3);
            child.SetActive(true);
            RunFrames(3);
        });
    }

    private Probe Add(string name, Transform? parent = null) =>
        (parent is null ? new SceneObject(name) : new SceneObject(name, parent)).Add(new Probe(journal));

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }

    [UpdateOrder(-1)]
    private sealed class EarlyProbe(List<string> journal) : Probe(journal);

    private sealed class Spinner : Component
    {
        protected internal override void Update() => Transform.RotateInWorld(Vector3.Up);
    }
}
