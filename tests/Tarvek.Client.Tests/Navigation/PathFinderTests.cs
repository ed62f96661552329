/*
 * Searches small hand-made grids with PathFinder and checks the paths cell by cell. Load replaces
 * the process-wide grid and has to come before Find, or the search would run on whatever grid was
 * set up last. Find writes points into the shared results array and returns how many there are;
 * Path turns them back into cells, and AssertConnected checks their steps and the blocks between
 * the ends. Points run from the target back to the start, so the first cell is the target.
 */
using System.Numerics;
using Tarvek.Client.Navigation.Flight;

namespace Tarvek.Client.Tests.Navigation;

/// <summary>Grids of cells of 1 whose low corner is the origin, so that cell x is world x from x - 0.5 to x + 0.5.</summary>
// The path finder is one for the process, and the grid tests bake through the engine, so they take turns with the
// engine's tests.
[Collection(nameof(EngineTest))]
public sealed class PathFinderTests
{
    private readonly Vector3[] results = new Vector3[PathFinder.MAX_PATH_LENGTH];

    [Fact]
    public void StartAndEndInOneCellGiveThatCellTwice()
    {
        Load([]);
        // 3.1 and 2.8 both round to cell 3, and the point lies half a cell past it in x and z, at
        // 3.5.
        Assert.Equal(2, Find(new(3.1f, 1, 3.2f), new(2.8f, 1.2f, 3.4f)));
        Assert.Equal([new(3.5f, 1, 3.5f), new(3.5f, 1, 3.5f)], results[..2]);
    }

    [Fact]
    public void AnOpenFlightIsStraightAndWrittenFromTheEnd()
    {
        Load([]);
        Assert.Equal(11, Find(new(0, 0, 0), new(10, 0, 0)));
        Assert.Equal(Enumerable.Range(0, 11).Select(x => new Vector3(10.5f - x, 0, 0.5f)), results[..11]);
    }

    [Fact]
    public void AFlightClimbsOverAWallAndComesDown()
    {
        // From 3 below to 3 above, so that no pass can go under it.
        var wall = Cells(x: [5], y: [-3, -2, -1, 0, 1, 2, 3], z: [-3, -2, -1, 0, 1, 2, 3]);
        Load(wall);
        var count = Find(new(0, 0, 0), new(10, 0, 0));

        var path = Path(count);
        AssertConnected(path, wall);
        Assert.Equal((10, 0, 0), path[0]);
        Assert.Equal((0, 0, 0), path[^1]);
        // The wall also fills z from -3 to 3, the reach of the first corridor, so the crossing has
        // to be above its top at y 3.
        Assert.All(path.Where(cell => cell.X == 5), cell => Assert.True(cell.Y >= 4));
    }

    [Fact]
    public void ABlockedEndIsEnteredAndStaysBlocked()
    {
        Load([(6, 0, 0)]);
        var count = Find(new(0, 0, 0), new(6, 0, 0));

        Assert.Equal((6, 0, 0), Path(count)[0]);
        // The search may enter a blocked end, but the grid serves later searches too, so the cell
        // must read as blocked again afterwards.
        Assert.True(PathFinder.Grid.IsBlocked(PathFinder.Grid.GetNode(new GridPoint(6, 0, 0))));
    }

    [Fact]
    public void AnEndAboveEveryPassFindsNothingAndIsNotBlockedAfterwards()
    {
        Load([(1, 9, 1)]);
        // The target is at y 22, 13 above the highest block. It was free before the failed search
        // and must still be free after it.
        Assert.Equal(0, Find(new(0, 0, 0), new(4, 9 + 13, 0)));
        Assert.False(PathFinder.Grid.IsBlocked(PathFinder.Grid.GetNode(new GridPoint(4, 22, 0))));
    }

    [Fact]
    public void ADetourBeyondTheFirstCorridorIsFoundByAWiderPass()
    {
        // A closed box round the start whose only way out is a tube to z = 6, beyond the corridor of range 3.
        var blocks = new HashSet<(int, int, int)>();
        // Cells whose largest coordinate is 2 away from the origin form the shell, one cell thick.
        // Taking out (0, 0, 2) opens it, and the next loop walls in the z axis from 3 to 5, which
        // leaves only the tube.
        foreach (var (x, y, z) in Cells(x: [-2, -1, 0, 1, 2], y: [-2, -1, 0, 1, 2], z: [-2, -1, 0, 1, 2]))
        {
            if (Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == 2)
                blocks.Add((x, y, z));
        }
        blocks.Remove((0, 0, 2));
        foreach (var (x, y, z) in Cells(x: [-1, 0, 1], y: [-1, 0, 1], z: [3, 4, 5]))
        {
            if (x != 0 || y != 0)
                blocks.Add((x, y, z));
        }
        Load([.. blocks]);

        var path = Path(Find(new(0, 0, 0), new(20, 0, 0)));
        AssertConnected(path, blocks);
        // The last cell inside the tube, so its presence proves that the path left through it.
        Assert.Contains((0, 0, 5), path);
    }

    [Fact]
    public void AnEnclosedEndEndsTheSearchWithNothing()
    {
        // The 26 cells round (10, 0, 0) are blocked while the end itself is free, so the search
        // fails for want of a way in, not because of the end.
        var shell = Cells(x: [9, 10, 11], y: [-1, 0, 1], z: [-1, 0, 1]).Where(cell => cell != (10, 0, 0)).ToArray();
        Load(shell);
        Assert.Equal(0, Find(new(0, 0, 0), new(10, 0, 0)));
    }

