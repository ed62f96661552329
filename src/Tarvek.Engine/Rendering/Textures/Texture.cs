using Tarvek.Engine.Rendering.Devices;

namespace Tarvek.Engine.Rendering.Textures;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Bilinear,
    Nearest,
}

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>A picture that materials can show. Its origin is the bottom left.</summary>
public abstract class Texture : DeviceAsset
{
    /// <summary>The longest side in pixels.</summary>
    public const int MaxSize = 16384;

    private protected Texture(int width, int height) => SetSize(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    private protected void SetSize(int width, int height)
    {
        if (width is < 1 or > MaxSize || height is < 1 or > MaxSize)
            throw new ArgumentException($"A texture cannot be {width} by {height} pixels.");

        (Width, Height) = (width, height);
    }
}
