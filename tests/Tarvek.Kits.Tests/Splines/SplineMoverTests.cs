/*
 * Lets engine time run and then reads the mover's x position and the calls it has made. The
 * constructor builds the path, then the mover with its hook, and the tests choose loop, timing and
 * events before Start. The Ended hook and the waypoint recorders write to one shared list, which
 * therefore also shows their order.
 */
using Tarvek.Engine.Content;
using Tarvek.Kits.Splines;

namespace Tarvek.Kits.Tests.Splines;

/// <summary>A straight path of three waypoints along x, 0 to 2 to 4, walked at 2 units a second.</summary>
public sealed class SplineMoverTests : EngineTest
{
    private readonly SplinePath path;
    private readonly SplineMover mover;
    private readonly List<string> calls = [];

    public SplineMoverTests()
    {
        path = new SceneObject("Path").AddComponent<SplinePath>();
        path.IsCurved = false;
        // The order of parenting sets the child index by which At finds a waypoint, so index 2 is
        // W4.
        foreach (var x in (float[])[0, 2, 4])
        {
            var waypoint = new SceneObject($"W{x}");
            waypoint.Transform.SetParent(path.Transform);
            waypoint.Transform.Position = new Vector3(x, 0, 0);
        }
        mover = new SceneObject("Mover").AddComponent<SplineMover>();
        (mover.Path, mover.Speed, mover.Facing) = (path, 2, SplineFacing.None);
        mover.Ended = () => calls.Add("end");
    }

    private float X => mover.Transform.Position.X;

    [Fact]
    public void WithoutALoopItStopsAtTheEndAndCallsTheHookOnce()
    {
        mover.Start();
        RunSeconds(1);
        Assert.Equal(2, X, 0.05f);
        // 2.5 seconds would cover 5 units, one more than the path has, so an exact 4 shows the
        // stop on the last waypoint.
        RunSeconds(1.5f);
        Assert.Equal(4, X);
        Assert.Equal(["end"], calls);
        Assert.False(mover.IsMoving);
    }

    [Theory]
    [InlineData(SplineLoop.Loop, 1)]
    [InlineData(SplineLoop.PingPong, 3)]
    [InlineData(SplineLoop.YoYo, 3)]
    public void LoopsGoOnWithoutAnEnd(SplineLoop loop, float xAfterTwoAndAHalfSeconds)
    {
        mover.Loop = loop;
        mover.Start();
        // 5 units are a lap and 1 more: Loop starts again from 0 and stands at 1, the other two
        // turn back and stand at 3.
        RunSeconds(2.5f);
        Assert.Equal(xAfterTwoAndAHalfSeconds, X, 0.05f);
        RunSeconds(10);
        Assert.Empty(calls);
        Assert.True(mover.IsMoving);
    }

    [Fact]
    public void ARandomLoopVisitsEveryWaypointInEachLap()
    {
        mover.Loop = SplineLoop.Random;
        mover.Events = [.. Enumerable.Range(0, 3).Select(At)];
        mover.Start();
        RunSeconds(30);
        Assert.True(calls.Count > 6);
        // An end call would add a fourth text to the three waypoint names.
        Assert.Equal(3, calls.Distinct().Count());
    }

    [Fact]
    public void ByDurationALapTakesThatLongAndASpeedChangeTakesEffectAtOnce()
    {
        (mover.Timing, mover.Speed) = (SplineTiming.Duration, 4);
        // Speed now means seconds for a lap: 1 unit a second at first, then 4, which adds 2 in
        // half a second.
        mover.Start();
        RunSeconds(1);
        Assert.Equal(1, X, 0.05f);
        mover.Speed = 1;
        RunSeconds(0.5f);
        Assert.Equal(3, X, 0.05f);
    }

    [Fact]
    public void APauseHoldsTheMoverForItsSeconds()
    {
        mover.Start();
        RunSeconds(0.5f);
        mover.Pause(1);
        RunSeconds(0.9f);
        Assert.Equal(1, X, 0.05f);
        // The last 0.1 seconds of the pause pass first, then 0.5 seconds of walking add 1.
        RunSeconds(0.6f);
        Assert.Equal(2, X, 0.1f);
    }

    [Fact]
    public void MovingToTheStartTravelsThereFirstAndWaypointsRaiseTheirEvents()
    {
        mover.Transform.Position = new Vector3(-2, 0, 0);
        (mover.MovesToStart, mover.Events) = (true, [At(0), At(2)]);
        mover.Start();
        Assert.Equal(-2, X);
        // The 2 units to W0 take 1 second, so its event falls between 0.9 and 1.1.
        RunSeconds(0.9f);
        Assert.Empty(calls);
        RunSeconds(0.2f);
        Assert.Equal(["W0"], calls);
        RunSeconds(3);
        Assert.Equal(["W0", "W4", "end"], calls);
    }

    private WaypointEvent At(int waypoint)
    {
        // Note is looked up by the text below, so the two must be renamed together.
        var recorder = path.Transform.GetChild(waypoint).SceneObject.GetOrAddComponent<Recorder>();
        recorder.Calls = calls;
        return new WaypointEvent
        {
            Waypoint = waypoint,
            Calls = [new MethodCall { Target = recorder, Method = "Note" }],
        };
    }
}

internal sealed class Recorder : Component
{
    public List<string> Calls { get; set; } = [];

    public void Note() => Calls.Add(Name);
}
