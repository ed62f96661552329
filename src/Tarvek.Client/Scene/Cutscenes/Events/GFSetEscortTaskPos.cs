using Tarvek.Client.Script;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Tells the escort task where its character is to go.</summary>
public sealed class GFSetEscortTaskPos : CutsceneEvent
{
    [Authored]
    public int targetPosSpawnID { get; set; }

    public override void Trigger(Transform? actor)
    {
        using var function = LuaClient.Instance?.GetFunction("TaskInfoManager.SetEscortNpcTargetPos");
        function?.Call(targetPosSpawnID);
    }
}
