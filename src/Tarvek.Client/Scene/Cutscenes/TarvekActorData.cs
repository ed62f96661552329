namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>The script ids of an avatar that a cutscene has taken as an actor; its events send them.</summary>
[ScriptClass]
public sealed class TarvekActorData : Component
{
    /// <summary>The avatar's id on the script side.</summary>
    public double AvatarId;

    public int SpawnId;

    /// <summary>The data of the actor's own object, or null.</summary>
    internal static TarvekActorData? Of(Transform? actor) =>
        actor.IsAlive() ? actor.SceneObject.GetComponent<TarvekActorData>() : null;
}
