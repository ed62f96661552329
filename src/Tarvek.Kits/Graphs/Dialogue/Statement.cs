namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>What an actor says, with the portrait to show and the voice to play.</summary>
public sealed class Statement
{
    [Authored]
    public string text { get; set; } = "";

    [Authored]
    public string avatarID { get; set; } = "";

    [Authored]
    public Tarvek.Engine.Sound.AudioClip? audio { get; set; }
}
