namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>Which speaker of a conversation an actor is. Scripts and content name these.</summary>
public enum ActorName
{
    NPC1 = 0,
    NPC2 = 1,
    Player = 2,
}
