using Tarvek.Engine.Content;
using Gltf = SharpGLTF.Schema2;

namespace Tarvek.Engine.Models;

/// <summary>Reads a glTF model as a template. Its meshes, materials, textures and clips are further assets of the file.</summary>
internal sealed class GltfImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".gltf", ".glb"];

    public override Asset Import(ContentFile file) => new Template(new ModelBuilder(file, Read(file)).Build());

    private static Gltf.ModelRoot Read(ContentFile file)
    {
        var context = Gltf.ReadContext.Create(uri =>
            file.ReadNeighbour(Uri.UnescapeDataString(uri))
            ?? throw new FileNotFoundException($"there is no file \"{uri}\"")
        );

        // Exporters are often careless in ways that do no harm, such as normals that are not quite of unit length.
        context.Validation = SharpGLTF.Validation.ValidationMode.TryFix;
        try
        {
            return context.ReadSchema2(new MemoryStream(file.Bytes, writable: false));
        }
        catch (SharpGLTF.Validation.ModelException fault)
        {
            throw file.Error(fault.Message.ReplaceLineEndings(" ").Trim());
        }
    }
}
