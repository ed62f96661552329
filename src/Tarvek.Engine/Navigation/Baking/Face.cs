namespace Tarvek.Engine.Navigation.Baking;

/// <summary>A polygon of one area while it is being baked.</summary>
internal sealed class Face(Vertex[] corners, int area)
{
    public Vertex[] Corners => corners;

    public int Area => area;

    public IEnumerable<Edge> Edges =>
        corners.Select((corner, i) => new Edge(corner, corners[(i + 1) % corners.Length]));

    /// <summary>Whether it encloses something, and its rim neither crosses nor touches itself.</summary>
    public bool IsSimple()
    {
        Edge[] edges = [.. Edges];
        for (var i = 2; i < edges.Length; i++)
        {
            for (var j = i == edges.Length - 1 ? 1 : 0; j < i - 1; j++)
            {
                if (edges[i].Meets(edges[j]))
                    return false;
            }
        }
        return edges.Sum(edge => Vertex.Side(corners[0], edge.From, edge.To)) > 0;
    }

    /// <summary>The corners that are not on one of its edges, going on from that edge's end.</summary>
    public Vertex[] CornersBeside(Edge edge)
    {
        var end = Array.IndexOf(corners, edge.To);
        return [.. Enumerable.Range(end + 1, corners.Length - 2).Select(i => corners[i % corners.Length])];
    }
}
