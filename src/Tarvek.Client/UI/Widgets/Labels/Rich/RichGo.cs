namespace Tarvek.Client.UI.Widgets.Labels.Rich;

/// <summary>An object placed on a line of a rich-symbol text, and where along the line it starts.</summary>
public sealed record RichGo(float xPosition, SceneObject go, RichInfoType type);
