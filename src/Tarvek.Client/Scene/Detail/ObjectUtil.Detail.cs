using Tarvek.Client.Scene.Detail;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>Lowers the graphic level of the props' distances; fade-ins stay off once it has been below 3.</summary>
    public static void SetGraphicLevel(int level) => LODManager.SetGraphicLevel(level);

    /// <summary>Forgets the props of the map; nothing without a level-of-detail manager.</summary>
    public static void ClearLODMap() => LODManager.instance?.Clear();

    /// <summary>Ends the description of a map and starts grading its props; nothing without a manager.</summary>
    public static void CollectLODMap() => LODManager.instance?.Enable();

    /// <summary>With false, grass and effects are no longer graded; nothing without a manager.</summary>
    public static void SetLODEnabled(bool bEnabled) => LODManager.instance?.IgnoreLayers(!bEnabled);

    /// <summary>Describes a scene node at world position <paramref name="pos"/>; its props follow.</summary>
    public static void AddObject(Transform trans, Vector3 pos) => Manager.AddObject(trans, pos);

    /// <summary>Describes a prop from the template <paramref name="res"/>, under a described node or on its own.</summary>
    public static void AddChildObject(
        string res,
        Transform? parent,
        Vector3 pos,
        Vector3 scale,
        Vector3 rot,
        string tag,
        int layer
    ) => Manager.AddChildObject(res, parent, pos, scale, rot, tag, layer);

    /// <summary>With true, props are made while they are described, so that a loading screen hides the work.</summary>
    public static void EnableSpawnOnLoading(bool bEnabled)
    {
        _ = Manager;
        LODManager.bSpawnOnLoading = bEnabled;
    }

    private static LODManager Manager =>
        LODManager.instance.OrNull() ?? throw new InvalidOperationException("There is no level-of-detail manager.");
}
