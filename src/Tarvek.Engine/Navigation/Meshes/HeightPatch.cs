namespace Tarvek.Engine.Navigation.Meshes;

/// <summary>
/// The height of the ground under one polygon, as a grid of samples. Polygons can thus be as large as the obstacles allow,
/// however the ground rolls.
/// </summary>
/// <param name="Samples">Row by row, at least two by two, from 0 for <paramref name="Low"/> up to <paramref name="High"/>.</param>
internal sealed record HeightPatch(Vector2 Origin, float Spacing, int Columns, float Low, float High, ushort[] Samples)
{
    public int Rows { get; } = Samples.Length / Columns;

    public float HeightAt(Vector2 point)
    {
        if (Low == High)
            return Low;

        var place = Vector2.Clamp((point - Origin) / Spacing, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));
        var (column, row) = (Math.Min((int)place.X, Columns - 2), Math.Min((int)place.Y, Rows - 2));
        var first = row * Columns + column;
        var near = float.Lerp(Samples[first], Samples[first + 1], place.X - column);
        var far = float.Lerp(Samples[first + Columns], Samples[first + Columns + 1], place.X - column);
        return float.Lerp(Low, High, float.Lerp(near, far, place.Y - row) / ushort.MaxValue);
    }
}
