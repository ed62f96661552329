/*
 * Runs the content pack over a scene and its flight grid description, then searches for a path in
 * the grid that comes out. The result goes through PathFinder.Setup, so the test covers the way
 * from scene colliders to path points. A second test checks that a scene with no GridDrawer stops
 * the pack with an error.
 */
using System.Numerics;
using System.Text;
using Tarvek.Client.Navigation.Flight;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Packing;
using Tarvek.Engine.Objects;
using Tarvek.Testing;

namespace Tarvek.Client.Tests.Navigation;

// The path finder is one for the process, so its tests take turns.
public sealed class FlightGridBakeTests : EngineTest
{
    /// <summary>
    /// The floor's top is at y 0 and covers x and z from 0 to 4. The pillar spans 1.25 to 1.75 in x
    /// and z, so it stands on the straight line between the path's start and end at z 1.5.
    /// </summary>
    private const string Scene = """
        {
          "objects": [
            { "name": "Scanner", "components": { "GridDrawer": { "mapRoot": "/Map", "blockSize": 1 } } },
            {
              "name": "Map",
              "children": [
                { "name": "Floor", "position": [2, -0.5, 2], "components": { "BoxCollider": { "size": [4, 1, 4] } } },
                { "name": "Pillar", "position": [1.5, 1.5, 1.5], "components": { "BoxCollider": { "size": [0.5, 3, 0.5] } } }
              ]
            }
          ]
        }
        """;

    /// <summary>
    /// Registers the client's types so that the scene's JSON can refer to GridDrawer by name.
    /// </summary>
    public FlightGridBakeTests() => TypeCatalog.Add(typeof(GridDrawer).Assembly);

    [Fact]
    public void ASceneIsBakedIntoAGridWhosePathsGoRoundItsBlocks()
    {
        var files = new FileSet()
            .Add("yard.scene.json", Scene)
            .Add("yard.flightgrid.json", """{ "scene": "./yard.scene.json", "flyHeight": 0 }""");
        PackStep.RunAll(files);

        Assert.False(files.Contains("yard.flightgrid.json"));
        var grid = files.Import<GridDataAsset>("yard" + FlightGridBakeStep.GridExtension);
        Assert.Equal(1, grid.gridSize);
        Assert.Equal(grid.xArray.Length, grid.yArray.Length);
        // The scene is loaded for the scan, and its objects must not remain in the world
        // afterwards.
        Assert.Empty(World.FindAll<GridDrawer>());

        PathFinder.Setup(grid);
        var results = new Vector3[PathFinder.MAX_PATH_LENGTH];
        var count = PathFinder.FindPathNoAlloc(new(0.5f, 0.5f, 1.5f), new(3.5f, 0.5f, 1.5f), results, 3);
        Assert.True(count > 0);
        // Path points stand half a cell past their cell's centre in x and z, so they are taken back to cells by hand.
        var low = PathFinder.Grid.minPos;
        var cells = results[..count]
            .Select(point => new GridPoint(
                (short)(point.X - low.X - 0.5f),
                (short)(point.Y - low.Y),
                (short)(point.Z - low.Z - 0.5f)
            ))
            .ToArray();
        var pillar = PathFinder.Grid.CellOf(new Vector3(1.5f, 0.5f, 1.5f));
        Assert.Contains(pillar, Blocked(grid));
        // The first and last cells hold the end and the start, so only the cells between them must
        // be free.
        Assert.Empty(cells[1..^1].Intersect(Blocked(grid)));
        Assert.Contains(PathFinder.Grid.CellOf(new Vector3(2.5f, -0.5f, 2.5f)), Blocked(grid));
    }

    [Fact]
    public void ASceneWithoutAScannerIsRefused()
    {
        var files = new FileSet()
            .Add("bare.scene.json", """{ "objects": [{ "name": "Nothing" }] }""")
            .Add("bare.flightgrid.json", """{ "scene": "./bare.scene.json" }""");
        var error = Assert.Throws<ContentException>(() => PackStep.RunAll(files));
        Assert.Contains("GridDrawer", error.Message);
    }

    /// <summary>
    /// The three arrays run in parallel: index i in each gives one blocked cell.
    /// </summary>
    private static GridPoint[] Blocked(GridDataAsset grid) =>
        [.. grid.xArray.Select((x, i) => new GridPoint(x, grid.yArray[i], grid.zArray[i]))];
}
