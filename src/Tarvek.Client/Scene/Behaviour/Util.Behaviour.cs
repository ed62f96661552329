using Tarvek.Kits.Graphs;

namespace Tarvek.Client;

// Behaviour trees for scripts. A component that is not a behaviour-tree owner is passed over.
internal static partial class Util
{
    /// <summary>The behaviour-tree owner of the object, added when missing; nil for nil.</summary>
    public static BehaviourTreeOwner? AddBehaviourTree(SceneObject? go) =>
        go.IsAlive() ? go.GetComponent<BehaviourTreeOwner>() ?? go.AddComponent<BehaviourTreeOwner>() : null;

    /// <summary>Gives the owner a copy of the tree that runs for this script avatar id, on the owner's blackboard.</summary>
    public static void SetBehaviourGraph(Component? component, Graph? graph, double avatar)
    {
        if (component.OrNull() is not BehaviourTreeOwner owner || graph is not BehaviourTree tree)
            return;

        var copy = tree.Copy<BehaviourTree>();
        (copy.Agent, copy.Blackboard, copy.avatar) = (owner, owner.Blackboard, avatar);
        owner.Graph = copy;
    }

    /// <summary>Starts the owner's own tree.</summary>
    public static void StartBehaviour(Component? component) =>
        (component.OrNull() as BehaviourTreeOwner)?.StartBehaviour();

    public static void StopBehaviour(Component? component) =>
        (component.OrNull() as BehaviourTreeOwner)?.StopBehaviour();

    /// <summary>Deletes the script objects of the owner's script-backed tasks.</summary>
    public static void DeleteBehaviour(Component? component) =>
        (component.OrNull() as BehaviourTreeOwner)?.Graph?.Delete();

    /// <summary>Sets what the root of the owner's tree reports, by status number.</summary>
    public static void SetRootStatus(Component? component, int state) =>
        (component.OrNull() as BehaviourTreeOwner)?.Graph?.SetRootStatus((Status)state);

    /// <summary>Holds every tree where it is while true.</summary>
    public static void PauseAllBehaviour(bool stop) => Graph.PauseBehav = stop;
}
