namespace Tarvek.Engine.Navigation.Baking;

/// <summary>The square cells into which a bake divides the world as seen from above.</summary>
internal readonly record struct Grid(Vector2 Origin, float CellSize, int Width, int Depth)
{
    public static Grid Over(in Bounds bounds, float cellSize) =>
        new(bounds.Min.XZ, cellSize, (int)(bounds.Size.X / cellSize) + 1, (int)(bounds.Size.Z / cellSize) + 1);

    public Vector2 ToWorld(Vector2 cells) => Origin + cells * CellSize;

    /// <summary>Measures x and z in cells, and leaves the height as it is.</summary>
    public Vector3 ToCells(Vector3 world) =>
        new((world.X - Origin.X) / CellSize, world.Y, (world.Z - Origin.Y) / CellSize);
}
