using System.Runtime.InteropServices;

namespace Tarvek.UI.Widgets;

/// <summary>
/// The quads of a widget: four vertices each, in the order left-bottom, left-top, right-top, right-bottom. Either winding
/// is drawn. Texture coordinates start at the bottom left.
/// </summary>
public sealed class WidgetGeometry
{
    public List<Vector3> Positions = [];
    public List<Vector2> UVs = [];
    public List<Color> Colors = [];

    /// <summary>The positions in the space of the panel, once one has placed them.</summary>
    internal List<Vector3>? PanelPositions;

    /// <summary>The number of vertices that belong to complete quads.</summary>
    public int VertexCount => Math.Min(Positions.Count, Math.Min(UVs.Count, Colors.Count)) & ~3;

    /// <summary>The number of vertices that the panel draws.</summary>
    internal int PlacedCount => Math.Min(VertexCount, PanelPositions?.Count ?? 0) & ~3;

    /// <summary>Makes room for this many vertices. Call it before adding any: the lists may be exchanged for pooled ones.</summary>
    public void Reserve(int vertexCount)
    {
        if (Positions.Capacity < vertexCount && Positions.Count == 0)
            CachedGeometries.PullFromCachedGeometries(vertexCount, this);
    }

    public void Add(Vector2 position, Vector2 uv, Color color)
    {
        Positions.Add(new Vector3(position, 0));
        UVs.Add(uv);
        Colors.Add(color);
    }

    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(area.Min, area.Max, uv.Min, uv.Max, color, color);

    /// <summary>Adds the upright quad between two opposite corners, shaded from the row of the first to that of the second.</summary>
    public void AddQuad(Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo, Color colorFrom, Color colorTo)
    {
        Add(from, uvFrom, colorFrom);
        Add(new Vector2(from.X, to.Y), new Vector2(uvFrom.X, uvTo.Y), colorTo);
        Add(to, uvTo, colorTo);
        Add(new Vector2(to.X, from.Y), new Vector2(uvTo.X, uvFrom.Y), colorFrom);
    }

    public void Clear()
    {
        Positions.Clear();
        UVs.Clear();
        Colors.Clear();
        PanelPositions?.Clear();
    }

    internal void Place(in Matrix4x4 toPanel)
    {
        // A destroyed widget gives this list to the pool with the others, so it is taken from there too: made anew, one
        // more position list would stay in the pool for every widget that ever lived.
        PanelPositions ??= CachedGeometries.PullPositions(Positions.Count);
        PanelPositions.Clear();
        foreach (var position in Positions)
            PanelPositions.Add(Vector3.Transform(position, toPanel));
    }

    internal void AppendTo(List<Vector3> positions, List<Vector2> uvs, List<Color> colors)
    {
        var count = PlacedCount;
        positions.AddRange(CollectionsMarshal.AsSpan(PanelPositions)[..count]);
        uvs.AddRange(CollectionsMarshal.AsSpan(UVs)[..count]);
        colors.AddRange(CollectionsMarshal.AsSpan(Colors)[..count]);
    }

    /// <summary>Hands the lists to the pool and starts again with none.</summary>
    internal void Recycle()
    {
        if (Positions.Capacity == 0)
            return;

        CachedGeometries.PushToCachedGeometries(this);
        (Positions, UVs, Colors, PanelPositions) = ([], [], [], null);
    }
}
