namespace Tarvek.Kits.Sequencer;

/// <summary>
/// An item that lasts <see cref="Duration"/> seconds from <see cref="CutsceneItem.Time"/>. Playing forward it is
/// triggered, updated every frame and ended, even when one frame passes over all of it; scrubbing back over it reverses
/// it. Times handed to it are measured from its own start.
/// </summary>
public abstract class CutsceneAction : CutsceneItem
{
    private ActionPhase phase;

    [Authored]
    public float Duration { get; set; } = 1;

    public float EndTime => Time + Duration;

    public bool IsRunning => phase == ActionPhase.Running;

    public virtual void Trigger(Transform? actor) { }

    public virtual void UpdateTime(Transform? actor, float time, float deltaTime) { }

    public virtual void SetTime(Transform? actor, float time, float deltaTime) { }

    public virtual void End(Transform? actor) { }

    public virtual void ReverseTrigger(Transform? actor) { }

    public virtual void ReverseEnd(Transform? actor) { }

    public virtual void Pause(Transform? actor) { }

    public virtual void Resume(Transform? actor) { }

    /// <summary>Called when the cutscene stops while the action runs; nothing else follows.</summary>
    public virtual void Stop(Transform? actor) { }

    internal override void Advance(
        float before,
        float now,
        float delta,
        IReadOnlyList<Transform?> actors,
        bool scrubbing
    )
    {
        if (now >= before)
            Forward(now, delta, actors, scrubbing);
        else
            Backward(now, delta, actors);
    }

    /// <summary>Ends a running action; called for every track before anything starts, so one shot ends before the next.</summary>
    internal void EndIfPassed(float now, IReadOnlyList<Transform?> actors)
    {
        if (phase == ActionPhase.Running && now >= EndTime)
            Finish(actors);
    }

    internal override void Halt(IReadOnlyList<Transform?> actors)
    {
        var wasRunning = phase == ActionPhase.Running;
        phase = ActionPhase.Waiting;
        if (wasRunning)
            Call(Stop, actors);
    }

    internal override void PauseItem(IReadOnlyList<Transform?> actors)
    {
        if (IsRunning)
            Call(Pause, actors);
    }

    internal override void ResumeItem(IReadOnlyList<Transform?> actors)
    {
        if (IsRunning)
            Call(Resume, actors);
    }

    private void Forward(float now, float delta, IReadOnlyList<Transform?> actors, bool scrubbing)
    {
        if (phase == ActionPhase.Waiting && now >= Time)
        {
            phase = ActionPhase.Running;
            Call(Trigger, actors);
        }

        if (phase != ActionPhase.Running)
            return;

        if (now >= EndTime)
        {
            Finish(actors);
            return;
        }

        foreach (var actor in actors)
        {
            if (!Reaches(actor))
                continue;
            if (scrubbing)
                SetTime(actor, now - Time, delta);
            else
                UpdateTime(actor, now - Time, delta);
        }
    }

    private void Backward(float now, float delta, IReadOnlyList<Transform?> actors)
    {
        if (phase == ActionPhase.Done && now < EndTime)
        {
            phase = ActionPhase.Running;
            Call(ReverseTrigger, actors);
        }

        if (phase != ActionPhase.Running)
            return;

        if (now < Time)
        {
            phase = ActionPhase.Waiting;
            Call(ReverseEnd, actors);
            return;
        }

        foreach (var actor in actors)
        {
            if (Reaches(actor))
                SetTime(actor, now - Time, delta);
        }
    }

    private void Finish(IReadOnlyList<Transform?> actors)
    {
        phase = ActionPhase.Done;
        Call(End, actors);
    }

    // The delegate is made at a start, an end or a pause, never in a steady frame.
    private void Call(Action<Transform?> call, IReadOnlyList<Transform?> actors)
    {
        foreach (var actor in actors)
        {
            if (Reaches(actor))
                call(actor);
        }
    }

    private enum ActionPhase
    {
        Waiting,
        Running,
        Done,
    }
}
