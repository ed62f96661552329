/*
 * Fills the widget with mirrored copies of the picture, or with one sliced copy and a shade around
 * it. Copies are mirrored either by swapping texture coordinates or by a stretch that runs from
 * the outer edge back to the middle. All of it relies on the area, colour and texture rectangles
 * that Fill stores first.
 */
namespace Tarvek.UI.Sprites;

public abstract partial class UIBasicSprite
{
    /// <summary>How far the shade around a hole reaches, in the widget's units.</summary>
    private const float ShadeReach = 1500;

    /// <summary>The share of the border's corner that the shade is textured with.</summary>
    private const float ShadePatch = 0.001f;

    private Vector2 Middle => area.Center;

    private void SimpleMirroredFill()
    {
        Geometry.Reserve(2 * QuadVertices);
        AddShadedQuad(Across.Over(area.X, Middle.X), Upward, row: 1);
        AddShadedQuad(Across.Mirrored.Over(Middle.X, area.XMax), Upward, row: 1);
    }

    private void SimpleVerticalMirroredFill()
    {
        Geometry.Reserve(2 * QuadVertices);
        AddQuad(Across, Upward.Over(area.Y, Middle.Y));
        AddQuad(Across, Upward.Mirrored.Over(Middle.Y, area.YMax));
    }

    private void SimpleCrossMirrorFill()
    {
        Geometry.Reserve(4 * QuadVertices);
        foreach (var side in (ReadOnlySpan<float>)[area.X, area.XMax])
        {
            AddQuad(Across.Over(side, Middle.X), Upward.Over(Middle.Y, area.YMax));
            AddQuad(Across.Over(side, Middle.X), Upward.Over(Middle.Y, area.Y));
        }
    }

    /// <summary>The rows of the right half run downward, which turns its gradient upside down. Content is drawn for that.</summary>
    private void SlicedMirrorFill()
    {
        Geometry.Reserve(2 * SlicedVertices);
        AddSlices(Columns(area.X, Middle.X, FlipsX), Rows(area.Y, area.YMax, FlipsY), shaded: true);
        // Running downward and flipping cancel out, so the picture stays upright, but row 0 now
        // lies at the top and takes the bottom colour.
        AddSlices(Columns(Middle.X, area.XMax, !FlipsX), Rows(area.YMax, area.Y, !FlipsY), shaded: true);
    }

    private void SliceCrossMirrorFill()
    {
        Geometry.Reserve(4 * SlicedVertices);
        // Rows count outward from the middle line in both halves, so the gradient starts there and
        // ends at both outer edges.
        foreach (var end in (ReadOnlySpan<float>)[area.YMax, area.Y])
        {
            AddSlices(Columns(area.X, Middle.X, FlipsX), Rows(Middle.Y, end, FlipsY), shaded: true);
            AddSlices(Columns(area.XMax, Middle.X, FlipsX), Rows(Middle.Y, end, FlipsY), shaded: true);
        }
    }

    private void HoleSlicedFill()
    {
        Geometry.Reserve(SlicedVertices + 4 * QuadVertices);
        AddSlices(Columns(area.X, area.XMax, flipped: false), Rows(area.Y, area.YMax, flipped: false), shaded: false);

        // The left and right shades take the full height and the other two only the width of the
        // area, so that none overlap and blend twice.
        var far = new Insets(-ShadeReach, -ShadeReach, -ShadeReach, -ShadeReach).Shrink(area);
        AddShade(far.X, far.Y, area.X, far.YMax);
        AddShade(area.X, far.Y, area.XMax, area.Y);
        AddShade(area.XMax, far.Y, far.XMax, far.YMax);
        AddShade(area.X, area.YMax, area.XMax, far.YMax);
    }

    private void AddShade(float left, float bottom, float right, float top)
    {
        // A border of 0.1 of the texture gives a patch 0.0001 wide, a tenth of a pixel at 1024
        // pixels, so the shade has practically one colour.
        var corner = mOuterUV.Min;
        var inside = corner + Vector2.Abs(mInnerUV.Min - corner) * ShadePatch;
        AddQuad(new Strip(left, right, corner.X, inside.X), new Strip(bottom, top, inside.Y, corner.Y));
    }
}
