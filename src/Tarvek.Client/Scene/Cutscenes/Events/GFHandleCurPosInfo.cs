/*
 * Turns the chosen state into one of two script actions and carries isAniPos along as 0 or 1.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Saves where the avatar stands, or puts it back there.</summary>
public sealed class GFHandleCurPosInfo : AvatarEvent
{
    [Authored]
    public bool isAniPos { get; set; }

    [Authored]
    public PosState state { get; set; }

    protected override void Send(TarvekActorData data, Transform actor)
    {
        var action = state switch
        {
            PosState.Save => "SaveCurPosRotScale",
            PosState.Reset => "ResetLastPosRotScale",
            _ => null,
        };
        // A state other than Save or Reset sends nothing; Save with isAniPos set sends [0, 1].
        if (action is not null)
            Call(data, action, [0, Flag(isAniPos)]);
    }
}
