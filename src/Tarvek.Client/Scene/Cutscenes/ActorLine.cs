using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>
/// A timeline action that blends a vector of an actor from <see cref="From"/> to <see cref="To"/>: directly on
/// <see cref="target"/> when it is set, or else through the scripts, which then hear of the avatar of
/// <see cref="spawnId"/> once a frame.
/// </summary>
public abstract class ActorLine : CutsceneAction
{
    // The scripts copy the list, so one buffer serves every frame.
    private readonly int[] sent = new int[4];

    [Authored]
    public Transform? target { get; set; }

    [Authored]
    public int spawnId { get; set; }

    [Authored]
    public Vector3 From { get; set; }

    [Authored]
    public Vector3 To { get; set; }

    /// <summary>The script action that changes the avatar.</summary>
    protected abstract string ActionName { get; }

    /// <summary>Whether the line puts <see cref="To"/> in place when it ends.</summary>
    protected virtual bool AppliesAtEnd => false;

    public override void Trigger(Transform? actor) => Apply(From);

    public override void UpdateTime(Transform? actor, float time, float deltaTime) => Apply(At(time));

    public override void SetTime(Transform? actor, float time, float deltaTime)
    {
        if (time >= 0 && time <= Duration)
            Apply(At(time));
    }

    public override void End(Transform? actor)
    {
        if (AppliesAtEnd)
            Apply(To);
    }

    public override void ReverseTrigger(Transform? actor) => End(actor);

    public override void ReverseEnd(Transform? actor) => Apply(To);

    /// <summary>Sets the vector on a live target.</summary>
    protected abstract void Set(Transform target, Vector3 value);

    // A line of no length is at its end at once, rather than at 0 / 0.
    private Vector3 At(float time) => Vector3.Lerp(From, To, Duration > 0 ? Math.Clamp(time / Duration, 0, 1) : 1);

    private void Apply(Vector3 value)
    {
        if (target is not null)
        {
            if (target.IsAlive())
                Set(target, value);
            return;
        }

        (sent[0], sent[1], sent[2], sent[3]) = (
            spawnId,
            CutsceneScripts.Hundredths(value.X),
            CutsceneScripts.Hundredths(value.Y),
            CutsceneScripts.Hundredths(value.Z)
        );
        CutsceneScripts.CallAction(ActionName, sent, null, Cutscene);
    }
}
