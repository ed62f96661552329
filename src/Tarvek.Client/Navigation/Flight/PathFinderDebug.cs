namespace Tarvek.Client.Navigation.Flight;

/// <summary>
/// Marks a path of the flight grid for checking in a scene editor, which draws its points. This system has no editor,
/// so it only keeps what the scenes that carry it have authored, which lets them load.
/// </summary>
internal sealed class PathFinderDebug : Component
{
    [Authored]
    public Transform? startPoint { get; set; }

    [Authored]
    public Transform? endPoint { get; set; }

    [Authored]
    public GridDataAsset? gridData { get; set; }

    /// <summary>The path to show; nothing in the system fills it.</summary>
    [Authored]
    public Vector3[] points { get; set; } = [];
}
