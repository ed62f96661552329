namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>Moves an actor in world space, and leaves it at <see cref="ActorLine.To"/> when it ends.</summary>
public sealed class TarvekActorPosLine : ActorLine
{
    protected override string ActionName => "SetAvatarPos";

    protected override bool AppliesAtEnd => true;

    protected override void Set(Transform target, Vector3 value) => target.Position = value;
}
