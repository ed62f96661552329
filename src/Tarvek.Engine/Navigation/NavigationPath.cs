using System.Runtime.InteropServices;
using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no path, and there are no corners.</summary>
    Invalid,

    /// <summary>The path ends as near to its destination as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the navigation mesh, pulled taut. Keep one and have it refilled: queries then allocate nothing.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> corners = [];
    private readonly List<(Polygon Polygon, bool EndsLink)> places = [];

    public PathStatus Status { get; internal set; }

    /// <summary>The start, each point where the way bends or a link begins or ends, and the end.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>The sum of the straight distances from corner to corner.</summary>
    public float Length => LengthFrom(0);

    internal int Count => corners.Count;

    internal Location this[int corner]
    {
        get => new(places[corner].Polygon, corners[corner]);
        set => (corners[corner], places[corner]) = (value.Point, (value.Polygon, EndsLink(corner)));
    }

    /// <summary>Whether the way to this corner leads over a link.</summary>
    internal bool EndsLink(int corner) => places[corner].EndsLink;

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    internal void Clear()
    {
        corners.Clear();
        places.Clear();
        Status = PathStatus.Invalid;
    }

    internal void Add(Location location, bool endsLink = false)
    {
        corners.Add(location.Point);
        places.Add((location.Polygon, endsLink));
    }

    internal void RemoveAt(int corner)
    {
        corners.RemoveAt(corner);
        places.RemoveAt(corner);
    }

    /// <summary>Has the path begin part of the way along a link that leads to its present start.</summary>
    internal void BeginOnLink(Location location)
    {
        places[0] = (places[0].Polygon, EndsLink: true);
        corners.Insert(0, location.Point);
        places.Insert(0, (location.Polygon, EndsLink: false));
    }
}
