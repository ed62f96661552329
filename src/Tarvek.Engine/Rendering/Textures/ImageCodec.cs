/*
 * Converts between image files and ImageTexture through SkiaSharp. Both directions share one pixel
 * layout and turn the rows over, since the files start at the top and textures at the bottom.
 * Decode flips inside the new texture, while encoding flips a copy.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvek.Engine.Rendering.Textures;

/// <summary>PNG and JPEG files, whose rows run from the top down, to and from images, whose rows run upwards.</summary>
internal static unsafe class ImageCodec
{
    public static ImageTexture Decode(ReadOnlySpan<byte> file, bool mipmaps)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The codec is null when the data is not recognised, and the pattern rejects that along
        // with other formats.
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            throw new InvalidDataException("It is not a PNG or JPEG image.");

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Checked from the header's size, before memory for the pixels is allocated.
        if (Math.Max(width, height) > Texture.MaxSize)
            throw new InvalidDataException($"The image is {width} by {height}; no side may exceed {Texture.MaxSize}.");

        var image = new ImageTexture(width, height, mipmaps);
        fixed (Color32* pixels = image.Edit())
        {
            if (codec.GetPixels(LayoutOf(image), (nint)pixels) != SKCodecResult.Success)
                throw new InvalidDataException("The image is damaged or cut short.");
        }
        FlipRows(image.Edit(), width);
        return image;
    }

    public static byte[] EncodePng(ImageTexture image) => Encode(image, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(ImageTexture image, int quality) =>
        Encode(image, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    private static byte[] Encode(ImageTexture image, SKEncodedImageFormat format, int quality)
    {
        // A copy, because flipping in place would turn the caller's image upside down.
        var rows = image.Pixels.ToArray();
        FlipRows(rows, image.Width);
        fixed (Color32* pixels = rows)
        {
            using var pixmap = new SKPixmap(LayoutOf(image), (nint)pixels);
            using var file =
                pixmap.Encode(format, quality) ?? throw new IOException($"'{image.Name}' cannot be encoded.");
            return file.ToArray();
        }
    }

    private static SKImageInfo LayoutOf(ImageTexture image) =>
        new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Reverses all pixels, which turns over both rows and columns, then reverses each row to
    /// restore its order. With width 2, 1 2 3 4 becomes 4 3 2 1, then 3 4 1 2. The length must be a
    /// multiple of the width, or the last Slice throws.
    /// </summary>
    private static void FlipRows(Span<Color32> pixels, int width)
    {
        var words = MemoryMarshal.Cast<Color32, uint>(pixels);
        words.Reverse();
        for (var start = 0; start < words.Length; start += width)
            words.Slice(start, width).Reverse();
    }
}
