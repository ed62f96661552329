/*
 * Writes a small glTF model in memory, imports it, and looks at the square from the front and then
 * from behind. The three alpha modes and the double-sided flag are told apart by the colours of a
 * few pixels. `Import` builds the JSON and its binary buffer together, so the lengths and counts
 * in the one must match the arrays in the other.
 */
using System.Runtime.InteropServices;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class ModelDrawingTests() : GraphicsTest(200, 200)
{
    [Theory]
    [InlineData("OPAQUE", false, 1, 1)]
    [InlineData("MASK", true, 1, 0)]
    [InlineData("BLEND", false, 1, 0.4f)]
    public void A_model_looks_as_it_did_in_its_exporter(
        string alphaMode,
        bool doubleSided,
        float topLeft,
        float topRight
    )
    {
        Import(alphaMode, doubleSided).Instantiate();
        var camera = new SceneObject().Add(new Camera { ClearMode = ClearMode.Color, BackgroundColor = Color.Black });
        // The square faces +z, so the camera stands on that side and is turned round to look back
        // at it.
        camera.Transform.SetPositionAndRotation(Vector3.Forward * 2, Quaternion.Euler(0, 180, 0));
        RunFrames();

        Expect.Near(new Color(topLeft, 0, 0), PixelAt(60, 140));
        // Green has an alpha of 0.4: opaque ignores it, the mask drops it as below glTF's default
        // cutoff of 0.5, and blending over black leaves 0.4.
        Expect.Near(new Color(0, topRight, 0), PixelAt(140, 140));
        Expect.Near(Color.Blue, PixelAt(60, 60));

        camera.Transform.SetPositionAndRotation(Vector3.Back * 2, Quaternion.Identity);
        RunFrames();
        // From behind, the red corner appears at the top right. A single-sided square is culled
        // there and leaves the black background.
        Expect.Near(doubleSided ? Color.Red : Color.Black, PixelAt(140, 140));
    }

    /// <summary>An unlit square that faces +z: red at the top left, faint green at the top right and blue below.</summary>
    private static Template Import(string alphaMode, bool doubleSided)
    {
        // The corners run top left, bottom left, top right, bottom right, as a triangle strip
        // needs. In glTF v = 0 is the top of the image, so the upper corners have v = 0.
        float[] corners = [-1, 1, 0, -1, -1, 0, 1, 1, 0, 1, -1, 0];
        float[] uvs = [0, 0, 0, 1, 1, 0, 1, 1];
        // Pixels are filled from the bottom row up, so both blues come first.
        var image = new ImageTexture(2, 2);
        ((Color32[])[Color.Blue, Color.Blue, Color.Red, Color.Green with { A = 0.4f }]).CopyTo(image.Edit());
        var model = $$"""
            {
              "asset": { "version": "2.0" },
              "extensionsUsed": ["KHR_materials_unlit"],
              "nodes": [{ "mesh": 0 }],
              "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0, "TEXCOORD_0": 1 }, "mode": 5, "material": 0 }] }],
              "materials": [{
                "alphaMode": "{{alphaMode}}", "doubleSided": {{(doubleSided ? "true" : "false")}},
                "pbrMetallicRoughness": { "baseColorTexture": { "index": 0 } }, "extensions": { "KHR_materials_unlit": {} }
              }],
              "textures": [{ "source": 0, "sampler": 0 }],
              "samplers": [{ "magFilter": 9728 }],
              "images": [{ "uri": "data:image/png;base64,{{Convert.ToBase64String(image.EncodePng())}}" }],
              "accessors": [
                { "bufferView": 0, "type": "VEC3", "componentType": 5126, "count": 4 },
                { "bufferView": 1, "type": "VEC2", "componentType": 5126, "count": 4 }
              ],
              "bufferViews": [{ "buffer": 0, "byteLength": 48 }, { "buffer": 0, "byteOffset": 48, "byteLength": 32 }],
              "buffers": [{ "uri": "sign.bin", "byteLength": 80 }]
            }
            """;
        // Positions take 12 floats or 48 bytes and texture coordinates 8 floats or 32 bytes, in
        // the order that the buffer views expect. Both files must be in the set before the import,
        // since the model names `sign.bin`.
        return new FileSet()
            .Add("sign.gltf", model)
            .Add("sign.bin", MemoryMarshal.AsBytes<float>([.. corners, .. uvs]).ToArray())
            .Import<Template>("sign.gltf");
    }
}
