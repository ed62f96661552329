/*
 * Checks the assets that rendering draws on: primitive meshes, materials, images, pooled render
 * textures, and the content files that describe them. The first tests build assets directly in
 * code. The last two go through a FileSet held in memory, where importing one file pulls in those
 * it names, and a malformed file must fail with its path and the place of the mistake.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Tests.Rendering;

public sealed class RenderingAssetTests : EngineTest
{
    [Theory]
    [InlineData(PrimitiveShape.Sphere, 1, 1, 1)]
    [InlineData(PrimitiveShape.Capsule, 1, 2, 1)]
    [InlineData(PrimitiveShape.Cylinder, 1, 2, 1)]
    [InlineData(PrimitiveShape.Cube, 1, 1, 1)]
    [InlineData(PrimitiveShape.Plane, 10, 0, 10)]
    [InlineData(PrimitiveShape.Quad, 1, 1, 0)]
    public void ShapesHaveTheirSizeAndFaceTheWayOfTheirNormals(PrimitiveShape shape, float x, float y, float z)
    {
        var mesh = Primitives.MeshOf(shape);
        Expect.Near(new Vector3(x, y, z), mesh.Bounds.Size);
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product gives the side from which the corners run in order, which must
            // agree with the normal. The small negative bound lets a triangle without area pass.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -1e-6f);
        }
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndNotSharedWithAClone()
    {
        var renderer = Primitives.Create(PrimitiveShape.Cube).GetComponent<Renderer>()!;
        var own = renderer.OwnMaterial!;
        own.Color = Color.Red;
        // The clone is painted through its own material. Had it shared the first renderer's copy,
        // own would now be blue; had no copy been made, the default material would have changed
        // too.
        renderer.SceneObject.Clone().GetComponent<Renderer>()!.OwnMaterial!.Color = Color.Blue;

        Assert.Same(own, renderer.OwnMaterials[0]);
        Assert.Equal((Color.Red, Color.White), (own.Color, Material.Default.Color));
    }

    [Fact]
    public void AnotherShaderKeepsValuesAndBringsItsQueue()
    {
        var material = new Material(Shader.Get("Lit")) { Color = Color.Red, Queue = 2100 };
        // The Lit shader has no such property, yet the material keeps the value, and it takes
        // effect once a shader that knows it is assigned. The queue goes the other way: 2450 from
        // the new shader replaces the 2100 set by hand.
        material.SetFloat("_Cutoff", 0.9f);
        Assert.False(material.HasProperty("_Cutoff"));

        material.Shader = Shader.Get("Lit/Cutout");
        Assert.Equal((Color.Red, 0.9f, 2450), (material.Color, material.GetFloat("_Cutoff"), material.Queue));
    }

    [Fact]
    public void ImagesSurviveTheirFilesRightWayUp()
    {
        var image = new ImageTexture(16, 32);
        // The half-transparent colour shows whether alpha survives exactly: multiplying 200 by
        // 128/255 and dividing again would return 199.
        image.EditRows(0, 16).Fill(new Color32(200, 100, 0, 128));
        image.EditRows(16, 16).Fill(Color.Blue);

        var png = image.EncodePng();
        Assert.Equal(image.Pixels, ImageTexture.Decode(png).Pixels);
        // Row 0 of an ImageTexture is the bottom one, while the bitmap counts from the top, so its
        // first pixel comes from the blue upper half.
        Assert.Equal(SkiaSharp.SKColors.Blue, SkiaSharp.SKBitmap.Decode(png).GetPixel(0, 0));
        Expect.Near(Color.Blue, ImageTexture.Decode(image.EncodeJpeg(95)).GetPixel(8, 30), tolerance: 0.05f);
        // Height 0.5 of 32 rows falls on the border between rows 15 and 16, so the sample is an
        // even mix of both colours.
        Expect.Near(Color.Lerp(image.GetPixel(0, 0), Color.Blue, 0.5f), image.Sample(0.3f, 0.5f));
        Assert.Throws<InvalidDataException>(() => ImageTexture.Decode(png.AsSpan(0, png.Length - 30)));
    }

    [Fact]
    public void ThePoolHandsATextureOutOnceAndDropsIdleOnes()
    {
        var first = RenderTexture.Borrow(7, 9);
        first.Return();
        // The second return must not count. If the texture entered the pool twice, the two borrows
        // below would hand the same one to two owners.
        first.Return();
        Assert.Same(first, RenderTexture.Borrow(7, 9));
        var second = RenderTexture.Borrow(7, 9);
        Assert.NotSame(first, second);

        second.Return();
        RunSeconds(2);
        // Only the returned texture was idle for the two seconds; the first is still on loan and
        // must survive.
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    }

    [Fact]
    public void ASceneFileBringsItsShaderMaterialTextureAndLook()
    {
        var files = new FileSet()
            .Add("moss.png", ImageTexture.Solid(Color.Green).EncodePng())
            .Add("sharp.texture.json", """{ "Image": "moss.png", "Filter": "Nearest" }""")
            .Add("own.glsl", "@shader \"Game/Own\"\n@keywords WET\n@include \"lit.glsl\"")
            .Add(
                "moss.material.json",
                """
                { "Shader": "own.glsl", "Keywords": ["WET"],
                  "Properties": { "_MainTex": "sharp.texture.json", "_MainTexTiling": [2, 3, 0, 0], "_Color": [1, 0, 0, 1] } }
                """
            )
            .Add(
                "glade.scene.json",
                """
                { "objects": [{ "components": {
                  "MeshRenderer": { "Mesh": "Cube", "SharedMaterials": ["moss.material.json", "Default-Material"] },
                  "SceneLook": { "FogEnd": 50 } } }] }
                """
            );
        // One import follows the whole chain: scene to material, material to shader and texture
        // description, and from there to the image. "Cube", "Default-Material" and "lit.glsl" are
        // not in the set, so they must resolve to built-in ones.
        files.Import<SceneAsset>("glade.scene.json").InstantiateInto(World.ActiveScene);

        var material = Assert.Single(World.FindAll<MeshRenderer>()).SharedMaterial!;
        Assert.Same(Shader.Find("Game/Own"), material.Shader);
        Assert.True(material.HasKeyword("WET"));
        Assert.Equal((Color.Red, new Vector2(2, 3)), (material.Color, material.GetTextureScale("_MainTex")));
        Assert.Equal(TextureFilter.Nearest, material.MainTexture!.Filter);
        Assert.Equal(50, SceneLighting.Fog?.End);

        World.Clear();
        Assert.Null(SceneLighting.Fog);
    }

    [Theory]
    [InlineData("a.png", "not an image", "PNG or JPEG")]
    [InlineData("a.texture.json", """{ "Image": "none.png" }""", "$.Image")]
    [InlineData("a.material.json", """{ "Shader": "Nonesuch" }""", "$.Shader")]
    [InlineData("a.material.json", """{ "Properties": { "_Colour": 1 } }""", "$.Properties._Colour")]
    [InlineData("a.material.json", """{ "Keywords": ["DRY"] }""", "$.Keywords[0]")]
    [InlineData("a.glsl", "void main() {}", "names no shader")]
    [InlineData("a.glsl", "@shader \"A\"\n\n@blend one sideways", "line 3")]
    [InlineData("a.glsl", "@shader \"A\"\n@include \"none.glsl\"", "line 2")]
    [InlineData("a.glsl", "@shader \"A\"\n@float _X", "line 2")]
    public void AMalformedFileIsNamedWithThePlace(string path, string text, string place)
    {
        var error = Assert.Throws<ContentException>(() => new FileSet().Add(path, text).Import(path));
        Assert.StartsWith(path, error.Message);
        Assert.Contains(place, error.Message);
    }
}
