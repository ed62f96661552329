namespace Tarvek.Client.Character;

/// <summary>An attachment that waits for its template's bundle.</summary>
internal sealed record CreateAttachParam(
    CharacterSkeletonConfig cfg,
    string resUrl,
    string key,
    EnumSkeletonNode slot,
    int id,
    int callbk
);
