using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>The rim of one of the <see cref="Strips"/>, which sheds the stair steps that the cells gave it.</summary>
internal sealed class Outline(List<Vertex> rim, int area)
{
    /// <summary>How far the simplified rim may stray, in cells: just more than the steps of a slanting wall do.</summary>
    private float tolerance = 1.2f;

    private Face Simplified => new([.. rim.Where(vertex => vertex.IsKept)], area);

    /// <summary>Simple polygons that cover the floors. Those that adjoin share whole edges.</summary>
    public static IEnumerable<Face> TraceAll(FloorGrid floors)
    {
        var outlines = new Strips(floors).TraceOutlines();
        outlines.ForEach(outline => outline.Simplify());

        // What one outline keeps changes its neighbours, so all are looked at again until none has to tighten.
        while (outlines.Count(outline => outline.TightenIfTangled()) > 0) { }
        return outlines.Select(outline => outline.Simplified).Where(face => face.IsSimple());
    }

    private bool TightenIfTangled()
    {
        if (tolerance == 0 || Simplified.IsSimple())
            return false;

        tolerance = tolerance > 0.5f ? tolerance / 2 : 0;
        Simplify();
        return true;
    }

    private void Simplify()
    {
        var first = Math.Max(rim.FindIndex(vertex => vertex.IsKept), 0);
        rim[first].IsKept = true;
        for (var (from, to) = (first, first + 1); to <= first + rim.Count; to++)
        {
            if (!At(to).IsKept)
                continue;

            KeepStrays(from, to);
            from = to;
        }
    }

    /// <summary>Keeps the vertex between two kept ones that strays most from their line, and so on for both halves.</summary>
    private void KeepStrays(int from, int to)
    {
        var (farthest, most) = (from, tolerance + 1e-2f);
        for (var i = from + 1; i < to; i++)
        {
            var distance = Vector2.Distance(
                At(i).Place,
                Plan.ClosestOnSegment(At(from).Place, At(to).Place, At(i).Place)
            );
            if (distance > most)
                (farthest, most) = (i, distance);
        }
        if (farthest == from)
            return;

        At(farthest).IsKept = true;
        KeepStrays(from, farthest);
        KeepStrays(farthest, to);
    }

    private Vertex At(int index) => rim[index % rim.Count];
}
