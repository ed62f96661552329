using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>
/// Makes a navigation mesh of scenery. The solids are cut into columns, whose tops with room above them are floors; the
/// floors are drawn back from their edges, outlined, and covered with convex polygons whose corners lie on walls and on the
/// borders of areas.
/// </summary>
internal static class Baker
{
    private const float CellsPerRadius = 3;

    /// <summary>A scene that would need more columns than this gets larger cells.</summary>
    private const float MaxColumns = 8_000_000;

    private const float MaxColumnsAcross = 16_000;

    public static NavigationMesh Bake(List<Scenery> scenery, AgentType type, float cellSize)
    {
        if (type is not { IsSound: true })
            throw new InvalidOperationException(
                "An agent type needs a radius, a height above its step height and a slope below 90 degrees."
            );

        var solids = scenery.FindAll(piece => !piece.IsTrigger);
        if (solids.Count == 0)
            return new NavigationMesh(type, []);

        var bounds = solids.Aggregate(Bounds.Empty, (box, piece) => box.Including(piece.Bounds));
        var grid = Grid.Over(bounds, CellSizeFor(bounds.Size, cellSize > 0 ? cellSize : type.Radius / CellsPerRadius));
        var columns = new SolidColumns(grid, type);
        foreach (var piece in scenery.OrderBy(piece => piece.IsTrigger))
            columns.Add(piece);

        var floors = new FloorGrid(grid, columns, type);
        var faces = Tessellation.Cover(Outline.TraceAll(floors));
        return new NavigationMesh(type, ToPolygons(faces, floors));
    }

    private static float CellSizeFor(Vector3 size, float wanted) =>
        MathF.Max(
            wanted,
            MathF.Max(MathF.Sqrt(size.X * size.Z / MaxColumns), MathF.Max(size.X, size.Z) / MaxColumnsAcross)
        );

    private static Polygon[] ToPolygons(Tessellation tessellation, FloorGrid floors)
    {
        var faces = tessellation.Faces;
        var polygons = faces.ToDictionary(
            face => face,
            face => new Polygon(
                [.. face.Corners.Select(corner => floors.Grid.ToWorld(corner.Place))],
                face.Area,
                HeightSurvey.Of(face, floors)
            )
        );
        foreach (var (face, polygon) in polygons)
        {
            foreach (var (index, edge) in face.Edges.Index())
                polygon.Neighbours[index] = tessellation.Beyond(edge) is { } neighbour ? polygons[neighbour] : null;
        }
        return [.. faces.Select(face => polygons[face])];
    }
}
