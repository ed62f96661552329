/*
 * Turns playType into the name of a script action and sends it with musicId and isloop.
 */
namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Plays, resumes or stops the background music or its effect layer.</summary>
public sealed class GFPlayBgSound : GlobalActionEvent
{
    [Authored]
    public PlaySoundType playType { get; set; }

    [Authored]
    public int musicId { get; set; }

    [Authored]
    public int isloop { get; set; }

    /// <summary>For the author only.</summary>
    [Authored]
    public string musicName { get; set; } = "";

    public override void Trigger(Transform? actor)
    {
        var action = playType switch
        {
            PlaySoundType.Play => "PlayCgBgSound",
            PlaySoundType.Resume => "ResumeLastBgSound",
            PlaySoundType.Stop => "StopCgBgSound",
            PlaySoundType.PlayEffect => "PlayCgEffectBgSound",
            PlaySoundType.StopEffect => "StopCgEffectBgSound",
            _ => null,
        };
        // A value outside the enum gives null and sends nothing. The stop and resume actions get
        // the same two numbers as play: Stop with musicId 7 and isloop 1 sends StopCgBgSound with
        // [7, 1].
        if (action is not null)
            Call(action, [musicId, isloop], []);
    }
}
