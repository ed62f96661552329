namespace Tarvek.UI.Sprites;

/// <summary>A stretch along one axis and the texture coordinates at its ends. A column and a row together make a quad.</summary>
internal readonly record struct Strip(float From, float To, float UVFrom, float UVTo)
{
    /// <summary>No more tiles than this are laid along an axis, however large the widget.</summary>
    private const int MostTiles = 1024;

    /// <summary>The same stretch, showing the mirror image.</summary>
    public Strip Mirrored => new(From, To, UVTo, UVFrom);

    /// <summary>The part between two fractions of the stretch.</summary>
    public Strip Part(float start, float end) =>
        new(
            float.Lerp(From, To, start),
            float.Lerp(From, To, end),
            float.Lerp(UVFrom, UVTo, start),
            float.Lerp(UVFrom, UVTo, end)
        );

    /// <summary>The whole picture, moved to another stretch.</summary>
    public Strip Over(float from, float to) => this with { From = from, To = to };

    /// <summary>Adds copies of the picture, of one length and with gaps around each, as far as the stretch goes; the last is cut.</summary>
    public void Tile(List<Strip> tiles, float length, float gapBefore = 0, float gapAfter = 0)
    {
        for (
            var start = From + gapBefore;
            start < To && tiles.Count < MostTiles;
            start += length + gapAfter + gapBefore
        )
        {
            var tile = Over(start, start + length);
            tiles.Add(tile.To > To ? tile.Part(0, (To - start) / length) with { To = To } : tile);
        }
    }
}
