namespace Tarvek.Engine.Rendering.Textures;

/// <summary>A texture whose pixels can be read and written. Changes show the next time it is drawn.</summary>
public sealed class ImageTexture : Texture
{
    private Color32[] pixels;
    private Range changedRows;

    /// <summary>Creates a transparent black image.</summary>
    public ImageTexture(int width, int height, bool mipmaps = false)
        : base(width, height)
    {
        pixels = new Color32[width * height];
        HasMipmaps = mipmaps;
    }

    public static ImageTexture White => field = field.OrNull() ?? Solid(Color.White);

    public static ImageTexture Black => field = field.OrNull() ?? Solid(Color.Black);

    public static ImageTexture Clear => field = field.OrNull() ?? Solid(Color.Clear);

    /// <summary>Whether it is drawn from smaller copies when far away. Only such textures can be shown at half size.</summary>
    public bool HasMipmaps
    {
        get;
        set
        {
            if (field != value)
                MarkChanged();
            field = value;
        }
    }

    /// <summary>The rows from the bottom up, with straight alpha.</summary>
    public ReadOnlySpan<Color32> Pixels => pixels;

    /// <summary>Creates an image of one pixel.</summary>
    public static ImageTexture Solid(Color color)
    {
        var image = new ImageTexture(1, 1);
        image.SetPixel(0, 0, color);
        return image;
    }

    /// <summary>Reads a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are no such image.</exception>
    public static ImageTexture Decode(ReadOnlySpan<byte> file, bool mipmaps = false) =>
        ImageCodec.Decode(file, mipmaps);

    public byte[] EncodePng() => ImageCodec.EncodePng(this);

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality = 75) => ImageCodec.EncodeJpeg(this, quality);

    /// <summary>A pixel; beyond the edges, the one that <see cref="Texture.Wrap"/> shows there.</summary>
    public Color GetPixel(int x, int y) => pixels[WrapIndex(y, Height) * Width + WrapIndex(x, Width)];

    /// <summary>Sets a pixel; one beyond the edges is ignored.</summary>
    public void SetPixel(int x, int y, Color32 color)
    {
        if ((uint)x < Width && (uint)y < Height)
            EditRows(y, 1)[x] = color;
    }

    /// <summary>The colour at a texture coordinate, blended from the four nearest pixels.</summary>
    public Color Sample(float u, float v)
    {
        var (x, y) = (u * Width - 0.5f, v * Height - 0.5f);
        var (left, bottom) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        return Color.Lerp(Row(bottom), Row(bottom + 1), y - bottom);

        Color Row(int row) => Color.Lerp(GetPixel(left, row), GetPixel(left + 1, row), x - left);
    }

    /// <summary>All pixels, to be written before the next draw.</summary>
    public Span<Color32> Edit() => EditRows(0, Height);

    /// <summary>Whole rows, to be written before the next draw. Only these are sent to the device again.</summary>
    public Span<Color32> EditRows(int first, int count)
    {
        var rows = pixels.AsSpan(first * Width, count * Width);
        var (start, end) = (changedRows.Start.Value, changedRows.End.Value);
        changedRows = start == end ? first..(first + count) : Math.Min(start, first)..Math.Max(end, first + count);
        MarkChanged();
        return rows;
    }

    /// <summary>Changes the size. What still fits keeps its place from the bottom left; the rest is transparent black.</summary>
    public void Resize(int width, int height)
    {
        var (old, oldWidth, oldHeight) = (pixels, Width, Height);
        SetSize(width, height);
        pixels = new Color32[width * height];
        for (var row = 0; row < Math.Min(height, oldHeight); row++)
            old.AsSpan(row * oldWidth, Math.Min(width, oldWidth)).CopyTo(pixels.AsSpan(row * width));
        changedRows = 0..height;
        MarkChanged();
    }

    /// <summary>For the device: the rows written since it last asked.</summary>
    public Range TakeChangedRows()
    {
        (var taken, changedRows) = (changedRows, default);
        return taken;
    }

    private int WrapIndex(int index, int length) =>
        Wrap == TextureWrap.Clamp ? Math.Clamp(index, 0, length - 1) : (index % length + length) % length;
}
