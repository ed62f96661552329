/*
 * Turns the solid columns of a grid into a graph of floors, which link to each other by their
 * index in one shared list. The constructor runs the passes in an order that matters: floors are
 * found and linked, those too near an edge are removed, and then islands are measured by what is
 * left. Removal only flags a floor and cuts its links, so the indices that other floors hold stay
 * valid.
 */
using System.Runtime.InteropServices;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>The floors on which the middle of an agent may be, row by row, and the steps between them.</summary>
internal sealed class FloorGrid
{
    /// <summary>An island with less ground than this, in square units, is the top of a post or a rock and not a place to go.</summary>
    private const float MinIslandSize = 1;

    private readonly List<Floor> floors = [];

    public FloorGrid(Grid grid, SolidColumns columns, AgentType type)
    {
        Grid = grid;
        FindFloors(columns, type);
        DrawBackFromEdges(MathF.Max(type.Radius / grid.CellSize, 1));
        RemoveSmallIslands();
    }

    public Grid Grid { get; }

    /// <summary>
    /// The span covers the list's present storage, so it has to be taken again after a floor is
    /// added.
    /// </summary>
    public Span<Floor> Floors => CollectionsMarshal.AsSpan(floors);

    private void FindFloors(SolidColumns columns, AgentType type)
    {
        var slopeRise = Grid.CellSize * MathF.Tan(type.MaxSlope * Scalar.DegreesToRadians);
        // A slope that is allowed can rise more within one cell than a step does, so the larger of
        // the two decides. The small addition absorbs rounding.
        var climb = MathF.Max(type.StepHeight, slopeRise) + 1e-3f;
        // Holds the floors last found at each x: those of the row before until this row reaches x,
        // and those of this row afterwards. That is why only south and west need joining.
        var lastInColumn = new Range[Grid.Width];
        List<Stretch> column = [];
        for (var z = 0; z < Grid.Depth; z++)
        {
            for (var x = 0; x < Grid.Width; x++)
            {
                var first = floors.Count;
                columns.Read(x, z, column);
                for (var i = 0; i < column.Count; i++)
                {
                    var (_, top, tread, area) = column[i];
                    var ceiling = i + 1 < column.Count ? column[i + 1].Bottom : float.PositiveInfinity;
                    // A stretch without a tread has one at minus infinity, so the first test drops
                    // it too.
                    if (top - tread > climb || ceiling - tread < type.Height || area == Stretch.Unwalkable)
                        continue;

                    var floor = new Floor
                    {
                        X = x,
                        Z = z,
                        Height = tread,
                        Ceiling = ceiling,
                        Area = area,
                    };
                    floor.Next[..].Fill(Floor.None);
                    floors.Add(floor);
                    Connect(lastInColumn[x], Floor.South, climb, type.Height);
                    Connect(x > 0 ? lastInColumn[x - 1] : default, Floor.West, climb, type.Height);
                }
                lastInColumn[x] = first..floors.Count;
            }
        }
    }

    /// <summary>Joins the newest floor to the one of a neighbouring cell that can be stepped onto from it.</summary>
    private void Connect(Range candidates, int side, float climb, float headroom)
    {
        ref var floor = ref Floors[^1];
        var back = Floor.Turned(side, 2);
        for (var index = candidates.Start.Value; index < candidates.End.Value; index++)
        {
            ref var other = ref Floors[index];
            var opening = MathF.Min(floor.Ceiling, other.Ceiling) - MathF.Max(floor.Height, other.Height);
            // Links are mutual and one to a side, so a floor that is already taken from this
            // direction is passed over. Candidates run from the lowest up, and the first that fits
            // wins.
            if (MathF.Abs(floor.Height - other.Height) > climb || opening < headroom || other.Next[back] != Floor.None)
                continue;

            (floor.Next[side], other.Next[back]) = (index, floors.Count - 1);
            return;
        }
    }

    /// <summary>Spreads inwards from the floors on an edge, each floor learning which of them is nearest.</summary>
    private void DrawBackFromEdges(float cells)
    {
        var nearest = new float[floors.Count];
        var front = new Queue<(int Floor, int Edge)>();
        for (var i = 0; i < floors.Count; i++)
        {
            // The starting value doubles as the reach of the search. With a radius of 3 cells it
            // is 2.999, so floors 0, 1 and 2 cells from an edge are removed and one at 3 stays.
            nearest[i] = Floors[i].Next[..].Contains(Floor.None) ? 0 : cells - 1e-3f;
            if (nearest[i] == 0)
                front.Enqueue((i, i));
        }

        List<int> reached = [];
        while (front.TryDequeue(out var entry))
        {
            reached.Add(entry.Floor);
            foreach (var next in Floors[entry.Floor].Next)
            {
                if (next == Floor.None)
                    continue;

                var distance = new Vector2(
                    Floors[next].X - Floors[entry.Edge].X,
                    Floors[next].Z - Floors[entry.Edge].Z
                ).Length();
                if (distance >= nearest[next])
                    continue;

                nearest[next] = distance;
                front.Enqueue((next, entry.Edge));
            }
        }
        // Removal waits until the search is over, since it cuts the links that the search follows.
        // A floor reached twice is listed twice, which does no harm.
        reached.ForEach(Remove);
    }

    private void RemoveSmallIslands()
    {
        var seen = new bool[floors.Count];
        List<int> island = [];
        for (var seed = 0; seed < floors.Count; seed++)
        {
            if (seen[seed] || Floors[seed].IsRemoved)
                continue;

            seen[seed] = true;
            island.Clear();
            island.Add(seed);
            // The list serves as its own queue and grows while it is walked.
            for (var i = 0; i < island.Count; i++)
            {
                foreach (var next in Floors[island[i]].Next)
                {
                    if (next == Floor.None || seen[next])
                        continue;

                    seen[next] = true;
                    island.Add(next);
                }
            }

            // With cells of 0.25, 16 floors make exactly 1 and stay, while 15 make 0.9375 and go.
            if (island.Count * Grid.CellSize * Grid.CellSize < MinIslandSize)
                island.ForEach(Remove);
        }
    }

    private void Remove(int index)
    {
        ref var floor = ref Floors[index];
        floor.IsRemoved = true;
        for (var side = 0; side < 4; side++)
        {
            // The neighbour's link back is cut as well, so no remaining floor leads to a removed
            // one.
            if (floor.Next[side] != Floor.None)
                Floors[floor.Next[side]].Next[Floor.Turned(side, 2)] = Floor.None;
            floor.Next[side] = Floor.None;
        }
    }
}
