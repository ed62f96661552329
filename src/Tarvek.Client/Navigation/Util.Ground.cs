using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;

namespace Tarvek.Client;

// Straight-down probes of the ground, water and walls, and questions to the navigation mesh. A probe that finds
// nothing answers a fixed value that the scripts test for; nothing is logged.
internal static partial class Util
{
    /// <summary>What a height probe answers when it finds no ground.</summary>
    private const float NoGround = -10000;

    /// <summary>What a landing probe answers when it finds no ground to land on.</summary>
    private const float NoLanding = -10000.1f;

    private const float HighAbove = 500;
    private const float ProbeLength = 1000;
    private const float WaterFloor = -100;
    private const float LandingLift = 0.2f;
    private const float MeshSearchReach = 1000;
    private const float ArrivalReach = 0.3f;
    private const int OpenArea = 1;

    // Looked up at first use, once the game has named its layers.
    private static int? groundTargetMask,
        waterMask,
        wallMask;

    /// <summary>Shared by the multi-hit probes: at most six hits are seen per ray.</summary>
    private static readonly RayHit[] camhits = new RayHit[6];

    private static readonly NavigationPath probePath = new();

    private static int s_groundTargetMask => groundTargetMask ??= LayerMask.Of("Ground");

    private static int s_waterMask => waterMask ??= LayerMask.Of("Water");

    private static int s_wallMask => wallMask ??= LayerMask.Of("Wall");

    /// <summary>Whether there is ground within <paramref name="maxDistance"/> below a point.</summary>
    public static bool GetIsGround(Vector3 position, float maxDistance) =>
        PhysicsWorld.RayHitsAny(Down(position), maxDistance, s_groundTargetMask);

    /// <summary>Whether water lies above the object's present height below the point; without water, whether it is below -100.</summary>
    public static bool IsOnWater(Transform? t, float x, float y, float z)
    {
        if (t.OrNull() is not { } target)
            return false;

        var surface = WaterFloor;
        var count = CastDown(new Vector3(x, y + HighAbove, z), ProbeLength, s_waterMask);
        for (var i = 0; i < count; i++)
            surface = MathF.Max(surface, camhits[i].Point.Y);
        return surface > target.Position.Y;
    }

    /// <summary>Whether the object can land where it is, within <paramref name="maxDistance"/> below.</summary>
    public static bool CanLanding(Transform? t, float maxDistance) =>
        t.OrNull() is { } target
        && CanLandingInPos(target.Position.X, target.Position.Y, target.Position.Z, maxDistance);

    /// <summary>Whether there is ground to land on below a point that no wall covers.</summary>
    public static bool CanLandingInPos(float x, float y, float z, float maxDistance) =>
        FindLanding(x, y, z, maxDistance, lowest: -1000) is { IsCovered: false };

    /// <summary>The height of the ground to land on below a point: -10000.1 without one, the lowest float when a wall covers it.</summary>
    public static float GetLandingHeightInPos(float x, float y, float z, float maxDistance) =>
        FindLanding(x, y, z, maxDistance, lowest: NoLanding) switch
        {
            null => NoLanding,
            { IsCovered: true, Height: > NoGround } => float.MinValue,
            var (height, _) => height,
        };

    /// <summary>The height of the nearest hit on the layer whose index is <paramref name="mask"/> mod 32; -10000 without one.</summary>
    public static float GetHeightByLayer(Vector3 position, int mask) =>
        CastNearest(position + Vector3.Up * HighAbove, ProbeLength, 1 << (mask & 31), out var hit)
            ? hit.Point.Y
            : NoGround;

    /// <summary>The height of the first hit on ground, walls or untagged objects below a point; -10000 without one.</summary>
    public static float GetHeightByPos(float x, float y, float z)
    {
        var count = CastDown(new Vector3(x, y + HighAbove, z), ProbeLength, s_groundTargetMask);
        for (var i = 0; i < count; i++)
        {
            if (IsGroundTag(camhits[i]))
                return camhits[i].Point.Y;
        }
        return NoGround;
    }

    /// <summary>The height of the highest hit below a point lifted by 2 that is no wall; the given height without one.</summary>
    public static float GetHeightByMovePosY(float x, float y, float z)
    {
        // A flag, not a height, tells that something was hit: ground may well lie at exactly -1.
        var (found, highest) = (false, 0f);
        var count = CastDown(new Vector3(x, y + 2, z), ProbeLength, s_groundTargetMask);
        for (var i = 0; i < count; i++)
        {
            if (camhits[i].SceneObject.Tag == "Wall")
                continue;
            if (!found || camhits[i].Point.Y > highest)
                (found, highest) = (true, camhits[i].Point.Y);
        }
        return found ? highest : y;
    }

