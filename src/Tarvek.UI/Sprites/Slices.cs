namespace Tarvek.UI.Sprites;

/// <summary>The three columns, or rows, of a sliced picture: a border, the part that stretches, and the other border.</summary>
internal readonly record struct Slices(Strip First, Strip Middle, Strip Last)
{
    public Strip this[int index] =>
        index switch
        {
            0 => First,
            1 => Middle,
            _ => Last,
        };

    /// <summary>Slices a stretch, which may run either way.</summary>
    /// <param name="whole">The stretch with the outer texture coordinates.</param>
    /// <param name="inner">The texture coordinates inside the borders.</param>
    /// <param name="borders">The thickness of the borders, in the order of the texture coordinates.</param>
    public static Slices Of(Strip whole, (float From, float To) inner, (float From, float To) borders, bool flipped)
    {
        if (flipped)
            (whole, inner, borders) = (whole.Mirrored, (inner.To, inner.From), (borders.To, borders.From));

        var direction = whole.To < whole.From ? -1 : 1;
        var middle = new Strip(
            whole.From + direction * borders.From,
            whole.To - direction * borders.To,
            inner.From,
            inner.To
        );
        return new Slices(
            new Strip(whole.From, middle.From, whole.UVFrom, middle.UVFrom),
            middle,
            new Strip(middle.To, whole.To, middle.UVTo, whole.UVTo)
        );
    }
}
