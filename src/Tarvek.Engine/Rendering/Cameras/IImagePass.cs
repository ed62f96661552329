using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Cameras;

/// <summary>A component that reworks the picture of the camera on its object. Running ones apply in component order.</summary>
public interface IImagePass
{
    /// <summary>Whether it would change the picture now; one that would not costs no pass and no texture.</summary>
    bool IsWanted => true;

    /// <summary>Fills all of <paramref name="destination"/>, usually by a blit of <paramref name="source"/>.</summary>
    void Apply(RenderTexture source, RenderTexture destination);
}
