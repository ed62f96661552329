namespace Tarvek.Kits.Sequencer;

/// <summary>What a cutscene's started, paused and finished handlers are told besides the sender.</summary>
public sealed class CutsceneEventArgs(Cutscene cutscene) : EventArgs
{
    public Cutscene Cutscene { get; } = cutscene;
}
