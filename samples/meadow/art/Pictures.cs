/*
 * Runs a drawing callback on a fresh transparent surface and saves the pixels as a PNG; Encode
 * also serves callers that need only the bytes, such as Terrain.Texture.
 */
using SkiaSharp;

namespace Meadow.Art;

/// <summary>Turns drawings into PNG files.</summary>
internal static class Pictures
{
    public static byte[] Encode(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // ToArray copies the bytes out, so they outlive the image and data disposed on return.
        return data.ToArray();
    }

    /// <summary>Draws a picture of the given size and writes it.</summary>
    public static void Draw(string path, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(surface));
    }

    public static SKColor Color(uint argb) => new(argb);

    public static void DrawPath(SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        // Snapshot leaves the builder intact, so a caller can stroke the same outline again, as
        // Panels.Check does.
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }
}
