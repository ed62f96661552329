using Tarvek.Client.Script;
using Tarvek.Kits.Graphs;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>A dialogue action that hands its outcome to "DialogViewManager.DialogueNPCAction", after ending well.</summary>
public sealed class DTnpcDialogueAction : ActionTask
{
    [Authored]
    public NpcActionType ActionType { get; set; }

    [Authored]
    public int ID { get; set; }

    [Authored]
    public Vector3 Targetpos { get; set; }

    // Authored for the designers; not sent.
    [Authored]
    public bool IsTrue { get; set; }

    [Authored]
    public float NumFloat { get; set; }

    [Authored]
    public int argument1 { get; set; }

    protected override void OnExecute()
    {
        EndAction(true);
        var npcAction = LuaClient.Instance?.dialogueNPCAction;
        if (ActionType == NpcActionType.MoveTotargetPos)
            npcAction?.Call((int)ActionType, Targetpos);
        else
            npcAction?.Call((int)ActionType, ID);
    }
}
