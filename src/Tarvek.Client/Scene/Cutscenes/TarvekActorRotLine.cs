namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>Turns an actor to world Euler angles in degrees. Its end leaves the last frame's turn as it is.</summary>
public sealed class TarvekActorRotLine : ActorLine
{
    protected override string ActionName => "SetAvatarRot";

    protected override void Set(Transform target, Vector3 value) => target.EulerAngles = value;
}
