namespace Tarvek.Engine.Navigation.Baking;

/// <summary>An edge of a face, which lies to its left.</summary>
internal readonly record struct Edge(Vertex From, Vertex To)
{
    public Edge Reversed => new(To, From);

    /// <summary>Whether two edges have any point in common.</summary>
    public bool Meets(Edge other) => Straddles(other) && other.Straddles(this) && SharesBoxWith(other);

    private bool Straddles(Edge other) =>
        Math.Sign(Vertex.Side(From, To, other.From)) * Math.Sign(Vertex.Side(From, To, other.To)) <= 0;

    private bool SharesBoxWith(Edge other) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(From.Place, To.Place), Vector2.Max(other.From.Place, other.To.Place))
        && Vector2.LessThanOrEqualAll(Vector2.Min(other.From.Place, other.To.Place), Vector2.Max(From.Place, To.Place));
}
