/*
 * Builds the quads of a sprite for its current type. Fill stores the texture rectangles, the
 * drawing area and the colour in fields, then calls one filling method; the strips, slices and
 * colours are worked out from those fields, so Fill has to set them first. Each axis is handled
 * alone, and a column crossed with a row gives a quad. Only quads added through AddShadedQuad take
 * the gradient; tiled, advanced and filled sprites keep one flat colour.
 */
namespace Tarvek.UI.Sprites;

public abstract partial class UIBasicSprite
{
    private const int QuadVertices = 4;
    private const float SmallestTile = 2;

    /// <summary>The fill in progress: where it draws, and in which colour.</summary>
    private Rect area;

    private Color color;

    /// <summary>
    /// Positions run left to right even when flipped; a flip shows only in UVFrom and UVTo, which
    /// swap ends.
    /// </summary>
    private Strip Across => new(area.X, area.XMax, UVFrom.X, UVTo.X);

    private Strip Upward => new(area.Y, area.YMax, UVFrom.Y, UVTo.Y);

    private int SlicedVertices => (centerType == AdvancedType.Invisible ? 8 : 9) * QuadVertices;

    /// <summary>
    /// Rounding to whole pixels removes float error: 0.25 of a 256 pixel texture is 64 pixels, or
    /// 32 units at a pixelSize of 0.5. Without a texture the size is zero.
    /// </summary>
    private Vector2 TileSize => Vector2.Round(mInnerUV.Size * (MainTexture?.Size ?? default)) * pixelSize;

    /// <summary>Fills the widget's geometry in the way of its <see cref="type"/>.</summary>
    /// <param name="outer">The picture, in texture coordinates.</param>
    /// <param name="inner">The part of it inside the border.</param>
    protected void Fill(Rect outer, Rect inner)
    {
        (mOuterUV, mInnerUV, area, color) = (outer, inner, DrawingRect, drawingColor);
        var borderless = DrawnBorder.IsZero;
        switch (type)
        {
            case Type.Simple:
            // With no border there is only one section to stretch. This case has to come before
            // the sliced ones, and it means that a borderless HoleSliced sprite gets no shade
            // around it.
            case Type.Sliced or Type.Advanced or Type.HoleSliced when borderless:
                FillSimple();
                break;
            case Type.Sliced:
                Geometry.Reserve(SlicedVertices);
                AddSlices(Columns(area.X, area.XMax, FlipsX), Rows(area.Y, area.YMax, FlipsY), shaded: true);
                break;
            case Type.Tiled:
                FillTiled();
                break;
            case Type.Filled:
                FillShare();
                break;
            case Type.Advanced:
                FillAdvanced();
                break;
            case Type.MirroredSimple:
            case Type.MirroredSliced when borderless:
                SimpleMirroredFill();
                break;
            case Type.MirroredSliced:
                SlicedMirrorFill();
                break;
            case Type.MirroredCrossSimple:
            case Type.MirroredCrossSliced when borderless:
                SimpleCrossMirrorFill();
                break;
            case Type.MirroredCrossSliced:
                SliceCrossMirrorFill();
                break;
            case Type.VerticalMirroredSimple:
                SimpleVerticalMirroredFill();
                break;
            case Type.HoleSliced:
                HoleSlicedFill();
                break;
        }
    }

    private void FillSimple()
    {
        Geometry.Reserve(QuadVertices);
        AddShadedQuad(Across, Upward, row: 1);
    }

    private void FillTiled()
    {
        var (tile, gaps) = (TileSize, (padding * pixelSize).Mirrored(FlipsX, FlipsY));
        // With a size of zero and no gaps, Tile would pile copies on one spot up to its limit.
        if (tile.X < SmallestTile || tile.Y < SmallestTile)
            return;

        using var _ = PooledList<Strip>.Borrow(out var columns);
        using var __ = PooledList<Strip>.Borrow(out var rows);
        // Only the texture coordinates of the middle slice are wanted, so it is made from zeros
        // and Over gives it its real stretch.
        Columns(0, 0, FlipsX).Middle.Over(area.X, area.XMax).Tile(columns, tile.X, gaps.Left, gaps.Right);
        Rows(0, 0, FlipsY).Middle.Over(area.Y, area.YMax).Tile(rows, tile.Y, gaps.Bottom, gaps.Top);
        Geometry.Reserve(columns.Count * rows.Count * QuadVertices);
        AddGrid(columns, rows);
    }

