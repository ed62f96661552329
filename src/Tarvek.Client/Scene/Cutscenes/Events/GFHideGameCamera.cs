using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Hands the game camera to the cutscene (false) or gives it back (true).</summary>
public sealed class GFHideGameCamera : CutsceneEvent
{
    [Authored]
    public bool camState { get; set; }

    public override void Trigger(Transform? actor) => Util.SetCGCamera(camState);
}
