using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>A component that acts just before a camera draws a renderer on its object. It may render other cameras.</summary>
public interface IDrawListener
{
    void OnAboutToBeDrawn(Camera camera);
}
