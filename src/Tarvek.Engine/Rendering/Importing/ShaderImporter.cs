using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Engine.Rendering.Importing;

/// <summary>Reads a game's own shader file. Its shaders can be found by name for as long as it is loaded.</summary>
internal sealed class ShaderImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".glsl"];

    // The main asset takes the file's name, so the shaders, which keep theirs, come as further assets.
    public override Asset Import(ContentFile file)
    {
        var source = new TextAsset(file.Bytes);
        try
        {
            foreach (var shader in ShaderLibrary.Load(file.Path, source.Text))
                file.Add(shader);
            return source;
        }
        catch (ShaderException mistake)
        {
            throw new ContentException(mistake.Line.File, $"line {mistake.Line.Number}", mistake.Problem, mistake);
        }
    }
}
