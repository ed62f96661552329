namespace Tarvek.Engine.Navigation.Baking;

/// <summary>
/// Divides the floors into strips: stacks of runs of one area, one run to a row. A strip therefore has no holes and never
/// passes over itself, however the storeys wind.
/// </summary>
internal sealed class Strips
{
    private const int Wall = -1;

    /// <summary>Where in its cell each side begins.</summary>
    private static readonly (int X, int Z)[] sideStarts = [(1, 0), (1, 1), (0, 1), (0, 0)];

    private readonly FloorGrid grid;
    private readonly int[] stripOf;
    private readonly List<(int FirstFloor, int LastRow)> strips = [];
    private readonly Dictionary<(int Floor, int Side), Vertex> vertices = [];

    public Strips(FloorGrid grid)
    {
        this.grid = grid;
        stripOf = new int[grid.Floors.Length];
        for (var floor = 0; floor < stripOf.Length; floor++)
        {
            if (!grid.Floors[floor].IsRemoved && NextInArea(floor, Floor.West) == Floor.None)
                AddRun(floor);
        }
    }

    public List<Outline> TraceOutlines() => strips.ConvertAll(strip => Trace(strip.FirstFloor));

    private int NextInArea(int floor, int side) =>
        grid.Floors[floor].Next[side] is var next and not Floor.None
        && grid.Floors[next].Area == grid.Floors[floor].Area
            ? next
            : Floor.None;

    private int StripBeyond(int floor, int side) =>
        grid.Floors[floor].Next[side] is var next and not Floor.None ? stripOf[next] : Wall;

    /// <summary>Puts a run on the first strip in the row before that no other run has continued, or begins a new strip.</summary>
    private void AddRun(int first)
    {
        var row = grid.Floors[first].Z;
        var strip = strips.Count;
        for (var floor = first; floor != Floor.None && strip == strips.Count; floor = NextInArea(floor, Floor.East))
        {
            if (
                NextInArea(floor, Floor.South) is var before and not Floor.None
                && strips[stripOf[before]].LastRow < row
            )
                strip = stripOf[before];
        }

        if (strip == strips.Count)
            strips.Add((first, row));
        strips[strip] = strips[strip] with { LastRow = row };
        for (var floor = first; floor != Floor.None; floor = NextInArea(floor, Floor.East))
            stripOf[floor] = strip;
    }

    /// <summary>Walks round a strip. Where what lies beyond the rim changes, the vertex is kept, so that neighbours fit.</summary>
    private Outline Trace(int first)
    {
        List<Vertex> rim = [];
        var (floor, side, lastBeyond) = (first, Floor.South, StripBeyond(first, Floor.West));
        do
        {
            var beyond = StripBeyond(floor, side);
            if (beyond == stripOf[first])
            {
                (floor, side) = (grid.Floors[floor].Next[side], Floor.Turned(side, -1));
                continue;
            }

            rim.Add(VertexAt(floor, side));
            rim[^1].IsKept |= beyond != lastBeyond;
            (side, lastBeyond) = (Floor.Turned(side, 1), beyond);
        } while (floor != first || side != Floor.South);
        return new Outline(rim, grid.Floors[first].Area);
    }

    /// <summary>The vertex where a side begins: the same one from each of the floors that are joined around it.</summary>
    private Vertex VertexAt(int floor, int side)
    {
        var (oneWay, otherWay) = (
            LowestAround(floor, side, exit: 0, turn: -1),
            LowestAround(floor, side, exit: -1, turn: 1)
        );
        var key = oneWay.Floor < otherWay.Floor ? oneWay : otherWay;
        if (vertices.TryGetValue(key, out var known))
            return known;

        var (x, z) = sideStarts[side];
        return vertices[key] = new Vertex(grid.Floors[floor].X + x, grid.Floors[floor].Z + z, floor);
    }

    private (int Floor, int Side) LowestAround(int floor, int side, int exit, int turn)
    {
        var lowest = (Floor: floor, Side: side);
        for (
            var step = 0;
            step < 3 && (floor = grid.Floors[floor].Next[Floor.Turned(side, exit)]) != Floor.None;
            step++
        )
        {
            side = Floor.Turned(side, turn);
            if (floor < lowest.Floor)
                lowest = (floor, side);
        }
        return lowest;
    }
}