    /// <summary>How far the ground lies below a point; -10000 without ground.</summary>
    public static float GetDistanceByPos(float x, float y, float z) =>
        CastNearest(new Vector3(x, y, z), ProbeLength, s_groundTargetMask, out var hit) ? hit.Distance : NoGround;

    /// <summary>The height of the ground at a place on the map; -10000 without ground.</summary>
    public static float GetHeight(float x, float z) =>
        CastNearest(new Vector3(x, 1000, z), 2000, s_groundTargetMask, out var hit) ? hit.Point.Y : NoGround;

    /// <summary>The height of the ground within <paramref name="dis"/> below a point raised by <paramref name="height"/>; the point's own height without.</summary>
    public static float GetMoveHeight(Vector3 position, float height, float dis) =>
        GetMoveHeightV3(position.X, position.Y, position.Z, height, dis);

    /// <inheritdoc cref="GetMoveHeight"/>
    public static float GetMoveHeightV3(float x, float y, float z, float height, float dis) =>
        CastNearest(new Vector3(x, y + height, z), dis, s_groundTargetMask, out var hit) ? hit.Point.Y : y;

    /// <summary>Whether bit <paramref name="layer"/> mod 32 of <paramref name="layers"/> is set.</summary>
    public static bool IsContainLayer(int layers, int layer) => (layers & (1 << (layer & 31))) != 0;

    /// <summary>Whether the object's agent stands on the mesh over ground, within <paramref name="maxDistance"/> of it.</summary>
    public static bool IsOnNavMesh(Transform? t, float maxDistance) =>
        t.OrNull() is { } target
        && IsPointOnNavMesh(target, target.Position.X, target.Position.Y, target.Position.Z, maxDistance);

    /// <summary>Whether the mesh lies within <paramref name="maxDistance"/> of the ground below a point, for the object's agent.</summary>
    public static bool IsPointOnNavMesh(Transform? t, float x, float y, float z, float maxDistance)
    {
        if (t.OrNull()?.GetComponent<NavigationAgent>() is not { IsOnMesh: true } agent)
            return false;

        var height = GetHeightByPos(x, y, z);
        return height != NoGround
            && NavigationWorld.FindNearestPoint(
                new Vector3(x, height, z),
                maxDistance,
                out _,
                agent.AreaMask,
                agent.AgentType
            );
    }

    /// <summary>Whether the open area of the mesh leads from one point to within 0.3 of another on the map.</summary>
    public static bool HasPath(float sx, float sy, float sz, float ex, float ey, float ez)
    {
        var end = new Vector3(ex, ey, ez);
        if (
            !NavigationWorld.FindNearestPoint(new Vector3(sx, sy, sz), MeshSearchReach, out var from, OpenArea)
            || !NavigationWorld.FindNearestPoint(end, MeshSearchReach, out var to, OpenArea)
            || !NavigationWorld.FindPath(from, to, probePath, OpenArea)
            || probePath.Corners is not [.., var last]
        )
            return false;

        return Vector2.Distance(last.XZ, end.XZ) < ArrivalReach;
    }

    private static bool IsGroundTag(in RayHit hit) =>
        hit.SceneObject.Tag is "Ground" or "Wall" or "Rigid" or SceneObject.Untagged;

    /// <summary>The ground to land on below a point, and whether a wall reaches up to it.</summary>
    private static (float Height, bool IsCovered)? FindLanding(
        float x,
        float y,
        float z,
        float maxDistance,
        float lowest
    )
    {
        var origin = new Vector3(x, y + LandingLift, z);
        var length = maxDistance + LandingLift;
        var count = CastDown(origin, length, s_groundTargetMask);
        float? ground = null;
        for (var i = 0; i < count; i++)
        {
            var height = camhits[i].Point.Y;
            if (IsGroundTag(camhits[i]) && height >= lowest && !(height <= ground))
                ground = height;
        }
        if (ground is not { } top)
            return null;

        var walls = CastDown(origin, length, s_wallMask);
        var isCovered = false;
        for (var i = 0; i < walls; i++)
            isCovered |= camhits[i].Point.Y >= top;
        return (top, isCovered);
    }

    private static Ray Down(Vector3 origin) => new(origin, Vector3.Down);

    private static bool CastNearest(Vector3 origin, float length, int mask, out RayHit hit) =>
        PhysicsWorld.CastRay(Down(origin), out hit, length, mask);

    private static int CastDown(Vector3 origin, float length, int mask)
    {
        Array.Clear(camhits);
        return PhysicsWorld.CastRayAll(Down(origin), camhits, length, mask);
    }
}
