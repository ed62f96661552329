using Tarvek.Engine.Navigation.Search;

namespace Tarvek.Engine.Navigation;

/// <summary>A straight way between two places on the mesh, over a gap or up a ledge. It follows its object.</summary>
public sealed class NavigationLink : Component, ITransformWatcher
{
    /// <summary>A wide link is crossed along the best of several lanes, at most this far apart.</summary>
    private const float LaneWidth = 0.5f;

    private const int MaxLanesAside = 16;

    /// <summary>One end, in the object's space.</summary>
    [Authored]
    public Vector3 Start
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The other end, in the object's space.</summary>
    [Authored]
    public Vector3 End
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How wide it is on the level, in world units.</summary>
    [Authored]
    public float Width
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The type of the agents that may use it.</summary>
    [Authored]
    public int AgentType
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>When off, it only leads from the start to the end.</summary>
    [Authored]
    public bool IsTwoWay
    {
        get;
        set => Change(ref field, value);
    } = true;

    void ITransformWatcher.OnMoved() => NavigationWorld.NoteChange();

    /// <summary>Appends a crossing for each lane and direction that has the mesh under both its ends.</summary>
    internal void AddCrossings(List<Crossing> crossings)
    {
        var (start, end) = (Transform.TransformPoint(Start), Transform.TransformPoint(End));
        var across = Vector3.Cross(Vector3.Up, end - start).Normalized;
        var aside = Scalar.Clamp(Scalar.CeilToInt(Width / 2 / LaneWidth), 0, MaxLanesAside);
        for (var lane = -aside; lane <= aside; lane++)
        {
            var shift = lane == 0 ? Vector3.Zero : across * (Width / 2 * lane / aside);
            if (
                NavigationWorld.Locate(start + shift, AgentType) is not { } from
                || NavigationWorld.Locate(end + shift, AgentType) is not { } to
            )
                continue;

            crossings.Add(new Crossing(from, to));
            if (IsTwoWay)
                crossings.Add(new Crossing(to, from));
        }
    }

    protected override void OnEnabled()
    {
        Transform.Watch(this);
        NavigationWorld.Add(this);
    }

    protected override void OnDisabled()
    {
        Transform.Unwatch(this);
        NavigationWorld.Remove(this);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            NavigationWorld.NoteChange();
    }
}
