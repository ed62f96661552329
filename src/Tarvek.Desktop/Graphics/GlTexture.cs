/*
 * Owns a GL texture and gives images and surfaces their shared handling of storage, mipmaps and
 * sampling. The protected methods act on the texture bound to the active unit, so a subclass must
 * bind Handle before it calls them.
 */
using Silk.NET.OpenGL;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Textures;
using Texture = Tarvek.Engine.Rendering.Textures.Texture;

namespace Tarvek.Desktop.Graphics;

/// <summary>A GL texture that follows its asset's sampling settings.</summary>
internal abstract class GlTexture(Texture asset, GlResources owner) : GlResource(asset, owner)
{
    /// <summary>
    /// The settings last sent; null makes the next ApplySampling send them all.
    /// </summary>
    private (TextureFilter Filter, TextureWrap Wrap, bool Mipmaps, bool HalfSize)? sampling;

    protected GL Gl { get; } = owner.Gl;

    protected uint Handle { get; } = owner.Gl.GenTexture();

    public override void Delete() => Gl.DeleteTexture(Handle);

    /// <summary>Brings the bound texture's sampling in line.</summary>
    protected void ApplySampling(Texture texture, bool mipmaps)
    {
        // Half size means skipping the largest mipmap level: 256 × 256 is read from its 128 × 128
        // level. A 1 × 1 texture has no second level to start from.
        var halfSize = mipmaps && RenderQuality.HalfSizeTextures && Math.Max(texture.Width, texture.Height) > 1;
        if (sampling == (texture.Filter, texture.Wrap, mipmaps, halfSize))
            return;

        sampling = (texture.Filter, texture.Wrap, mipmaps, halfSize);
        var (near, far) =
            texture.Filter == TextureFilter.Nearest
                ? (GLEnum.Nearest, GLEnum.NearestMipmapNearest)
                : (GLEnum.Linear, GLEnum.LinearMipmapNearest);
        var wrap = texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        Set(TextureParameterName.TextureMagFilter, (int)near);
        // A filter that names mipmaps would make a texture without them incomplete, so near serves
        // both ways.
        Set(TextureParameterName.TextureMinFilter, (int)(mipmaps ? far : near));
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
        Set(TextureParameterName.TextureBaseLevel, halfSize ? 1 : 0);
    }

    protected void GenerateMipmaps()
    {
        // GL builds the levels from the base level. Left at 1 for half size, it would keep level 1
        // from receiving the new pixels. Clearing the record makes ApplySampling set it again.
        Set(TextureParameterName.TextureBaseLevel, 0);
        sampling = null;
        Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Gives the bound texture undefined pixels of the asset's size.</summary>
    protected unsafe void Allocate(Texture texture, bool depth = false)
    {
        var (stored, format, type) = depth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            stored,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            format,
            type,
            null
        );
    }

    protected void Set(TextureParameterName name, int value) => Gl.TexParameter(TextureTarget.Texture2D, name, value);
}
