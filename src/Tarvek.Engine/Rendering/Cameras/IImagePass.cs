using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Cameras;

/// <summary>A component that reworks the picture of the camera on its object. Running ones apply in component order.</summary>
public interface IImagePass
{
    /// <summary>Fills all of <paramref name="destination"/>, usually by a blit of <paramref name="source"/>.</summary>
    void Apply(RenderTexture source, RenderTexture destination);
}
