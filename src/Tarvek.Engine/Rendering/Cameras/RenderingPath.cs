namespace Tarvek.Engine.Rendering.Cameras;

/// <summary>How a camera lights what it draws. Scripts know these by number.</summary>
public enum RenderingPath
{
    /// <summary>The game's own choice, which is <see cref="Forward"/>.</summary>
    UsePlayerSettings = -1,

    /// <summary>Only the sun for each pixel; every other light for each vertex, which is cheaper.</summary>
    VertexLit = 0,

    /// <summary>The sun and up to <see cref="RenderQuality.PixelLightCount"/> other lights for each pixel.</summary>
    Forward = 1,
}
