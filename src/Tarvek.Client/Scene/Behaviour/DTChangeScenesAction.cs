using Tarvek.Client.Script;
using Tarvek.Kits.Graphs;

namespace Tarvek.Client.Scene.Behaviour;

/// <summary>A dialogue action that asks for a change of task scene, then ends well. No script function is bound for it yet.</summary>
public sealed class DTChangeScenesAction : ActionTask
{
    [Authored]
    public int ChangeNum { get; set; }

    protected override void OnExecute()
    {
        LuaClient.Instance?.changeTaskScenes?.Call(ChangeNum);
        EndAction(true);
    }
}
