using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>Cuts triangles into the stretches that they occupy in the cells of a grid. No sliver is missed, so thin walls hold.</summary>
internal sealed class Rasteriser(Grid grid, AgentType type)
{
    /// <summary>A triangle cut by the four sides of a cell has no more corners than this, with room for rounding.</summary>
    private const int MaxCorners = 12;

    private const int AlongX = 0;
    private const int AlongZ = 2;

    /// <summary>A face that reaches less far into a cell than this only touches its side.</summary>
    private const float Overhang = 1e-3f;

    private readonly float minRise = MathF.Cos((type.MaxSlope + 0.01f) * Scalar.DegreesToRadians);

    public delegate void Receiver(int x, int z, in Stretch stretch);

    public void Draw(in Triangle face, int area, Receiver receive)
    {
        var cells = new Triangle(grid.ToCells(face.A), grid.ToCells(face.B), grid.ToCells(face.C));
        var isTread = face.Normal.Y >= minRise;
        var slope = isTread ? -cells.Cross.XZ / cells.Cross.Y : Vector2.Zero;

        Span<Vector3> rowCorners = stackalloc Vector3[MaxCorners];
        Span<Vector3> cellCorners = stackalloc Vector3[MaxCorners];
        var (firstRow, lastRow) = Covered(cells.Bounds, AlongZ, grid.Depth);
        for (var z = firstRow; z <= lastRow; z++)
        {
            var row = Slice([cells.A, cells.B, cells.C], AlongZ, z, rowCorners);
            var (first, last) = Covered(BoundsOf(row), AlongX, grid.Width);
            for (var x = first; x <= last; x++)
            {
                if (BoundsOf(Slice(row, AlongX, x, cellCorners)) is not { IsEmpty: false } box)
                    continue;

                var middle = cells.A.Y + Vector2.Dot(slope, new Vector2(x + 0.5f, z + 0.5f) - cells.A.XZ);
                var tread = isTread ? Scalar.Clamp(middle, box.Min.Y, box.Max.Y) : Stretch.NoTread;
                receive(x, z, new Stretch(box.Min.Y, box.Max.Y, tread, area));
            }
        }
    }

    /// <summary>The cells that a box reaches into along an axis. One that lies between two cells counts for the second.</summary>
    private static (int First, int Last) Covered(in Bounds box, int axis, int count)
    {
        var first = Scalar.FloorToInt(box.Min[axis] + Overhang);
        var last = Math.Max(first, Scalar.FloorToInt(box.Max[axis] - Overhang));
        return (Math.Max(first, 0), Math.Min(last, count - 1));
    }

    private static Bounds BoundsOf(ReadOnlySpan<Vector3> corners)
    {
        var box = Bounds.Empty;
        foreach (var corner in corners)
            box = box.Including(corner);
        return box;
    }

    /// <summary>The part of a convex outline that lies within one cell's width along an axis.</summary>
    private static Span<Vector3> Slice(scoped ReadOnlySpan<Vector3> corners, int axis, int cell, Span<Vector3> result)
    {
        var (low, high, count) = (cell - Overhang, cell + 1f, 0);
        for (var i = 0; i < corners.Length && count + 2 <= result.Length; i++)
        {
            var (from, to) = (corners[i], corners[i + 1 == corners.Length ? 0 : i + 1]);
            var (start, end) = (from[axis], to[axis]);
            if (MathF.Max(start, end) < low || MathF.Min(start, end) > high)
                continue;

            result[count++] = start < low || start > high ? At(Scalar.Clamp(start, low, high)) : from;
            if (end < low || end > high)
                result[count++] = At(Scalar.Clamp(end, low, high));

            Vector3 At(float place) => from + (to - from) * ((place - start) / (end - start));
        }
        return result[..count];
    }
}
