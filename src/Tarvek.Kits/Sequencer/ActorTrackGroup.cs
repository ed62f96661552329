namespace Tarvek.Kits.Sequencer;

/// <summary>
/// Tracks that act on one actor. The actor may be set in the template, or found when the cutscene first plays by
/// whoever handles <see cref="Binding"/>: the game binds its own avatars, models and templates there.
/// </summary>
public sealed class ActorTrackGroup : TrackGroup
{
    /// <summary>Raised for a group whose actor is not set, before the cutscene first plays.</summary>
    public static event Action<ActorTrackGroup, Cutscene>? Binding;

    private readonly Transform?[] actors = [null];

    [Authored]
    public Transform? Actor
    {
        get => actors[0];
        set => actors[0] = value;
    }

    /// <summary>Non-zero: the actor is the game's avatar of this spawn id.</summary>
    [Authored]
    public int SpawnId { get; set; }

    /// <summary>Non-zero, with no spawn id: the game makes a model of this configuration id.</summary>
    [Authored]
    public int CfgId { get; set; }

    /// <summary>Not empty, with both ids 0: a template is loaded from this bundle.</summary>
    [Authored]
    public string ResUrl { get; set; } = "";

    /// <summary>Where made models and loaded templates go.</summary>
    [Authored]
    public Transform? actorParent { get; set; }

    protected override IReadOnlyList<Transform?> Actors => actors;

    protected internal override void Prepare(Cutscene cutscene)
    {
        if (Actor is null)
            Binding?.Invoke(this, cutscene);
    }
}
