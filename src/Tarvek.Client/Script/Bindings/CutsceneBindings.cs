using Tarvek.Kits.Sequencer;

[assembly: ScriptType(typeof(CutsceneState))]
[assembly: ScriptType(
    typeof(Cutscene),
    nameof(Cutscene.State),
    nameof(Cutscene.RunningTime),
    nameof(Cutscene.Duration),
    nameof(Cutscene.IsLooping),
    nameof(Cutscene.RemWhenEnd)
)]
