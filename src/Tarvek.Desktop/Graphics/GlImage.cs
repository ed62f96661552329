/*
 * Keeps a GL texture equal to an image: Bind binds it first, as the later calls act on the bound
 * texture, then uploads if the image changed or was resized, and sets the sampling last.
 */
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Graphics;

/// <summary>An image's copy, to which only the rows that changed are sent.</summary>
internal sealed class GlImage(ImageTexture asset, GlResources owner) : GlTexture(asset, owner)
{
    private Vector2 size;

    public override int ObjectCount => 1;

    public void Bind(ImageTexture image)
    {
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (image.TakeChange() || size != image.Size)
            Upload(image);
        ApplySampling(image, image.HasMipmaps);
    }

    private void Upload(ImageTexture image)
    {
        var rows = image.TakeChangedRows();
        // New storage has undefined pixels, so a resize sends every row, whatever was reported as
        // changed.
        if (size != image.Size)
        {
            (size, rows) = (image.Size, Range.All);
            Allocate(image);
        }

        var (first, count) = rows.GetOffsetAndLength(image.Height);
        // With a width of 4 and first row 2, the data starts at pixel 8.
        var pixels = image.Pixels[(first * image.Width)..];
        Gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            first,
            (uint)image.Width,
            (uint)count,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        if (image.HasMipmaps)
            GenerateMipmaps();
    }
}
