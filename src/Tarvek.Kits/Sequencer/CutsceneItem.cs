namespace Tarvek.Kits.Sequencer;

/// <summary>Something placed on a track at a time of the timeline.</summary>
public abstract class CutsceneItem
{
    /// <summary>Seconds from the start of the timeline.</summary>
    [Authored]
    public float Time { get; set; }

    /// <summary>The cutscene that plays the item, set before any of its calls.</summary>
    public Cutscene Cutscene { get; internal set; } = null!;

    /// <summary>Whether it needs an actor; it then skips an actor that is missing or destroyed.</summary>
    protected virtual bool NeedsActor => false;

    /// <summary>
    /// Moves the item to running time <paramref name="now"/> from <paramref name="before"/>. The item changes its state
    /// once and makes each call for every one of <paramref name="actors"/>.
    /// </summary>
    internal abstract void Advance(
        float before,
        float now,
        float delta,
        IReadOnlyList<Transform?> actors,
        bool scrubbing
    );

    /// <summary>Called when the cutscene stops or rewinds; ends whatever the item has running.</summary>
    internal abstract void Halt(IReadOnlyList<Transform?> actors);

    internal virtual void PauseItem(IReadOnlyList<Transform?> actors) { }

    internal virtual void ResumeItem(IReadOnlyList<Transform?> actors) { }

    protected bool Reaches(Transform? actor) => !NeedsActor || actor.IsAlive();
}
