using Tarvek.Engine.Navigation.Meshes;
using Tarvek.Engine.Navigation.Search;

namespace Tarvek.Engine.Navigation;

/// <summary>The navigation meshes and links of all scenes. Bit n of an area mask opens area n.</summary>
public static class NavigationWorld
{
    public const int AllAreas = -1;

    /// <summary>How far off the mesh a destination may lie and still be approached.</summary>
    private const float DestinationReach = 10;

    /// <summary>Callers know where on the map they mean better than how high the ground is there.</summary>
    private const float LooseHeightWeight = 0.5f;

    private static readonly List<NavigationSurface> surfaces = [];
    private static readonly List<NavigationLink> links = [];
    private static readonly List<Crossing> crossings = [];
    private static int linkedVersion;

    /// <summary>Changes whenever a mesh or a link does.</summary>
    internal static int Version { get; private set; }

    /// <summary>Finds the point of the mesh that is nearest to <paramref name="point"/>, if one is close enough.</summary>
    public static bool FindNearestPoint(
        Vector3 point,
        float maxDistance,
        out Vector3 nearest,
        int areaMask = AllAreas,
        int agentType = 0
    )
    {
        var found = FindNearest(point, maxDistance, areaMask, agentType, heightWeight: 1);
        nearest = found?.Point ?? point;
        return found is not null;
    }

    /// <summary>Fills <paramref name="path"/> with the way between two points, or as near to the second as there is one.</summary>
    /// <returns>False when the path is invalid: the start is off the mesh, or the destination is far from it.</returns>
    public static bool FindPath(
        Vector3 start,
        Vector3 destination,
        NavigationPath path,
        int areaMask = AllAreas,
        int agentType = 0
    ) => FindPath(Locate(start, agentType), destination, path, areaMask, agentType);

    internal static bool FindPath(
        Location? start,
        Vector3 destination,
        NavigationPath path,
        int areaMask,
        int agentType
    )
    {
        path.Clear();
        if (
            start is null
            || FindNearest(destination, DestinationReach, areaMask, agentType, LooseHeightWeight) is not { } goal
        )
            return false;

        AttachLinks();
        var end = PathSearch.Run(start.Value, goal, areaMask);
        PathPuller.Pull(start.Value, end, areaMask, path);
        var arrives = end == goal && Vector2.Distance(goal.Point.XZ, destination.XZ) <= ToleranceOf(agentType);
        path.Status = arrives ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    /// <summary>Where on the mesh something at <paramref name="point"/> stands; null when it is off the mesh.</summary>
    internal static Location? Locate(Vector3 point, int agentType) =>
        FindNearest(point, ToleranceOf(agentType), AllAreas, agentType, LooseHeightWeight);

    internal static void NoteChange() => Version++;

    internal static void Add(NavigationSurface surface) => Change(surfaces, surface, isPresent: true);

    internal static void Remove(NavigationSurface surface) => Change(surfaces, surface, isPresent: false);

    internal static void Add(NavigationLink link) => Change(links, link, isPresent: true);

    internal static void Remove(NavigationLink link) => Change(links, link, isPresent: false);

    private static void Change<T>(List<T> list, T item, bool isPresent)
    {
        if (isPresent)
            list.Add(item);
        else
            list.Remove(item);

        // At once, because the crossings would hold a departed mesh in memory.
        DetachLinks();
        NoteChange();
    }

    private static NavigationMesh? MeshOf(NavigationSurface surface, int agentType) =>
        surface.Data?.Meshes is { } meshes && (uint)agentType < meshes.Length ? meshes[agentType] : null;

    private static float ToleranceOf(int agentType)
    {
        var tolerance = 0f;
        foreach (var surface in surfaces)
            tolerance = MathF.Max(tolerance, MeshOf(surface, agentType)?.Tolerance ?? 0);
        return tolerance;
    }

    private static Location? FindNearest(Vector3 point, float reach, int areaMask, int agentType, float heightWeight)
    {
        if (!float.IsFinite(point.LengthSquared()) || !(reach >= 0))
            return null;

        Location? nearest = null;
        foreach (var surface in surfaces)
            nearest = MeshOf(surface, agentType)?.FindNearest(point, ref reach, areaMask, heightWeight) ?? nearest;
        return nearest;
    }

    private static void AttachLinks()
    {
        if (linkedVersion == Version)
            return;

        linkedVersion = Version;
        DetachLinks();
        foreach (var link in links)
            link.AddCrossings(crossings);
        foreach (var crossing in crossings)
            (crossing.From.Polygon.Crossings ??= []).Add(crossing);
    }

    private static void DetachLinks()
    {
        foreach (var crossing in crossings)
            crossing.From.Polygon.Crossings?.Clear();
        crossings.Clear();
    }
}
