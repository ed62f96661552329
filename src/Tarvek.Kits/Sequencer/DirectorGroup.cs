namespace Tarvek.Kits.Sequencer;

/// <summary>The group of global tracks: shots, music and events that need no actor.</summary>
public sealed class DirectorGroup : TrackGroup
{
    private static readonly Transform?[] noActor = [null];

    protected override IReadOnlyList<Transform?> Actors => noActor;
}
