/*
 * Plays a one-second cutscene, imported from the JSON text in Opening, and checks which calls its
 * items receive and in what order. Probe items write to the static ProbeLog, while camera shots
 * and removals reach this class through static events that fill shots and removed. Each test makes
 * its own cutscene, drives it by playing, pausing, stopping, skipping or scrubbing, and compares
 * those records with the timeline. Because the records hang on static state, the constructor
 * clears and subscribes and Dispose unsubscribes.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Kits.Tests.Sequencer;

public sealed class CutsceneTests : EngineTest
{
    // One second long: an actor event at 0.5 on two actors, an action from 0.2 to 0.4, and two shots back to back.
    private const string Opening = """
        {
          "components": {
            "Cutscene": {
              "duration": 1, "resList": ["hero", "music"],
              "trackGroups": [
                { "$type": "DirectorGroup", "tracks": [
                  { "items": [
                    { "$type": "ProbeAction", "label": "walk", "time": 0.2, "duration": 0.2 },
                    { "$type": "ProbeEvent", "label": "bell", "time": 0.5 },
                  ] },
                  { "items": [
                    { "$type": "CameraShot", "time": 0, "duration": 0.6, "shotCamera": "Near" },
                    { "$type": "CameraShot", "time": 0.6, "duration": 0.4, "shotCamera": "Far" },
                  ] },
                ] },
                { "$type": "MultiActorTrackGroup", "actorList": ["Ann", "Bo"], "tracks": [
                  { "items": [{ "$type": "ProbeEvent", "label": "wave", "time": 0.5, "onActor": true }] },
                ] },
              ],
            },
          },
          "children": [
            { "name": "Near", "active": false, "components": { "Camera": {} } },
            { "name": "Far", "active": false, "components": { "Camera": {} } },
            { "name": "Ann" }, { "name": "Bo" },
          ],
        }
        """;

    private readonly List<string> shots = [];
    private readonly List<Cutscene> removed = [];

    public CutsceneTests()
    {
        // The template names its types as text, so the assembly that declares them is registered
        // before Make imports it.
        TypeCatalog.Add(typeof(Cutscene).Assembly);
        ProbeLog.Calls.Clear();
        CameraShot.Began += OnShotBegan;
        CameraShot.Ended += OnShotEnded;
        Cutscene.Removed += removed.Add;
    }

    public override void Dispose()
    {
        // The static events would otherwise keep this instance alive and go on filling its lists
        // during later tests.
        CameraShot.Began -= OnShotBegan;
        CameraShot.Ended -= OnShotEnded;
        Cutscene.Removed -= removed.Add;
        base.Dispose();
    }

    [Fact]
    public void APlayedCutsceneRunsItsItemsOnceAndRemovesItselfAtTheEnd()
    {
        var cutscene = Make();
        var said = new List<string>();
        cutscene.CutsceneStarted += (_, _) => said.Add($"started {cutscene.State}");
        cutscene.CutsceneFinished += (_, args) => said.Add($"finished {args.Cutscene.IsAlive()}");

        cutscene.Play();
        // The run is a little longer than the one-second timeline, so the end is surely passed.
        RunSeconds(1.2f);

        // The finish handler still sees a living cutscene: the event comes before the removal.
        Assert.Equal(["started Playing", "finished True"], said);
        Assert.Equal(
            ["walk trigger", "walk update", "walk end", "bell fire", "wave fire Ann", "wave fire Bo"],
            Collapsed(ProbeLog.Calls)
        );
        // The shots share the boundary at 0.6, and the old one must end before the new one begins.
        Assert.Equal(["Near on", "Near off", "Far on", "Far off"], shots);
        Assert.True(cutscene.IsDestroyed);
        Assert.Equal([cutscene], removed);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("skip")]
    [InlineData("destroy")]
    [InlineData("destroy later")]
    public void ACutsceneEndedAtAnyMomentGivesTheViewBack(string how)
    {
        var cutscene = Make();
        cutscene.Play();
        // At 0.3 s both the walk action (0.2 to 0.4) and the Near shot (0 to 0.6) are under way,
        // so each way of ending has something to break off.
        RunSeconds(0.3f);

        switch (how)
        {
            case "stop":
                cutscene.Stop();
                break;
            case "skip":
                cutscene.Skip();
                break;
            case "destroy":
                cutscene.SceneObject.DestroyNow();
                break;
            default:
                cutscene.SceneObject.Destroy();
                // Destroy takes effect later, unlike DestroyNow, so frames must run before the
                // results can be checked.
                RunFrames();
                break;
        }

        Assert.Equal(["Near on", "Near off"], shots);
        // An action that is broken off gets "stop" rather than "end", and even skipping does not
        // fire the bell that was still to come.
        Assert.Equal(["walk trigger", "walk update", "walk stop"], Collapsed(ProbeLog.Calls));
        Assert.True(cutscene.IsDestroyed);
        Assert.Equal([cutscene], removed);
    }

    [Fact]
    public void PausingHoldsTheActionsAndPlayingGoesOnWithoutAStart()
    {
        var cutscene = Make();
        var starts = 0;
        cutscene.CutsceneStarted += (_, _) => starts++;
        cutscene.CutscenePaused += (_, _) => ProbeLog.Calls.Add("paused");
        cutscene.Play();
        RunSeconds(0.3f);

        cutscene.Pause();
        // Counted after Pause, so the pause calls themselves are included and any growth during
        // the next second comes from an action still running.
        var calls = ProbeLog.Calls.Count;
        RunSeconds(1);
        Assert.Equal(calls, ProbeLog.Calls.Count);
        Assert.Equal(CutsceneState.Paused, cutscene.State);

        cutscene.Play();
        // Playback goes on from 0.3 and reaches about 0.45, past the walk's end at 0.4 but short
        // of the bell at 0.5.
        RunSeconds(0.15f);
        Assert.Equal(1, starts);
        Assert.Equal(
            ["walk trigger", "walk update", "walk pause", "paused", "walk resume", "walk update", "walk end"],
            Collapsed(ProbeLog.Calls)
        );
    }

    [Fact]
    public void AKeptCutsceneCanBeSkippedOnlyWhenSkippableAndPlaysAgainFromTheStart()
    {
        var cutscene = Make();
        (cutscene.remWhenEnd, cutscene.isSkippable) = (false, false);
        cutscene.Play();
        // With isSkippable off, Skip does nothing and the cutscene keeps playing.
        cutscene.Skip();
        Assert.Equal(CutsceneState.Playing, cutscene.State);

        RunSeconds(1.2f);
        Assert.Equal((CutsceneState.Inactive, false), (cutscene.State, cutscene.IsDestroyed));
        ProbeLog.Calls.Clear();
        cutscene.Play();
        RunSeconds(0.6f);

        // The log was emptied before the second Play, so this bell proves a start from zero; going
        // on from the old end would not pass 0.5 again.
        Assert.Contains("bell fire", ProbeLog.Calls);
        Assert.Empty(removed);
    }

    [Fact]
    public void ALoopingCutsceneRestartsOnStopAndIsStillRemoved()
    {
        var cutscene = Make();
        cutscene.isLooping = true;
        var finished = 0;
        cutscene.CutsceneFinished += (_, _) => finished++;
        cutscene.Play();
        RunSeconds(2.7f);
        // The bell at 0.5 in each pass rings at 0.5, 1.5 and 2.5 s, which makes three, and a new
        // pass does not count as a finish.
        Assert.Equal((0, 3), (finished, ProbeLog.Calls.Count(call => call == "bell fire")));

        cutscene.Stop();

        Assert.Equal(1, finished);
        Assert.True(cutscene.IsDestroyed);
        // The third pass stood at about 0.7, inside the Far shot. That Near is the last to go off
        // shows that Stop went back to the start before it ended the cutscene.
        Assert.Equal("Near off", shots[^1]);
    }

    [Fact]
    public void ScrubbingBackReversesWhatItPassed()
    {
        var cutscene = Make();
        // Without this, the cutscene could remove itself when it ends; scrubbing needs it kept.
        cutscene.remWhenEnd = false;
        cutscene.ScrubTo(0.3f);
        cutscene.ScrubTo(0.5f);
        cutscene.ScrubTo(0.3f);
        cutscene.ScrubTo(0.1f);

        // Set times count from the action's own start: 0.3 - 0.2 = 0.1. An event exactly at the
        // target time fires. Going back, the action is entered from its end (reverse-trigger) and
        // left through its start (reverse-end), and items are still visited in track order, so the
        // walk comes before the bell.
        Assert.Equal(
            [
                "walk trigger",
                "walk set 0.1",
                "walk end",
                "bell fire",
                "wave fire Ann",
                "wave fire Bo",
                "walk reverse-trigger",
                "walk set 0.1",
                "bell reverse",
                "wave reverse Ann",
                "wave reverse Bo",
                "walk reverse-end",
            ],
            ProbeLog.Calls
        );
    }

    [Fact]
    public void ActorItemsSkipAnActorThatIsGone()
    {
        var cutscene = Make();
        cutscene.Transform.Find("Ann")!.SceneObject.DestroyNow();
        cutscene.Play();
        RunSeconds(0.6f);

        Assert.Contains("wave fire Bo", ProbeLog.Calls);
        Assert.DoesNotContain(ProbeLog.Calls, call => call.StartsWith("wave fire A", StringComparison.Ordinal));
    }

    [Fact]
    public void ClearedFinishHandlersAreNotCalled()
    {
        var cutscene = Make();
        var finished = 0;
        cutscene.CutsceneFinished += (_, _) => finished++;
        cutscene.CutsceneFinished += (_, _) => finished++;
        cutscene.ClearFinishEvents();
        cutscene.Play();
        cutscene.Stop();
        Assert.Equal(0, finished);
    }

    /// <summary>The calls with repeats in a row shown once.</summary>
    private static List<string> Collapsed(List<string> calls) =>
        [.. calls.Where((call, i) => i == 0 || call != calls[i - 1])];

    /// <summary>
    /// Each call imports the text afresh and returns a new instance, so a test cannot see what
    /// another did to its cutscene.
    /// </summary>
    private Cutscene Make() =>
        new FileSet()
            .Add("opening.template.json", Opening)
            .Import<Template>("opening.template.json")
            .Instantiate()
            .GetComponent<Cutscene>()!;

    private void OnShotBegan(CameraShot shot) => shots.Add($"{shot.shotCamera!.Name} on");

    /// <summary>
    /// The shot can end because its camera is being destroyed, so the camera is tested for life
    /// before its name is read; "gone" would then show up in the expected lists.
    /// </summary>
    private void OnShotEnded(CameraShot shot) => shots.Add($"{shot.shotCamera.OrNull()?.Name ?? "gone"} off");
}
