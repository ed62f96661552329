using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Devices;

/// <summary>What turns draw lists into pixels. It uploads meshes and textures and compiles shaders as it meets them.</summary>
public interface IGraphicsDevice
{
    /// <summary>What the driver calls the hardware.</summary>
    string Name { get; }

    /// <summary>Ten times the version of its shading model; 0 for a device that draws nothing.</summary>
    int ShaderLevel { get; }

    /// <summary>How many buffers, textures and frame buffers it holds, for finding leaks.</summary>
    int LiveObjects { get; }

    void Execute(DrawList list);

    /// <summary>Copies the pixels of an area, in rows from the bottom up.</summary>
    void Read(RenderTexture source, PixelRect area, Span<Color32> pixels);
}
