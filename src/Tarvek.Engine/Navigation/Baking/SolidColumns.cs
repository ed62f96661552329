using System.Runtime.InteropServices;

namespace Tarvek.Engine.Navigation.Baking;

/// <summary>For each cell of a grid, the stretches of solid above it, from the lowest up.</summary>
internal sealed class SolidColumns(Grid grid, AgentType type)
{
    /// <summary>Ends a column. No stretch is stored in this place, so that a new column is empty.</summary>
    private const int End = 0;

    private readonly Rasteriser rasteriser = new(grid, type);
    private readonly int[] lowest = new int[grid.Width * grid.Depth];
    private readonly List<(Stretch Stretch, int Above)> stored = [default];

    /// <summary>Adds a solid, or has a trigger give its area to the treads inside it.</summary>
    public void Add(Scenery piece)
    {
        if (piece.IsTrigger)
        {
            DrawFilled(piece, Mark);
        }
        else if (!piece.IsHollow)
        {
            DrawFilled(piece, Insert);
        }
        else
        {
            Rasteriser.Receiver insert = Insert;
            foreach (var face in piece.Faces)
                rasteriser.Draw(face, piece.Area, insert);
        }
    }

    /// <summary>Replaces the contents of <paramref name="column"/> with the stretches of a cell.</summary>
    public void Read(int x, int z, List<Stretch> column)
    {
        column.Clear();
        for (var index = lowest[z * grid.Width + x]; index != End; index = stored[index].Above)
            column.Add(stored[index].Stretch);
    }

    /// <summary>Fills the space between the lowest and the highest face in each cell, so that nobody walks about inside.</summary>
    private void DrawFilled(Scenery piece, Rasteriser.Receiver receive)
    {
        var (min, max) = (grid.ToCells(piece.Bounds.Min), grid.ToCells(piece.Bounds.Max));
        var (left, near) = (Math.Clamp((int)min.X - 1, 0, grid.Width), Math.Clamp((int)min.Z - 1, 0, grid.Depth));
        var (right, far) = ((int)Math.Clamp(max.X + 2, left, grid.Width), (int)Math.Clamp(max.Z + 2, near, grid.Depth));
        var width = right - left;
        var filled = new Stretch[width * (far - near)];
        Array.Fill(filled, Stretch.Nothing);

        Rasteriser.Receiver join = (x, z, in stretch) =>
        {
            ref var cell = ref filled[(z - near) * width + x - left];
            cell = cell.Joined(stretch);
        };
        foreach (var face in piece.Faces)
            rasteriser.Draw(face, piece.Area, join);

        for (var i = 0; i < filled.Length; i++)
        {
            if (!filled[i].IsNothing)
                receive(left + i % width, near + i / width, filled[i]);
        }
    }

    private void Insert(int x, int z, in Stretch added)
    {
        // Faces that meet may miss each other by a rounding error.
        const float Seam = 0.01f;

        var all = CollectionsMarshal.AsSpan(stored);
        ref var link = ref lowest[z * grid.Width + x];
        while (link != End && all[link].Stretch.Top < added.Bottom - Seam)
            link = ref all[link].Above;

        var (joined, above, reused) = (added, link, End);
        for (; above != End && all[above].Stretch.Bottom <= joined.Top + Seam; above = all[above].Above)
            (joined, reused) = (joined.Joined(all[above].Stretch), above);

        link = reused == End ? stored.Count : reused;
        if (reused == End)
            stored.Add((joined, above));
        else
            all[reused] = (joined, above);
    }

    private void Mark(int x, int z, in Stretch volume)
    {
        var all = CollectionsMarshal.AsSpan(stored);
        for (var index = lowest[z * grid.Width + x]; index != End; index = all[index].Above)
        {
            ref var stretch = ref all[index].Stretch;
            if (
                stretch.Area != Stretch.Unwalkable
                && stretch.Tread >= volume.Bottom - type.StepHeight
                && stretch.Tread <= volume.Top
            )
                stretch = stretch with { Area = volume.Area };
        }
    }
}