    [Fact]
    public void ATargetFarOutsideTheGridEndsAtTheSearchLimit()
    {
        Load([(1, 2, 1)]);
        Assert.Equal(0, Find(new(0, 0, 0), new(-3000, -40, 2500)));
        // An ordinary search straight afterwards shows that reaching the limit leaves nothing
        // behind to spoil the next one.
        Assert.Equal(11, Find(new(0, 0, 0), new(10, 0, 0)));
    }

    [Fact]
    public void ALongPathKeepsTheCellsNearestTheEnd()
    {
        Load([]);
        // Cells 0 to 299 make 300 points, more than the array holds. Cells 299 down to 44 are the
        // 256 that fit, so the stretch next to the start is dropped.
        Assert.Equal(PathFinder.MAX_PATH_LENGTH, Find(new(0, 0, 0), new(299, 0, 0)));
        Assert.Equal(new Vector3(299.5f, 0, 0.5f), results[0]);
        Assert.Equal(new Vector3(44.5f, 0, 0.5f), results[^1]);
    }

    [Fact]
    public void AFlightStraightUpIsFound()
    {
        Load([]);
        Assert.Equal(7, Find(new(3, 0, 3), new(3, 6, 3)));
        Assert.All(results[..7], point => Assert.Equal((3.5f, 3.5f), (point.X, point.Z)));
    }

    [Fact]
    public void CellsBelowTheLowCornerHaveKeysOfTheirOwn()
    {
        // Packed as the stored grids pack them, every cell at z = -1 would share this block's key.
        Load([(0, 0, -1)]);
        // The straight row at z -1 has one blocked cell. If the others shared its key, the whole
        // row would seem blocked and the path would have to leave it.
        var path = Path(Find(new(-5, 0, -1), new(5, 0, -1)));
        Assert.True(path.Count(cell => cell.Z == -1) >= 5, string.Join(" ", path));
        Assert.DoesNotContain((0, 0, -1), path);
    }

    [Theory]
    [InlineData(0, 4.5f)]
    [InlineData(3.2f, 3)]
    public void TheRecommendedLayerComesFromTheFlyHeightOrHalfTheHighestBlock(float flyHeight, float layer)
    {
        // Without a fly height the layer is half the highest block, 9 / 2 = 4.5; a fly height of
        // 3.2 gives layer 3.
        Load([(1, 9, 1), (2, 3, 2)], flyHeight);
        Assert.Equal(layer, PathFinder.Grid.recommendHeight);
        Assert.Equal(9, PathFinder.Grid.maxBlockHeight);

        // A second grid with a lower block must bring the maximum down from 9 to 2, so Setup may
        // not carry the old value over.
        Load([(1, 2, 1)]);
        Assert.Equal(2, PathFinder.Grid.maxBlockHeight);
    }

    [Fact]
    public void NodesOrderByTheirCostWithNotANumberBelow()
    {
        GridNode Costing(float f) => new() { heuristicStartToEndLen = f };
        Assert.Equal(1, Costing(2).CompareTo(Costing(1)));
        Assert.Equal(0, Costing(1).CompareTo(Costing(1)));
        // The same order as float.CompareTo, which puts NaN below every number.
        Assert.Equal(-1, Costing(float.NaN).CompareTo(Costing(1)));
        Assert.Equal("(1,2,3)", new GridPoint(1, 2, 3).ToString());
        // For (1, 2, 3) this is 1048576 + 2048 + 3 = 1050627. A z of -1 widened to int sets every
        // bit, so x and y would no longer count in such a key.
        Assert.Equal((1 << 20) | (2 << 10) | 3, new GridPoint(1, 2, 3).GetHashCode());
        Assert.False(GridPoint.Invalid.IsValid);
    }

    private int Find(Vector3 start, Vector3 end) => PathFinder.FindPathNoAlloc(start, end, results, 3);

    private (int X, int Y, int Z)[] Path(int count)
    {
        Assert.True(count > 0, "no path");
        // Floor is needed in x and z because of the added half: cell -5 comes back as -4.5, which
        // a plain cast would turn into -4. The y value has no half added, so a cast is enough.
        return
        [
            .. results[..count].Select(point => ((int)MathF.Floor(point.X), (int)point.Y, (int)MathF.Floor(point.Z))),
        ];
    }

    private static void AssertConnected((int X, int Y, int Z)[] path, IEnumerable<(int, int, int)> blocks)
    {
        // Diagonal steps count as connected, as long as no coordinate changes by more than 1.
        for (var i = 1; i < path.Length; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            Assert.True(
                Math.Abs(a.X - b.X) <= 1 && Math.Abs(a.Y - b.Y) <= 1 && Math.Abs(a.Z - b.Z) <= 1,
                $"{a} to {b}"
            );
        }
        // The ends are left out because a path may finish in a blocked cell.
        Assert.Empty(path[1..^1].Intersect(blocks));
    }

    private static (int, int, int)[] Cells(int[] x, int[] y, int[] z) =>
        [.. from i in x from j in y from k in z select (i, j, k)];

    private static void Load((int X, int Y, int Z)[] blocks, float flyHeight = 0) =>
        PathFinder.Setup(
            new GridDataAsset
            {
                gridSize = 1,
                flyHeight = flyHeight,
                xArray = [.. blocks.Select(cell => (short)cell.X)],
                yArray = [.. blocks.Select(cell => (short)cell.Y)],
                zArray = [.. blocks.Select(cell => (short)cell.Z)],
            }
        );
}
