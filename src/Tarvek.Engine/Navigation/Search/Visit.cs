using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Search;

/// <summary>One lane of a link, in one direction.</summary>
internal sealed record Crossing(Location From, Location To);

/// <summary>The best way into a polygon that a search has found.</summary>
internal struct Visit
{
    /// <summary>The number of the search that the rest belongs to.</summary>
    public int Search;

    public bool IsSettled;

    /// <summary>The polygon before; null for the first.</summary>
    public Polygon? Previous;

    /// <summary>The edge of <see cref="Previous"/> that was crossed, unless the way came over <see cref="Crossing"/>.</summary>
    public int Edge;

    public Crossing? Crossing;
    public Vector2 Entry;

    /// <summary>The length of the way up to <see cref="Entry"/>.</summary>
    public float Travelled;

    /// <summary>That length and the straight line on to the goal.</summary>
    public float Estimate;
}
