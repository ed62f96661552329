using Tarvek.Kits.Graphs;

[assembly: ScriptType(typeof(Status))]
[assembly: ScriptType(typeof(Graph), nameof(Graph.avatar))]
[assembly: ScriptType(typeof(BehaviourTree))]
[assembly: ScriptType(
    typeof(BehaviourTreeOwner),
    nameof(BehaviourTreeOwner.Graph),
    nameof(BehaviourTreeOwner.IsBehaving)
)]
