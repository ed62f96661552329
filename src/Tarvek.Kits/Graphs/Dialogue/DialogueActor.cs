namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>A character that can speak in a conversation; trees bind their actor keys to these.</summary>
public sealed class DialogueActor : Component
{
    [Authored]
    public ActorName _enumName { get; set; }

    [Authored]
    public int _spawnId { get; set; }

    [Authored]
    public Color dialogueColor { get; set; } = Color.White;

    public ActorName EnumName => _enumName;

    public int spawnId => _spawnId;
}
