using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>Measures the ground under a face cell by cell, and keeps as few of the measurements as describe it.</summary>
internal sealed class HeightSurvey
{
    /// <summary>How far the stored heights may be off, in world units.</summary>
    private const float Tolerance = 0.03f;

    /// <summary>How many cells beyond its rim a face is measured, since the rim cuts across cells.</summary>
    private const int Margin = 2;

    private readonly Grid grid;
    private readonly int left;
    private readonly int near;
    private readonly int width;
    private readonly int depth;

    /// <summary>Row by row; not a number where nothing is known yet.</summary>
    private readonly float[] heights;

    /// <summary>The cells that have a height, those that were measured first.</summary>
    private readonly List<int> known = [];

    private HeightSurvey(Face face, Grid grid)
    {
        this.grid = grid;
        (left, near) = (face.Corners.Min(corner => corner.X) - Margin, face.Corners.Min(corner => corner.Z) - Margin);
        width = face.Corners.Max(corner => corner.X) + Margin - left;
        depth = face.Corners.Max(corner => corner.Z) + Margin - near;
        heights = new float[width * depth];
        Array.Fill(heights, float.NaN);
    }

    public static HeightPatch Of(Face face, FloorGrid floors)
    {
        var survey = new HeightSurvey(face, floors.Grid);
        survey.Measure(face, floors);
        return survey.Condense();
    }

    /// <summary>Spreads from the corners by the steps between floors, which keeps to the face's own storey.</summary>
    private void Measure(Face face, FloorGrid floors)
    {
        Edge[] edges = [.. face.Edges];
        var front = new Queue<int>(face.Corners.Select(corner => corner.Floor));
        while (front.TryDequeue(out var index))
        {
            ref var floor = ref floors.Floors[index];
            if (
                !IsNear(edges, new Vector2(floor.X + 0.5f, floor.Z + 0.5f))
                || !Learn(floor.X - left, floor.Z - near, floor.Height)
            )
                continue;

            foreach (var next in floor.Next)
            {
                if (next != Floor.None)
                    front.Enqueue(next);
            }
        }
    }

    private static bool IsNear(Edge[] edges, Vector2 point)
    {
        foreach (var (from, to) in edges)
        {
            if (
                Plan.Side(from.Place, to.Place, point) is var side and < 0
                && side * side > Margin * Margin * from.DistanceSquared(to)
            )
                return false;
        }
        return true;
    }

    private bool Learn(int x, int z, float height)
    {
        if ((uint)x >= width || (uint)z >= depth || !float.IsNaN(heights[z * width + x]))
            return false;

        heights[z * width + x] = height;
        known.Add(z * width + x);
        return true;
    }

    private HeightPatch Condense()
    {
        var (low, high) = (known.Min(cell => heights[cell]), known.Max(cell => heights[cell]));
        if (high - low < 1e-4f)
            return new HeightPatch(Vector2.Zero, Spacing: 1, Columns: 2, low, low, new ushort[4]);

        int[] measured = [.. known];
        FillTheRest();
        for (var stride = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(width, depth)); ; stride /= 2)
        {
            var patch = Sample(stride, low, high);
            if (
                stride == 1
                || measured.All(cell => MathF.Abs(patch.HeightAt(MiddleOf(cell)) - heights[cell]) <= Tolerance)
            )
                return patch;
        }
    }

    /// <summary>Gives every cell that was not measured the height of a nearby one that was.</summary>
    private void FillTheRest()
    {
        for (var i = 0; i < known.Count; i++)
        {
            var ((z, x), height) = (Math.DivRem(known[i], width), heights[known[i]]);
            Learn(x - 1, z, height);
            Learn(x + 1, z, height);
            Learn(x, z - 1, height);
            Learn(x, z + 1, height);
        }
    }

    private HeightPatch Sample(int stride, float low, float high)
    {
        var (columns, rows) = ((width - 2) / stride + 2, (depth - 2) / stride + 2);
        var samples = new ushort[columns * rows];
        for (var i = 0; i < samples.Length; i++)
        {
            var (x, z) = (Math.Min(i % columns * stride, width - 1), Math.Min(i / columns * stride, depth - 1));
            samples[i] = (ushort)MathF.Round(Scalar.InverseLerp(low, high, heights[z * width + x]) * ushort.MaxValue);
        }
        return new HeightPatch(MiddleOf(0), stride * grid.CellSize, columns, low, high, samples);
    }

    private Vector2 MiddleOf(int cell) =>
        grid.ToWorld(new Vector2(left + cell % width + 0.5f, near + cell / width + 0.5f));
}
