namespace Tarvek.Client.Core;

/// <summary>Does nothing. It exists so that content which carries it still loads.</summary>
internal sealed class NewBehaviourScript : Component;
