namespace Tarvek.Client.Character;

/// <summary>Marks a model that part changes leave alone and that is destroyed rather than pooled.</summary>
internal sealed class BadModelMark : Component;
