using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>A global event that hands one action to the scripts through "GGameManager.CallAction".</summary>
public abstract class GlobalActionEvent : CutsceneEvent
{
    protected void Call(string action, int[]? ints = null, string[]? strings = null) =>
        CutsceneScripts.CallAction(action, ints, strings, Cutscene);

    protected static int Flag(bool value) => value ? 1 : 0;
}
