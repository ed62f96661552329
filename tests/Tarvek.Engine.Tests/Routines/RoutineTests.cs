/*
 * Checks when routines, repeating calls and fixed steps run, and what ends them. A Host component
 * counts what happens to it while the tests run frames or seconds of game time. A routine runs up
 * to its first wait inside StartRoutine, so counts already include one step before any frame has
 * run.
 */
namespace Tarvek.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Host host = new SceneObject().AddComponent<Host>();
    private readonly int start = Time.Frame;

    [Fact]
    public void EachKindOfWaitEndsInItsFrame()
    {
        List<int> frames = [];
        host.StartRoutine(Steps());
        RunFrames(40);
        // Offsets from the starting frame. The end of a frame still belongs to it, hence 1 twice;
        // the inner routines take a frame each; and 0.11 seconds at 60 frames a second is 6.6
        // frames, so the wait ends after seven, at 10.
        Assert.Equal([0, 1, 1, 2, 3, 10], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits = [Wait.Frame, Wait.EndOfFrame, Wait.For(OneFrame())];
            foreach (var wait in waits)
            {
                frames.Add(Time.Frame - start);
                yield return wait;
            }
            frames.Add(Time.Frame - start);
            yield return Wait.For(host.StartRoutine(OneFrame()));
            frames.Add(Time.Frame - start);
            yield return Wait.Seconds(0.11f);
            frames.Add(Time.Frame - start);
        }

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotItsNameOrDeactivation()
    {
        host.StartRoutine(nameof(Host.CountFrames));
        host.Enabled = false;
        RunFrames(2);
        host.StopRoutine(nameof(Host.CountFrames));
        RunFrames(2);
        // One count at the start and two in the frames run while disabled. Stopping runs the
        // finally block, and the last two frames add nothing.
        Assert.Equal((3, 1), (host.Count, host.CleanUps));

        host.StartRoutine(host.CountFrames());
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        RunFrames(2);
        // Starting counts once more, deactivation ends the routine, and activation does not resume
        // it.
        Assert.Equal((4, 2), (host.Count, host.CleanUps));
    }

    [Fact]
    public void TimedCallsFollowGameTimeUntilCancelled()
    {
        host.CallRepeating(nameof(Host.Tick), 0.5f, 0.25f);
        Time.Scale = 0;
        RunSeconds(1);
        Assert.Equal(0, host.Count);

        Time.Scale = 2;
        RunSeconds(0.55f);
        host.CancelCalls(nameof(Host.Tick));
        RunSeconds(1);
        // At double speed 0.55 seconds hold 1.1 of game time, enough for calls at 0.5, 0.75 and
        // 1.0. The next, at 1.25, is cancelled.
        Assert.Equal(3, host.Count);
    }

    [Fact]
    public void FixedStepsRunFiftyTimesASecond()
    {
        RunSeconds(2);
        Assert.InRange(host.FixedSteps, 99, 101);
    }

    private sealed class Host : Component
    {
        public int Count { get; private set; }

        public int CleanUps { get; private set; }

        public int FixedSteps { get; private set; }

        public void Tick() => Count++;

        public IEnumerator<Wait> CountFrames()
        {
            try
            {
                while (true)
                {
                    Count++;
                    yield return Wait.Frame;
                }
            }
            finally
            {
                CleanUps++;
            }
        }

        protected internal override void FixedStep() => FixedSteps++;
    }
}