    private void FillAdvanced()
    {
        var (columns, rows) = (Columns(area.X, area.XMax, FlipsX), Rows(area.Y, area.YMax, FlipsY));
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                // Tiling runs only along the middle column or row: an edge repeats lengthwise, the
                // centre both ways, and a corner set to Tiled is stretched.
                if (SectionType(i, j) is var section and not AdvancedType.Invisible)
                    AddSection(
                        columns[i],
                        rows[j],
                        section == AdvancedType.Tiled && i == 1,
                        section == AdvancedType.Tiled && j == 1
                    );
            }
        }
    }

    /// <summary>
    /// A corner shows only if both edges beside it do, and takes the type of the top or bottom one.
    /// With leftType Invisible and topType Sliced, the top left corner is left out.
    /// </summary>
    private AdvancedType SectionType(int column, int row)
    {
        var (side, end) = (column == 0 ? leftType : rightType, row == 0 ? bottomType : topType);
        return (column, row) switch
        {
            (1, 1) => centerType,
            (1, _) => end,
            (_, 1) => side,
            _ => side == AdvancedType.Invisible ? side : end,
        };
    }

    private void AddSection(Strip column, Strip row, bool tilesAcross, bool tilesUpward)
    {
        using var _ = PooledList<Strip>.Borrow(out var columns);
        using var __ = PooledList<Strip>.Borrow(out var rows);
        Spread(columns, column, tilesAcross, TileSize.X);
        Spread(rows, row, tilesUpward, TileSize.Y);
        AddGrid(columns, rows);

        static void Spread(List<Strip> strips, Strip strip, bool tiled, float tileLength)
        {
            if (tiled)
                strip.Tile(strips, MathF.Max(tileLength, 1));
            else
                strips.Add(strip);
        }
    }

    /// <summary>
    /// From 0 to 100 with borders of 10 and 20, the cuts fall at 10 and 80; flipped, they fall at
    /// 20 and 90, as each border stays with its side of the picture. The range may also run
    /// downward, which the mirrored fills use.
    /// </summary>
    private Slices Columns(float from, float to, bool flipped) =>
        Slices.Of(
            new Strip(from, to, mOuterUV.X, mOuterUV.XMax),
            (mInnerUV.X, mInnerUV.XMax),
            (DrawnBorder.Left, DrawnBorder.Right),
            flipped
        );

    private Slices Rows(float from, float to, bool flipped) =>
        Slices.Of(
            new Strip(from, to, mOuterUV.Y, mOuterUV.YMax),
            (mInnerUV.Y, mInnerUV.YMax),
            (DrawnBorder.Bottom, DrawnBorder.Top),
            flipped
        );

    private void AddSlices(in Slices columns, in Slices rows, bool shaded)
    {
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                if ((i, j) == (1, 1) && centerType == AdvancedType.Invisible)
                    continue;

                if (shaded)
                    AddShadedQuad(columns[i], rows[j], j);
                else
                    AddQuad(columns[i], rows[j]);
            }
        }
    }

    private void AddGrid(List<Strip> columns, List<Strip> rows)
    {
        foreach (var row in rows)
        {
            foreach (var column in columns)
                AddQuad(column, row);
        }
    }

    private void AddQuad(Strip x, Strip y) => AddQuad(x, y, color, color);

    private void AddShadedQuad(Strip x, Strip y, int row) => AddQuad(x, y, ColorAt(row), ColorAt(row + 1));

    private void AddQuad(Strip x, Strip y, Color from, Color to) =>
        Geometry.AddQuad(new(x.From, y.From), new(x.To, y.To), new(x.UVFrom, y.UVFrom), new(x.UVTo, y.UVTo), from, to);

    /// <summary>The colour on one of the four lines that bound the rows of a sliced picture, counted from the bottom.</summary>
    private Color ColorAt(int line)
    {
        if (!mApplyGradient)
            return color;

        // A simple sprite is one quad over the full height, so a border it may carry must not
        // shorten its gradient. For the others, borders of 20 and 10 on a Height of 100 put the
        // lines at 0, 0.2, 0.9 and 1.
        var border = type == Type.Simple ? default : DrawnBorder;
        var height = line switch
        {
            0 => 0,
            1 => border.Bottom / Height,
            2 => 1 - border.Top / Height,
            _ => 1,
        };
        return color * Color.Lerp(mGradientBottom, mGradientTop, height);
    }
}
