namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>A message board: an entry that is held fully shown until it is released, and then fades along the curves.</summary>
public sealed class Entry_Trigger : BasicEntry
{
    /// <summary>Whether the board is held; false once it has been released and runs its curves.</summary>
    public bool trigger;
}
