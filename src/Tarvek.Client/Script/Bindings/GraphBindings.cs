using Tarvek.Kits.Graphs;

[assembly: ScriptType(typeof(Status))]
[assembly: ScriptType(typeof(Graph), nameof(Graph.avatar))]
[assembly: ScriptType(typeof(BehaviourTree))]
[assembly: ScriptType(
    typeof(BehaviourTreeOwner),
    nameof(BehaviourTreeOwner.Graph),
    nameof(BehaviourTreeOwner.IsBehaving)
)]
[assembly: ScriptType(typeof(Tarvek.Kits.Graphs.Dialogue.DialogueTree))]
[assembly: ScriptType(typeof(Tarvek.Kits.Graphs.Dialogue.ActorName))]
[assembly: ScriptType(
    typeof(Tarvek.Kits.Graphs.Dialogue.DialogueActor),
    nameof(Tarvek.Kits.Graphs.Dialogue.DialogueActor._enumName),
    nameof(Tarvek.Kits.Graphs.Dialogue.DialogueActor._spawnId),
    nameof(Tarvek.Kits.Graphs.Dialogue.DialogueActor.dialogueColor)
)]
[assembly: ScriptType(
    typeof(Tarvek.Kits.Graphs.Dialogue.DialogueTreeOwner),
    nameof(Tarvek.Kits.Graphs.Dialogue.DialogueTreeOwner.Graph)
)]
