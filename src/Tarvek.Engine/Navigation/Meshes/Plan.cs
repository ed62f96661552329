namespace Tarvek.Engine.Navigation.Meshes;

/// <summary>Geometry as seen from above, with the world's z as y.</summary>
internal static class Plan
{
    /// <summary>Positive when <paramref name="point"/> lies to the left of the line, by twice the area of the three.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = Vector2.Dot(point - from, to - from);
        return along > 0 ? Vector2.Lerp(from, to, MathF.Min(along / Vector2.DistanceSquared(from, to), 1)) : from;
    }
}
