/*
 * Sends the script action PlayEffect with a socket number, an offset and a resource path.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Plays an effect at a socket of the avatar, offset in whole units.</summary>
public sealed class GFPlayEffect : AvatarEvent
{
    [Authored]
    public string resPath { get; set; } = "";

    [Authored]
    public int node { get; set; }

    [Authored]
    public Vector3 offsetPos { get; set; }

    /// <summary>
    /// The scripts read the numbers by place: 0, the socket, then the offset's x, y and z, made
    /// whole because the list holds ints.
    /// </summary>
    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(
            data,
            "PlayEffect",
            [
                0,
                node,
                CutsceneScripts.WholeHundreds(offsetPos.X),
                CutsceneScripts.WholeHundreds(offsetPos.Y),
                CutsceneScripts.WholeHundreds(offsetPos.Z),
            ],
            [resPath]
        );
}
