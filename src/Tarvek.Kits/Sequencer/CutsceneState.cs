namespace Tarvek.Kits.Sequencer;

/// <summary>What a <see cref="Cutscene"/> is doing. Scripts read the numbers.</summary>
public enum CutsceneState
{
    Inactive = 0,
    Playing = 1,
    PreviewPlaying = 2,
    Scrubbing = 3,
    Paused = 4,
}
