namespace Tarvek.Kits.Sequencer;

/// <summary>A line of items on the timeline of a track group.</summary>
public sealed class CutsceneTrack
{
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public List<CutsceneItem> Items { get; set; } = [];
}
