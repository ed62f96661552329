namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>Scales an actor. Its end leaves the last frame's scale as it is.</summary>
public sealed class TarvekActorScaleLine : ActorLine
{
    protected override string ActionName => "SetAvatarScale";

    protected override void Set(Transform target, Vector3 value) => target.LocalScale = value;
}
