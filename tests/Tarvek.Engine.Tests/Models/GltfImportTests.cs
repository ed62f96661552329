/*
 * Imports a small glTF model from memory and checks its meshes, materials, skins and clips. Files
 * joins the JSON in Model with the binary data in Accessors and adds the image, giving a FileSet
 * that a test can import, extend or break. glTF's x axis points the other way from the engine's,
 * so expected positions have their x negated and triangles are wound in reverse. The tests go from
 * the plain import over animation and references by name to faulty models, which must end in a
 * ContentException.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;
using ReadContext = SharpGLTF.Schema2.ReadContext;

namespace Tarvek.Engine.Tests.Models;

public sealed class GltfImportTests : EngineTest
{
    // A triangle that faces +z and follows the bone "Arm", twice: with 16-bit and with 32-bit indices.
    private const string Model = """
        {
          "asset": { "version": "2.0" },
          "scenes": [{ "nodes": [0, 2, 3] }],
          "nodes": [
            { "name": "Root", "children": [1] },
            { "name": "Arm", "translation": [1, 0, 0] },
            { "name": "Body", "mesh": 0, "skin": 0 },
            { "name": "Body", "matrix": [0,0,-2,0, 0,2,0,0, 2,0,0,0, 3,4,5,1] }
          ],
          "skins": [{ "joints": [0, 1], "inverseBindMatrices": 6 }],
          "meshes": [{ "name": "Flag", "primitives": [
            { "attributes": { "POSITION": 0, "TEXCOORD_0": 1, "JOINTS_0": 2, "WEIGHTS_0": 3 }, "indices": 4, "material": 0 },
            { "attributes": { "POSITION": 0, "JOINTS_0": 2, "WEIGHTS_0": 3 }, "indices": 5 }
          ] }],
          "materials": [{ "name": "Cloth", "alphaMode": "BLEND",
            "pbrMetallicRoughness": { "baseColorFactor": [1, 0.214, 0, 0.5], "baseColorTexture": { "index": 0 } } }],
          "textures": [{ "source": 0 }],
          "images": [{ "uri": "red%20dye.png" }],
          "animations": [
            { "name": "raise", "samplers": [{ "input": 7, "output": 8 }],
              "channels": [{ "sampler": 0, "target": { "node": 1, "path": "rotation" } }] },
            { "name": "walk", "samplers": [{ "input": 7, "output": 9, "interpolation": "CUBICSPLINE" }],
              "channels": [{ "sampler": 0, "target": { "node": 0, "path": "translation" } }] }
          ]
        }
        """;

    /// <summary>
    /// Inverse bind matrices for Root and Arm. Arm rests at x = 1, so its matrix moves by -1 and
    /// the skin at rest lies where its vertices say.
    /// </summary>
    private static readonly Matrix4x4[] BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-1, 0, 0)];

    /// <summary>
    /// The place in this list is the number that the JSON uses, so a new entry belongs at the end.
    /// Entry 4 holds three 16-bit indices in six bytes, followed by two bytes of padding. Entry 9
    /// has six vectors for two keys, because a cubic spline stores an incoming tangent, a value and
    /// an outgoing tangent for each key.
    /// </summary>
    private static readonly Accessor[] Accessors =
    [
        Floats("VEC3", 3, 1, 0, 0, 2, 0, 0, 1, 1, 0),
        Floats("VEC2", 3, 0, 1, 1, 1, 0, 0.25f),
        new("VEC4", 5121, 3, [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0]),
        Floats("VEC4", 3, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0),
        new("SCALAR", 5123, 3, [0, 0, 1, 0, 2, 0, 0, 0]),
        new("SCALAR", 5125, 3, [0, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0]),
        Floats("MAT4", 2, MemoryMarshal.Cast<Matrix4x4, float>(BindPoses)),
        Floats("SCALAR", 2, 0, 1),
        Floats("VEC4", 2, 0, 0, 0, 1, 0, 0, 0.7071068f, 0.7071068f),
        Floats("VEC3", 6, 0, 0, 0, 0, 0, 0, 8, 0, 0, 0, 0, 0, 4, 0, 0, 0, 0, 0),
    ];

    [Fact]
    public void A_model_is_mirrored_into_our_space_with_its_surfaces_and_materials()
    {
        var root = Files(Model).Import<Template>("art/flag.gltf").Root.Transform;

        var renderer = root.Find("Body")!.GetComponent<SkinnedMeshRenderer>()!;
        var mesh = renderer.Mesh!;
        // Both primitives become surfaces of one mesh. The second one's vertices follow the first
        // three, so 0, 1, 2 becomes 3, 4, 5, and mirroring swaps the last two to keep the face on
        // the same side.
        Assert.Equal([3, 5, 4], mesh.IndicesOf(1).ToArray());
        // The vertex (1, 1, 0) has its x negated, and v is counted from the other edge: 1 - 0.25 =
        // 0.75.
        Assert.Equal((new Vector3(-1, 1, 0), new Vector2(0, 0.75f)), (mesh.Positions[2], mesh.Uvs[2]));
        // The model brings no normals, so they have to be worked out from the triangle.
        Expect.Near(Vector3.Forward, mesh.Normals[0]);
        // Two nodes are called Body, so the second gets its node number as a suffix. Its matrix is
        // stored by columns: the z axis goes to (2, 0, 0), plus the translation (3, 4, 5) gives
        // (5, 4, 5), and mirrored that is (-5, 4, 5).
        Expect.Near(new Vector3(-5, 4, 5), root.Find("Body_3")!.TransformPoint(Vector3.Forward));

        var cloth = renderer.SharedMaterials[0]!;
        // glTF gives colours in linear light: 0.214 is about 0.5 in sRGB. Alpha is not converted.
        Expect.Near(new Color(1, 0.5f, 0, 0.5f), cloth.Color);
        Assert.Equal(
            (Color.Red, RenderQueue.Transparent),
            (((ImageTexture)cloth.MainTexture!).GetPixel(0, 0), cloth.Queue)
        );
        // The second primitive names no material and gets the default one.
        Assert.Same(Material.Default, renderer.SharedMaterials[1]);
    }

    [Fact]
    public void A_binary_file_carries_its_buffers_and_images_inside()
    {
        var loose = Files(Model);
        // Packs the loose files into one binary file with SharpGLTF itself. The reader asks for
        // files by the address in the JSON, so "%20" has to be turned back into a space.
        var reader = ReadContext.Create(uri => loose.ReadFile($"art/{Uri.UnescapeDataString(uri)}"));
        reader.Validation = SharpGLTF.Validation.ValidationMode.Skip;
        byte[] packed = [.. reader.ReadSchema2("flag.gltf").WriteGLB()];

        // This set holds nothing but the packed file, so vertices and texture can come from
        // nowhere else.
        var model = new FileSet().Add("flag.glb", packed).Import<Template>("flag.glb").Root;

        var skin = model.GetComponentInChildren<SkinnedMeshRenderer>()!;
        Assert.Equal((6, 1), (skin.Mesh!.VertexCount, skin.SharedMaterial!.MainTexture!.Width));
    }

    [Fact]
    public void Clips_bend_the_skin_and_put_back_what_another_clip_moved()
    {
        var model = Files(Model).Import<Template>("art/flag.gltf").Instantiate();
        var (player, skin) = (model.GetComponent<ClipPlayer>()!, model.GetComponentInChildren<SkinnedMeshRenderer>()!);

        player.Play("raise");
        // Runs 0.1 s past the end of the one-second clip, and its last pose still stands.
        RunSeconds(1.1f);
        // Arm has turned by 90 degrees about z around (1, 0, 0): (2, 0, 0) goes to (1, 1, 0) and
        // (1, 1, 0) to (0, 0, 0). Mirrored, x runs from -1 to 0.
        Expect.Near(new Vector3(-1, 0, 0), skin.Bounds.Min);
        Expect.Near(new Vector3(0, 1, 0), skin.Bounds.Max);

        player.Play("walk");
        RunSeconds(0.5f);
        // Halfway, the spline with the outgoing tangent 8 and the end value 4 gives 8/8 + 4/2 = 3,
        // which moves the far vertex from 2 to 5. Since "walk" does not touch Arm, its turn has to
        // be undone; left as it was, the bounds would start at -4.
        Expect.Near(new Vector3(-5, 0, 0), skin.Bounds.Min);
    }

    [Fact]
    public void A_skin_follows_another_skeleton_once_given_its_bones_by_name()
    {
        var part = Files(Model).Import<Template>("art/flag.gltf").Instantiate();
        var skin = part.GetComponentInChildren<SkinnedMeshRenderer>()!;
        var skeleton = Files(Model).Import<Template>("art/flag.gltf").Instantiate(Vector3.Up * 9, Quaternion.Identity);

        // The order must stay the same, as vertices and bind poses refer to bones by their place
        // in the list.
        skin.Bones = [.. skin.Bones.Select(bone => skeleton.Transform.FindDescendant(bone!.Name))];

        Assert.Equal("Root", skin.RootBone!.Name);
        // The skin now stands at the second skeleton, 9 up, although its own object has not moved.
        Expect.Near(new Vector3(-2, 9, 0), skin.Bounds.Min);
    }

    [Fact]
    public void Content_can_name_the_pieces_of_a_model()
    {
        // A piece is named by its file, a "#" and its name inside the model.
        const string Banner = """
            { "components": {
              "MeshRenderer": { "mesh": "art/flag.gltf#Flag", "sharedMaterials": ["art/flag.gltf#Cloth"] },
              "ClipPlayer": { "clips": ["art/flag.gltf#walk", "wave.clip.json"] } } }
            """;
        // A clip file can take its motion from a model's clip and set its own wrap mode. The new
        // clip is called after its file, "wave", and not "raise".
        var banner = Files(Model)
            .Add("wave.clip.json", """{ "from": "art/flag.gltf#raise", "wrapMode": "PingPong" }""")
            .Add("banner.template.json", Banner)
            .Import<Template>("banner.template.json")
            .Instantiate();

        Assert.Equal(6, banner.GetComponent<MeshRenderer>()!.Mesh!.VertexCount);
        Assert.Equal(
            [("walk", 1, WrapMode.Default), ("wave", 1f, WrapMode.PingPong)],
            banner
                .GetComponent<ClipPlayer>()!
                .States.ToArray()
                .Select(state => (state.Name, state.Length, state.WrapMode))
        );
    }

    /// <summary>
    /// Each case swaps one passage of the valid model for a faulty one. The third value is a
    /// regular expression, hence the escaped brackets.
    /// </summary>
    [Theory]
    [InlineData("red%20dye.png", "../../../etc/passwd", "passwd")]
    [InlineData("\"mesh\": 0", "\"mesh\": 7", @"Node\[2\] Mesh")]
    [InlineData("\"indices\": 5", "\"indices\": 7", @"Accessor\[7\] Format")]
    [InlineData("\"translation\": [1, 0, 0]", "\"children\": [0]", @"Node\[1\] Children")]
    [InlineData("\"joints\": [0, 1]", "\"joints\": [0]", @"Skin\[0\] InverseBindMatrices")]
    [InlineData("\"nodes\": [0, 2, 3]", "\"nodes\": \"all\"", "not of the kind")]
    public void A_faulty_model_gives_one_line_that_names_the_file(string right, string wrong, string named)
    {
        // Import throws on a fault. Replace does nothing if the passage is not found, so a change
        // to Model has to keep these passages word for word.
        var fault = Assert.Throws<ContentException>(() => Files(Model.Replace(right, wrong)).Import("art/flag.gltf"));
        // The dot does not match a line break, so the pattern also demands that the message is a
        // single line.
        Assert.Matches($"^art/flag.gltf: .*{named}.*$", fault.Message);
        Assert.DoesNotContain("generated by", fault.Message);
    }

    /// <summary>
    /// These texts go straight into a FileSet, since Files parses the model first and would itself
    /// throw on them.
    /// </summary>
    [Theory]
    [InlineData("{ \"asset\": { \"version\": \"2.0\" },\n \"nodes\": [{ \"mesh\": x }] }", "line 2: 'x' is an invalid")]
    [InlineData("{ \"asset\": { \"version\": \"2.0\" }, \"nodes\": [", "line 1: ")]
    public void A_model_that_is_no_JSON_is_named_with_its_line(string text, string place)
    {
        var fault = Assert.Throws<ContentException>(() => new FileSet().Add("a.gltf", text).Import("a.gltf"));
        Assert.StartsWith($"a.gltf: {place}", fault.Message);
    }

    private static Accessor Floats(string type, int count, params ReadOnlySpan<float> values) =>
        new(type, 5126, count, MemoryMarshal.AsBytes(values).ToArray());

    /// <summary>
    /// Gives each accessor a buffer and a view of its own with the same number, so no offsets have
    /// to be worked out. The image is stored with a space in its name, while the model writes
    /// "%20".
    /// </summary>
    private static FileSet Files(string model)
    {
        var json = JsonNode.Parse(model)!;
        json["buffers"] = List((data, i) => $$"""{ "uri": "{{i}}.bin", "byteLength": {{data.Bytes.Length}} }""");
        json["bufferViews"] = List((data, i) => $$"""{ "buffer": {{i}}, "byteLength": {{data.Bytes.Length}} }""");
        json["accessors"] = List(
            (data, i) =>
                $$"""{ "bufferView": {{i}}, "type": "{{data.Type}}", "componentType": {{data.Component}}, "count": {{data.Count}} }"""
        );

        var files = new FileSet()
            .Add("art/flag.gltf", json.ToJsonString())
            .Add("art/red dye.png", ImageTexture.Solid(Color.Red).EncodePng());
        foreach (var (i, data) in Accessors.Index())
            files.Add($"art/{i}.bin", data.Bytes);
        return files;

        // Parses the text written for each entry and collects the nodes in the order of Accessors,
        // which keeps the numbers in step.
        static JsonArray List(Func<Accessor, int, string> write) =>
            [.. Accessors.Select(write).Select(text => JsonNode.Parse(text))];
    }

    private sealed record Accessor(string Type, int Component, int Count, byte[] Bytes);
}
