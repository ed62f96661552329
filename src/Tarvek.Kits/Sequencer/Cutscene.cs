using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Kits.Sequencer;

/// <summary>
/// Plays a timeline of track groups. Playing it forward fires its events once each and runs its actions; it ends by
/// itself after <see cref="Duration"/>, or loops. When it stops with <see cref="remWhenEnd"/> set it destroys its own
/// object, inside <see cref="Stop"/>, and raises <see cref="Removed"/> so that the game releases its bundles. A cutscene
/// destroyed any other way stops its running actions first, so a shot always gives the view back.
/// </summary>
public sealed class Cutscene : Component, IBundleUser
{
    private bool prepared;
    private bool removed;

    /// <summary>Raised once after a cutscene with <see cref="remWhenEnd"/> has gone, however it went.</summary>
    public static event Action<Cutscene>? Removed;

    public event EventHandler<CutsceneEventArgs>? CutsceneStarted;

    public event EventHandler<CutsceneEventArgs>? CutsceneFinished;

    public event EventHandler<CutsceneEventArgs>? CutscenePaused;

    /// <summary>Length of the timeline in seconds.</summary>
    [Authored]
    public float Duration { get; set; } = 30;

    [Authored]
    public float playbackSpeed { get; set; } = 1;

    [Authored]
    public bool isSkippable { get; set; } = true;

    [Authored]
    public bool isLooping { get; set; }

    [Authored]
    public bool canOptimize { get; set; } = true;

    /// <summary>Whether it destroys its object and releases <see cref="resList"/> when it stops.</summary>
    [Authored]
    public bool remWhenEnd { get; set; } = true;

    /// <summary>Whether the script state is collected in full after that removal.</summary>
    [Authored]
    public bool gcWhenRem { get; set; }

    /// <summary>Bundles the cutscene needs, loaded before it is made and released when it is removed.</summary>
    [Authored]
    public List<string>? resList { get; set; }

    [Authored]
    public List<TrackGroup> TrackGroups { get; set; } = [];

    IReadOnlyList<string>? IBundleUser.NeededBundles => resList;

    public float runningTime { get; private set; }

    public CutsceneState State { get; private set; }

    /// <summary>From inactive: starts from the beginning; from paused: goes on. Otherwise does nothing.</summary>
    public void Play()
    {
        if (State == CutsceneState.Paused)
        {
            State = CutsceneState.Playing;
            foreach (var group in TrackGroups)
                group.Resume();
            return;
        }

        if (State != CutsceneState.Inactive)
            return;

        Prepare();
        State = CutsceneState.Playing;
        CutsceneStarted?.Invoke(this, new CutsceneEventArgs(this));
        if (State == CutsceneState.Playing && this.IsAlive())
            AdvanceTo(runningTime, 0, scrubbing: false);
    }

    public void Pause()
    {
        if (State is CutsceneState.Playing or CutsceneState.PreviewPlaying or CutsceneState.Scrubbing)
        {
            foreach (var group in TrackGroups)
                group.Pause();
        }

        State = CutsceneState.Paused;
        CutscenePaused?.Invoke(this, new CutsceneEventArgs(this));
    }

    /// <summary>Ends a skippable cutscene at once, without looping.</summary>
    public void Skip()
    {
        if (!isSkippable)
            return;

        runningTime = Duration;
        State = CutsceneState.Inactive;
        Stop();
    }

    /// <summary>
    /// Rewinds and stops every running action, restarts a playing cutscene that loops, tells the finish handlers and,
    /// with <see cref="remWhenEnd"/>, destroys the cutscene's object at once.
    /// </summary>
    public void Stop()
    {
        runningTime = 0;
        foreach (var group in TrackGroups)
            group.Halt();

        var wasPlaying = State == CutsceneState.Playing;
        State = CutsceneState.Inactive;
        if (wasPlaying && isLooping)
            Play();

        CutsceneFinished?.Invoke(this, new CutsceneEventArgs(this));
        if (remWhenEnd && this.IsAlive())
            SceneObject.DestroyNow();
    }

    /// <summary>Moves the timeline to <paramref name="time"/> seconds, forward or back, as an editor would.</summary>
    public void ScrubTo(float time)
    {
        Prepare();
        State = CutsceneState.Scrubbing;
        AdvanceTo(Math.Clamp(time, 0, Duration), 0, scrubbing: true);
    }

    public void ClearFinishEvents()
    {
        foreach (var handler in CutsceneFinished?.GetInvocationList() ?? [])
            CutsceneFinished -= (EventHandler<CutsceneEventArgs>)handler;
    }

    protected override void Update()
    {
        if (State != CutsceneState.Playing)
            return;

        var delta = Tarvek.Engine.Loop.Time.Delta * playbackSpeed;
        if (runningTime + delta < Duration)
        {
            AdvanceTo(runningTime + delta, delta, scrubbing: false);
            return;
        }

        AdvanceTo(Duration, delta, scrubbing: false);
        if (State != CutsceneState.Playing || !this.IsAlive())
            return;

        if (isLooping)
            Rewind();
        else
            Stop();
    }

    protected override void OnDestroyed()
    {
        // Destroyed from outside while it ran: its running actions still get to give back what they took.
        if (State != CutsceneState.Inactive)
        {
            State = CutsceneState.Inactive;
            foreach (var group in TrackGroups)
                group.Halt();
        }

        if (remWhenEnd && !removed)
        {
            removed = true;
            Removed?.Invoke(this);
        }
    }

    private void Prepare()
    {
        if (prepared)
            return;

        prepared = true;
        foreach (var group in TrackGroups)
        {
            group.Adopt(this);
            group.Prepare(this);
        }
    }

    private void Rewind()
    {
        runningTime = 0;
        foreach (var group in TrackGroups)
            group.Halt();
        AdvanceTo(0, 0, scrubbing: false);
    }

    private void AdvanceTo(float now, float delta, bool scrubbing)
    {
        var before = runningTime;
        runningTime = now;

        // Every track ends what it has passed before any track starts anything, so one shot ends before the next.
        foreach (var group in TrackGroups)
            group.EndPassedActions(now);
        foreach (var group in TrackGroups)
            group.Advance(before, now, delta, scrubbing);
    }
}
