using Tarvek.Kits.Sequencer;

[assembly: ScriptType(typeof(CutsceneState))]
[assembly: ScriptType(
    typeof(Cutscene),
    nameof(Cutscene.State),
    nameof(Cutscene.runningTime),
    nameof(Cutscene.Duration),
    nameof(Cutscene.isLooping),
    nameof(Cutscene.remWhenEnd)
)]
