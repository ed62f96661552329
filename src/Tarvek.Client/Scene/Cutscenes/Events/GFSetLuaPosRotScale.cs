/*
 * Sends one SetPosRotScale action that carries position, turn and scale together, each behind a
 * flag that says whether it is to change. Trigger also writes the scale straight to the actor. All
 * vectors go out as whole hundredths.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Places, turns and scales the avatar through the scripts, in hundredths.</summary>
public sealed class GFSetLuaPosRotScale : AvatarEvent
{
    [Authored]
    public bool isAniPos { get; set; }

    [Authored]
    public bool isChangePos { get; set; }

    [Authored]
    public Vector3 newPos { get; set; }

    [Authored]
    public bool isChangeRot { get; set; }

    [Authored]
    public Vector3 newRot { get; set; }

    [Authored]
    public bool isChangeScale { get; set; }

    [Authored]
    public Vector3 newScale { get; set; } = Vector3.One;

    // The scale is set on the actor itself even when it is no avatar.
    public override void Trigger(Transform? actor)
    {
        // The base call comes first, so the direct scale is written after the scripts have been
        // told.
        base.Trigger(actor);
        if (isChangeScale && actor.IsAlive())
            actor.LocalScale = newScale;
    }

    /// <summary>
    /// The list has 20 numbers in fixed places: the position flag at 2 and its vector at 3 to 5,
    /// the turn at 6 to 9, the scale at 10 to 13. A vector is sent even when its flag is 0, which
    /// keeps the later places still.
    /// </summary>
    protected override void Send(TarvekActorData data, Transform actor) =>
        Call(
            data,
            "SetPosRotScale",
            [
                0,
                Flag(isAniPos),
                Flag(isChangePos),
                .. Hundredths(newPos),
                Flag(isChangeRot),
                .. Hundredths(newRot),
                Flag(isChangeScale),
                .. Hundredths(newScale),
                0,
                0,
                0,
                0,
                0,
                0,
            ]
        );

    private static int[] Hundredths(Vector3 value) =>
        [CutsceneScripts.Hundredths(value.X), CutsceneScripts.Hundredths(value.Y), CutsceneScripts.Hundredths(value.Z)];
}
