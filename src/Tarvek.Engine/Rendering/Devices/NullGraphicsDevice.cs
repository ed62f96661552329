using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Devices;

/// <summary>The device of a run without a window: it draws nothing, and every picture reads as black.</summary>
public sealed class NullGraphicsDevice : IGraphicsDevice
{
    public string Name => "None";

    public int ShaderLevel => 0;

    public int LiveObjects => 0;

    public void Execute(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
            command.Mesh.TakeChange();
    }

    public void Read(RenderTexture source, PixelRect area, Span<Color32> pixels) => pixels.Fill(Color.Black);
}
