namespace Tarvek.Kits.Sequencer;

/// <summary>Tracks that act together: on the whole scene, on one actor or on several.</summary>
public abstract class TrackGroup
{
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public List<CutsceneTrack> Tracks { get; set; } = [];

    /// <summary>Called once before the cutscene first plays, so that a group can find its actors.</summary>
    protected internal virtual void Prepare(Cutscene cutscene) { }

    /// <summary>The actors its items act on, in turn; a group of global tracks hands its items one null.</summary>
    protected abstract IReadOnlyList<Transform?> Actors { get; }

    internal void Advance(float before, float now, float delta, bool scrubbing)
    {
        foreach (var track in Tracks)
        {
            foreach (var item in track.Items)
                item.Advance(before, now, delta, Actors, scrubbing);
        }
    }

    internal void EndPassedActions(float now)
    {
        foreach (var track in Tracks)
        {
            foreach (var item in track.Items)
                (item as CutsceneAction)?.EndIfPassed(now, Actors);
        }
    }

    internal void Halt()
    {
        foreach (var track in Tracks)
        {
            foreach (var item in track.Items)
                item.Halt(Actors);
        }
    }

    internal void Pause()
    {
        foreach (var track in Tracks)
        {
            foreach (var item in track.Items)
                item.PauseItem(Actors);
        }
    }

    internal void Resume()
    {
        foreach (var track in Tracks)
        {
            foreach (var item in track.Items)
                item.ResumeItem(Actors);
        }
    }

    internal void Adopt(Cutscene cutscene)
    {
        foreach (var track in Tracks)
        {
            foreach (var item in track.Items)
                item.Cutscene = cutscene;
        }
    }
}
