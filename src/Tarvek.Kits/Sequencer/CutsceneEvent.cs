namespace Tarvek.Kits.Sequencer;

/// <summary>
/// An item that fires once when the running time passes it. An actor event gets its group's actor; a global one gets
/// null. Rewinding past it lets it fire again.
/// </summary>
public abstract class CutsceneEvent : CutsceneItem
{
    private bool fired;

    public abstract void Trigger(Transform? actor);

    /// <summary>Called when scrubbing goes back past it.</summary>
    public virtual void Reverse(Transform? actor) { }

    internal override void Advance(
        float before,
        float now,
        float delta,
        IReadOnlyList<Transform?> actors,
        bool scrubbing
    )
    {
        if (!fired && now >= Time)
        {
            fired = true;
            foreach (var actor in actors)
            {
                if (Reaches(actor))
                    Trigger(actor);
            }
        }
        else if (fired && now < Time)
        {
            fired = false;
            foreach (var actor in actors)
            {
                if (scrubbing && Reaches(actor))
                    Reverse(actor);
            }
        }
    }

    internal override void Halt(IReadOnlyList<Transform?> actors) => fired = false;
}
