using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Packing;

namespace Tarvek.Client.Navigation.Flight;

/// <summary>
/// Bakes the flight grid of the scene that a recipe names: the scene's <see cref="GridDrawer"/> scans its map, and every
/// occupied cube becomes a blocked cell of the same size. The recipe <c>NAME.flightgrid.json</c> gives way to
/// <c>NAME.grid.asset.json</c>, which the scene's <see cref="GridBuilder"/> refers to.
/// </summary>
internal sealed class FlightGridBakeStep : PackStep
{
    public const string GridExtension = ".grid.asset.json";

    public override string Extension => ".flightgrid.json";

    public override void Run(PackJob job)
    {
        var recipe = job.Recipe.ReadJson().AllowOnly("scene", "flyHeight");
        var reference = recipe.Require("scene");
        var scene =
            job.Recipe.Load<SceneAsset>(reference.Text)
            ?? throw reference.Error($"there is no scene \"{reference.Text}\"");

        // The scan asks the physics world, so the scene stands in it while it is scanned.
        var standing = scene.Top.Clone();
        try
        {
            var drawer =
                standing.GetComponentInChildren<GridDrawer>(includeInactive: true)
                ?? throw reference.Error($"the scene has no {nameof(GridDrawer)}");
            if (drawer.mapRoot is null || !(drawer.blockSize > 0))
                throw reference.Error($"its {nameof(GridDrawer)} needs a map root and a block size above 0");

            drawer.Scan();
            job.Emit(job.Stem + GridExtension, Write(drawer, recipe.Get("flyHeight", 0f)));
        }
        finally
        {
            standing.DestroyNow();
        }
    }

    /// <summary>
    /// The grid's box is the map's moved by half a cube, so that a cell's centre, as the path finder places a position
    /// in a cell, is the centre of the cube that it was scanned from.
    /// </summary>
    private static byte[] Write(GridDrawer drawer, float flyHeight)
    {
        var size = drawer.blockSize;
        var min = drawer.bounds.Min;
        var low = new Vector3(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Floor(min.Z)) + new Vector3(size / 2);
        var box = drawer.bounds.Size;
        var centre = low + box / 2;
        var cells = drawer.blocks.Select(block => Vector3.Round((block.Center - low) / size)).ToArray();
        var grid = new JsonObject
        {
            ["$type"] = nameof(GridDataAsset),
            ["centerX"] = centre.X,
            ["centerY"] = centre.Y,
            ["centerZ"] = centre.Z,
            ["sizeX"] = box.X,
            ["sizeY"] = box.Y,
            ["sizeZ"] = box.Z,
            ["flyHeight"] = flyHeight,
            ["gridSize"] = size,
            ["xArray"] = Coordinates(cells, cell => cell.X),
            ["yArray"] = Coordinates(cells, cell => cell.Y),
            ["zArray"] = Coordinates(cells, cell => cell.Z),
        };
        return JsonSerializer.SerializeToUtf8Bytes(grid);
    }

    private static JsonArray Coordinates(Vector3[] cells, Func<Vector3, float> axis) =>
        [.. cells.Select(cell => JsonValue.Create((short)axis(cell)))];
}
