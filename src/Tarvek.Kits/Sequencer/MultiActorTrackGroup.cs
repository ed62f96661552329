namespace Tarvek.Kits.Sequencer;

/// <summary>Tracks whose items act on every one of several actors, in the order listed.</summary>
public sealed class MultiActorTrackGroup : TrackGroup
{
    [Authored]
    public List<Transform> ActorList { get; set; } = [];

    protected override IReadOnlyList<Transform?> Actors => ActorList;
}
