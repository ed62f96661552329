using System.Buffers;
using SkiaSharp;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.UI.Text.Fonts;

/// <summary>One way of drawing a glyph: its size in pixels, and how far past a pixel's left edge the pen stands.</summary>
internal readonly record struct GlyphKey(Typeface Face, ushort Id, float PixelSize, float Phase);

/// <summary>
/// The one texture that holds the glyphs of every dynamic font and size, so that all labels can share a draw call. It
/// doubles when it is full, and at its largest it starts again with only what is still asked for.
/// </summary>
internal static class GlyphAtlas
{
    private const int FirstSide = 512;
    private const int LargestSide = 4096;

    /// <summary>The clear pixels around each glyph, which keep its neighbours out of the filtering.</summary>
    private const int Margin = 1;

    private const int SolidSide = 2;

    private static readonly Dictionary<GlyphKey, Entry> entries = [];
    private static readonly ShelfPacker packer = new();
    private static int clearedInFrame = -1;

    static GlyphAtlas() => Clear();

    public static ImageTexture Texture { get; } =
        new(FirstSide, FirstSide) { Name = "Glyphs", Wrap = TextureWrap.Clamp };

    /// <summary>Grows whenever texture coordinates that were handed out have become wrong.</summary>
    public static int Version { get; private set; }

    /// <summary>The middle of an opaque patch, which is always the first thing in the atlas.</summary>
    public static Vector2 SolidUV => new Vector2(Margin + SolidSide / 2) / Texture.Size;

    /// <summary>A glyph with its area in pixels around the pen; null when it leaves no ink, or finds no room.</summary>
    public static Glyph? Find(in GlyphKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            if (Draw(key) is not { } drawn)
                return null;
            entries[key] = entry = drawn;
        }

        var (area, scale) = (entry.Area, 1f / Texture.Width);
        return area.Width > 0
            ? new Glyph(area, new Rect(entry.X * scale, entry.Y * scale, area.Width * scale, area.Height * scale))
            : null;
    }

    /// <summary>Forgets every glyph and gives back the room that they took.</summary>
    public static void Reset()
    {
        Texture.Resize(FirstSide, FirstSide);
        Clear();
    }

    private static void Clear()
    {
        Texture.Edit().Clear();
        entries.Clear();
        packer.Clear();
        Version++;
        Store([255, 255, 255, 255], SolidSide, SolidSide);
    }

    private static Entry? Draw(in GlyphKey key)
    {
        var bounds = key.Face.BoundsOf(key);
        if (bounds.Width <= 0 || bounds.Height <= 0 || Math.Max(bounds.Width, bounds.Height) > LargestSide / 4)
            return default(Entry);

        using var buffer = MemoryPool<byte>.Shared.Rent(bounds.Width * bounds.Height);
        var coverage = buffer.Memory.Span[..(bounds.Width * bounds.Height)];
        key.Face.Rasterize(key, bounds, coverage);
        return Store(coverage, bounds.Width, bounds.Height) is var (x, y) ? new Entry(x, y, AreaOf(bounds)) : null;
    }

    /// <summary>Takes in the margin, so that an edge that falls between two pixels fades instead of being cut off.</summary>
    private static Rect AreaOf(SKRectI bounds) =>
        Rect.FromEdges(bounds.Left - Margin, -bounds.Bottom - Margin, bounds.Right + Margin, -bounds.Top + Margin);

    /// <summary>Copies rows of coverage, the top one first, into a free place, and returns the corner of its margin.</summary>
    private static (int X, int Y)? Store(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        if (MakeRoom(outerWidth, outerHeight) is not var (left, bottom))
            return null;

        var rows = Texture.EditRows(bottom, outerHeight);
        for (var y = 0; y < outerHeight; y++)
        {
            // Clear pixels are white too, or filtering would darken the edges.
            var row = rows.Slice(y * Texture.Width + left, outerWidth);
            row.Fill(new Color32(255, 255, 255, 0));
            var source = height + Margin - 1 - y;
            for (var x = 0; x < width && source >= 0 && source < height; x++)
                row[Margin + x] = new Color32(255, 255, 255, coverage[source * width + x]);
        }
        return (left, bottom);
    }

    private static (int X, int Y)? MakeRoom(int width, int height)
    {
        while (true)
        {
            if (packer.Place(width, height, Texture.Width) is { } place)
                return place;

            if (Texture.Width < LargestSide)
            {
                Texture.Resize(2 * Texture.Width, 2 * Texture.Height);
                Version++;
            }
            else if (clearedInFrame != Time.Frame)
            {
                clearedInFrame = Time.Frame;
                Clear();
            }
            else
            {
                // One frame shows more than the atlas can hold, and clearing it again would never end.
                return null;
            }
        }
    }

    /// <summary>Where a glyph lies in the texture, and its area around the pen; both in pixels.</summary>
    private readonly record struct Entry(int X, int Y, Rect Area);
}
