namespace Tarvek.Engine.Rendering.Textures;

/// <summary>A texture that cameras and blits draw into.</summary>
public sealed class RenderTexture : Texture
{
    private const int FramesKeptSpare = 60;

    private static readonly List<(RenderTexture Texture, int ReturnedInFrame)> spare = [];

    private bool borrowed;

    static RenderTexture() => GameLoop.Join(FramePhase.Present, DestroyLongUnused);

    /// <param name="hasDepth">Whether it has the depth buffer that a camera needs to draw solid things in order.</param>
    public RenderTexture(int width, int height, bool hasDepth = true)
        : base(width, height) => (HasDepth, Wrap) = (hasDepth, TextureWrap.Clamp);

    public bool HasDepth { get; }

    /// <summary>Samples a pixel when edges are smoothed, else 0.</summary>
    public int Samples { get; init; }

    /// <summary>Whether it holds depth alone, which shaders compare against.</summary>
    public bool IsShadowMap { get; internal init; }

    /// <summary>Takes a texture from the temporary pool. It may still hold an earlier picture.</summary>
    public static RenderTexture Borrow(int width, int height, bool hasDepth = false)
    {
        var texture = TakeSpare(width, height, hasDepth) ?? new RenderTexture(width, height, hasDepth);
        (texture.borrowed, texture.Filter, texture.Wrap) = (true, TextureFilter.Bilinear, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Gives a borrowed texture back to the pool. Any other is left alone.</summary>
    public void Return()
    {
        if (borrowed)
            spare.Add((this, Time.Frame));
        borrowed = false;
    }

    private static RenderTexture? TakeSpare(int width, int height, bool hasDepth)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var texture = spare[i].Texture;
            if (texture.IsAlive() && (texture.Width, texture.Height, texture.HasDepth) == (width, height, hasDepth))
            {
                spare.RemoveAt(i);
                return texture;
            }
        }
        return null;
    }

    private static void DestroyLongUnused()
    {
        while (spare is [var oldest, ..] && Time.Frame - oldest.ReturnedInFrame > FramesKeptSpare)
        {
            oldest.Texture.DestroyNow();
            spare.RemoveAt(0);
        }
    }
}
