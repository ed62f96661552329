namespace Tarvek.UI.DragDrop;

/// <summary>Marks the parent of items while they are carried. On a panel of great depth it keeps them unclipped and in front.</summary>
public sealed class UIDragDropRoot : Component
{
    private static readonly List<UIDragDropRoot> running = [];

    /// <summary>The root that was enabled last.</summary>
    public static UIDragDropRoot? Current => running.LastOrDefault();

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
