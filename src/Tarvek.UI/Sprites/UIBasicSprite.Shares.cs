/*
 * Draws the visible share of a filled sprite as a bar or as wedges, in one flat colour. FillShare
 * picks the shape and gives each part of a half or full circle a fill of its own. AddWedge clamps
 * that fill, and RadialCut trims positions and texture coordinates alike, so the picture is cut
 * and not squeezed.
 */
namespace Tarvek.UI.Sprites;

public abstract partial class UIBasicSprite
{
    private const float SmallestShare = 0.001f;

    /// <summary>Cuts a quad down to the wedge about one of its corners; false when nothing is left of it.</summary>
    private static bool RadialCut(Span<Vector2> corners, Span<Vector2> uvs, float fill, bool invert, int corner)
    {
        if (fill < SmallestShare)
            return false;

        // The axes mirror from one corner to the next, so odd corners swap the sense to keep
        // wedges turning one way: counterclockwise unless inverted.
        invert ^= corner % 2 == 1;
        if (!invert && fill > 1 - SmallestShare)
            return true;

        var (sin, cos) = MathF.SinCos((invert ? 1 - fill : fill) * MathF.PI / 2);
        // Dividing by the larger part carries the direction out to the quad's edge. A fill of 0.25
        // at corner 0 is 22.5 degrees and exits at about (1, 0.41).
        var exit = new Vector2(cos, sin) / MathF.Max(cos, sin);
        RadialCut(corners, exit, invert, corner);
        RadialCut(uvs, exit, invert, corner);
        return true;
    }

    /// <param name="exit">Where the cut leaves the quad, in fractions of the way to the opposite corner.</param>
    private static void RadialCut(Span<Vector2> points, Vector2 exit, bool invert, int corner)
    {
        ref var opposite = ref points[(corner + 2) % 4];
        var cut = Vector2.Lerp(points[corner], opposite, exit);
        points[(corner + (invert == (corner % 2 == 1) ? 1 : 3)) % 4] = cut;
        // For a fill under a half the opposite point falls onto the cut, which leaves a triangle;
        // otherwise it stays where it was.
        opposite = invert ? opposite with { X = cut.X } : opposite with { Y = cut.Y };
    }

    private void FillShare()
    {
        var share = mFillAmount;
        if (share < SmallestShare)
            return;

        var (start, end) = mInvert ? (1 - share, 1f) : (0, share);
        switch (mFillDirection)
        {
            case FillDirection.Horizontal:
                AddQuad(Across.Part(start, end), Upward);
                break;
            case FillDirection.Vertical:
                AddQuad(Across, Upward.Part(start, end));
                break;
            case FillDirection.Radial90 when share < 1:
                AddWedge(Across, Upward, share, mInvert, corner: 0);
                break;
            case FillDirection.Radial180 when share < 1:
                // Both halves pivot on the bottom middle. Not inverted, a share of 0.75 gives the
                // left 1.5, clamped to 1, and the right 0.5.
                AddWedge(Half(Across, 0), Upward, 2 * share - (mInvert ? 1 : 0), !mInvert, corner: 3);
                AddWedge(Half(Across, 1), Upward, 2 * share - (mInvert ? 0 : 1), !mInvert, corner: 0);
                break;
            case FillDirection.Radial360 when share < 1:
                FillPie(share);
                break;
            default:
                AddQuad(Across, Upward);
                break;
        }
    }

    private void FillPie(float share)
    {
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var hub = (quarter + 2) % 4;
            var (x, y) = (Half(Across, quarter / 2), Half(Upward, quarter is 1 or 2 ? 1 : 0));
            // The hub is the quarter's corner at the centre, and its number sets the turn. Not
            // inverted, a share of 0.4 is 1.6 quarters: the top left is full, the bottom left gets
            // 0.6, and the others go negative and are dropped.
            AddWedge(x, y, 4 * share - (mInvert ? hub : 3 - hub), mInvert, hub);
        }
    }

    private static Strip Half(Strip whole, int index) => whole.Part(index / 2f, (index + 1) / 2f);

    private void AddWedge(Strip x, Strip y, float fill, bool inverted, int corner)
    {
        // RadialCut needs this order round the quad, with neighbours one step apart and the
        // opposite corner two.
        Span<Vector2> corners = [new(x.From, y.From), new(x.From, y.To), new(x.To, y.To), new(x.To, y.From)];
        Span<Vector2> uvs =
        [
            new(x.UVFrom, y.UVFrom),
            new(x.UVFrom, y.UVTo),
            new(x.UVTo, y.UVTo),
            new(x.UVTo, y.UVFrom),
        ];
        if (!RadialCut(corners, uvs, Scalar.Clamp01(fill), inverted, corner))
            return;

        for (var i = 0; i < QuadVertices; i++)
            Geometry.Add(corners[i], uvs[i], color);
    }
}
