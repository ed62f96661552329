namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>A reward notice waiting its turn: what it shows, under which key, from which template, where.</summary>
public readonly record struct EntryInfo(
    object? obj,
    float stayDuration,
    string key,
    SceneObject? celltempObj,
    Transform? parentTrans
);
