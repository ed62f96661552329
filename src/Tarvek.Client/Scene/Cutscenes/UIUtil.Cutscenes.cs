using Tarvek.Client.Scene.Cutscenes;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Loads and plays the cutscene of bundle resurl under the avatar root; reports its start to scb and its end to cb, each with ud.</summary>
    public static void PlayCutscene(string resurl, int cb, int ud, int scb) =>
        new CutsceneRequest(resurl ?? "", cb, ud, scb).Begin();

    /// <summary>Pauses the cutscene; nothing for nil.</summary>
    public static void PauseCutscene(Cutscene? cut) => cut.OrNull()?.Pause();

    /// <summary>Goes on with a paused cutscene, or starts an inactive one again; nothing for nil.</summary>
    public static void ResumeCutscene(Cutscene? cut) => cut.OrNull()?.Play();

    /// <summary>Stops the cutscene, which tells its finish handlers and, if it says so, removes itself; nothing for nil.</summary>
    public static void StopCutscene(Cutscene? cut) => cut.OrNull()?.Stop();

    /// <summary>Ends a skippable cutscene at once; nothing for nil.</summary>
    public static void SkipCutscene(Cutscene? cut) => cut.OrNull()?.Skip();

    /// <summary>Drops every finish handler of the cutscene, so that stopping it calls no script; nothing for nil.</summary>
    public static void RemoveCutSceneFinishEvents(Cutscene? cut) => cut.OrNull()?.ClearFinishEvents();
}
