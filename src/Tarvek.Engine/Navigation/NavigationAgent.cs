using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation;

/// <summary>
/// Walks its object over the navigation mesh to a destination. It only writes the transform while it moves; when something
/// else moves the object, it finds its footing and its path again. Agents pass through each other.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>A change of height up to this, as when a script sets the object on the exact ground, is not a move.</summary>
    private const float HeightAllowance = 0.5f;

    private readonly NavigationPath path = new();

    /// <summary>Where the agent is; null while it is off the mesh or not running.</summary>
    private Location? here;

    private Vector3 placedAt;
    private Vector3 destination;
    private int nextCorner;
    private bool isOnLink;

    /// <summary>The version of the navigation world that the footing and the path were found in.</summary>
    private int? knownVersion;

    /// <summary>Which of the baked meshes it walks on: a place in <see cref="NavigationSurface.AgentTypes"/>.</summary>
    [Authored]
    public int AgentType
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Bit n lets it enter area n.</summary>
    [Authored]
    public int AreaMask
    {
        get;
        set => Change(ref field, value);
    } = NavigationWorld.AllAreas;

    /// <summary>Whether it is running and stands on the mesh of its type, or on a link.</summary>
    public bool IsOnMesh => Refreshed().here is not null;

    /// <summary>Whether it is crossing a link. That holds for at least one frame of every crossing.</summary>
    public bool IsOnLink => Refreshed().isOnLink;

    /// <summary>Whether any of the way is left, even if it has halted at its stopping distance.</summary>
    public bool HasPath => Refreshed().IsUnderWay;

    /// <summary>Whether its path reaches the destination; invalid when it has none.</summary>
    public PathStatus PathStatus => Refreshed().path.Status;

    /// <summary>What is left of its path, beginning where it stands; empty when the path is invalid.</summary>
    public ReadOnlySpan<Vector3> Corners => Refreshed().path.Count == 0 ? [] : path.Corners[(nextCorner - 1)..];

    /// <summary>The length of what is left of its path; 0 when it has none.</summary>
    public float RemainingDistance => Refreshed().IsUnderWay ? path.LengthFrom(nextCorner - 1) : 0;

    private bool IsUnderWay => nextCorner < path.Count;

    /// <summary>Finds a path at once and sets out on it. False, and no path, when it is off the mesh or the target is far from it.</summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        return Refreshed().Plan();
    }

    /// <summary>Fills <paramref name="result"/> with the path that it would take, and tells whether there is one.</summary>
    public bool FindPath(Vector3 target, NavigationPath result)
    {
        var start = IsOnLink ? NavigationWorld.Locate(path[nextCorner].Point, AgentType) : here;
        if (!NavigationWorld.FindPath(start, target, result, AreaMask, AgentType))
            return false;

        if (isOnLink)
            result.BeginOnLink(here!.Value);
        return true;
    }

    /// <summary>Forgets its path and stands still.</summary>
    public void ClearPath()
    {
        path.Clear();
        Halt();
        if (isOnLink)
            (isOnLink, knownVersion) = (false, null);
    }

    /// <summary>Moves by a world offset as far as the mesh allows, sliding along its edges. Off the mesh it does not move.</summary>
    public void Move(Vector3 offset)
    {
        if (Refreshed().here is not { } from || isOnLink || !float.IsFinite(offset.LengthSquared()))
            return;

        StandAt(from.Slide((from.Point + offset).XZ, AreaMask));
        if (IsUnderWay)
            Plan();
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled()
    {
        running.Remove(this);
        ClearPath();
        (here, knownVersion, IsStopped) = (null, null, false);
    }

    private void Change(ref int setting, int value)
    {
        if (setting != value)
            (setting, knownVersion) = (value, null);
    }

    /// <summary>Catches up with changes to the transform, the settings and the meshes.</summary>
    private NavigationAgent Refreshed()
    {
        if (!IsRunning)
            return this;

        var position = Transform.Position;
        var wasMoved =
            Vector2.DistanceSquared(position.XZ, placedAt.XZ) > 1e-8f
            || MathF.Abs(position.Y - placedAt.Y) > HeightAllowance;
        if (!wasMoved && knownVersion == NavigationWorld.Version)
            return this;

        (placedAt, knownVersion) = (position, NavigationWorld.Version);
        if (wasMoved || !isOnLink)
            (here, isOnLink) = (NavigationWorld.Locate(position, AgentType), false);
        if (IsUnderWay)
            Plan();
        return this;
    }

    private bool Plan()
    {
        var found = FindPath(destination, path);
        nextCorner = 1;
        if (!found)
            ClearPath();
        return found;
    }

    private void StandAt(Location location)
    {
        here = location;
        Transform.Position = location.Point;
        placedAt = Transform.Position;
    }
}
