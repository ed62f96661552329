/*
 * Checks that merging meshes changes neither the picture nor the vertex data it should keep. The
 * first test renders a grid of props one by one, merges them into a single mesh and compares the
 * two screens pixel by pixel. The other two need no rendering: they build tiny meshes by hand and
 * read the merged second UVs, indices and positions back.
 */
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Kits.MeshCombining;

namespace Tarvek.Kits.Tests.MeshCombining;

/// <summary>Props of one material, drawn one by one and then merged, seen from above.</summary>
public sealed class MeshCombinerTests : GraphicsTest
{
    /// <summary>
    /// Serves both as the number of props along each edge and as the camera's half height. Props
    /// stand 2 apart from -11 to 11, so a view from -12 to 12 holds the whole grid.
    /// </summary>
    private const int Side = 12;

    private readonly Material paint = new(Shader.Get("Unlit")) { Color = new Color(0.9f, 0.6f, 0.2f) };
    private readonly SceneObject props = new("Props");

    public MeshCombinerTests()
        : base(160, 160)
    {
        var camera = new SceneObject("Eye").Add(new Camera { Orthographic = true, OrthographicSize = Side });
        camera.Transform.SetPositionAndRotation(new Vector3(0, 20, 0), Quaternion.Euler(90, 0, 0));
        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
        {
            var shape = (x + z) % 2 == 0 ? PrimitiveShape.Cube : PrimitiveShape.Sphere;
            var prop = new SceneObject($"{x},{z}", props.Transform);
            prop.Add(new MeshRenderer { Mesh = Primitives.MeshOf(shape), SharedMaterial = paint });
            prop.Transform.LocalPosition = new Vector3(x * 2 - Side + 1, 0, z * 2 - Side + 1);
            // Turn and size vary with x, up to 77 degrees and a scale of 1.22, so a merge that
            // dropped part of a transform would show in the picture.
            prop.Transform.LocalEulerAngles = new Vector3(0, x * 7, 0);
            prop.Transform.LocalScale = new Vector3(1 + x * 0.02f);
        }
    }

    [Fact]
    public void MergedPropsDrawTheSamePictureInFewerCalls()
    {
        RunFrames();
        var apart = Drawing.ReadScreen();
        var apartCalls = FrameCounters.Last.DrawCalls;

        var combiner = new MeshCombiner();
        foreach (var renderer in props.GetComponentsInChildren<MeshRenderer>())
        {
            combiner.Add(renderer.Mesh!, renderer.Transform.LocalToWorld, MeshCombiner.WholeLightmap);
            // The source renderer is switched off, or the props would be drawn again beside the
            // merged mesh and the draw count would not fall to 1.
            renderer.Enabled = false;
        }
        var merged = new SceneObject("Merged");
        merged.Add(new MeshRenderer { Mesh = combiner.Build(Matrix4x4.Identity, "Merged"), SharedMaterial = paint });
        RunFrames();
        var together = Drawing.ReadScreen();

        Assert.True(
            FrameCounters.Last.DrawCalls < apartCalls,
            $"{FrameCounters.Last.DrawCalls} calls, {apartCalls} apart"
        );
        Assert.Equal(1, FrameCounters.Last.DrawCalls);
        // Two blank screens would also match, so at least a quarter of the pixels, 6400 of 160 by
        // 160, must show the paint, whose red is 0.9.
        var painted = 0;
        for (var y = 0; y < apart.Height; y++)
        for (var x = 0; x < apart.Width; x++)
        {
            Expect.Near(apart.GetPixel(x, y), together.GetPixel(x, y), 0.02f);
            painted += apart.GetPixel(x, y).R > 0.8f ? 1 : 0;
        }
        Assert.InRange(painted, apart.Width * apart.Height / 4, apart.Width * apart.Height);
    }

    [Fact]
    public void LightmapCoordinatesMoveIntoEachPlacementsArea()
    {
        var quad = new Mesh();
        quad.SetPositions([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]);
        quad.SetSecondUvs([Vector2.Zero, Vector2.One, new Vector2(0, 1)]);
        quad.SetIndices([0, 1, 2]);
        var bare = new Mesh();
        bare.SetPositions([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]);
        bare.SetIndices([0, 1, 2]);

        var combiner = new MeshCombiner();
        combiner.Add(bare, Matrix4x4.Identity, MeshCombiner.WholeLightmap);
        // The vector holds scale in X and Y and offset in Z and W: the UV (1, 1) becomes (1 * 0.5
        // + 0.25, 1 * 0.5 + 0) = (0.75, 0.5).
        combiner.Add(quad, Matrix4x4.CreateTranslation(5, 0, 0), new Vector4(0.5f, 0.5f, 0.25f, 0));
        var mesh = combiner.Build(Matrix4x4.Identity, "Both")!;

        // The bare mesh has no second UVs, yet it fills three zero entries; without them the
        // quad's coordinates would slide onto the wrong vertices.
        Assert.Equal(
            [Vector2.Zero, Vector2.Zero, Vector2.Zero, new(0.25f, 0), new(0.75f, 0.5f), new(0.25f, 0.5f)],
            mesh.SecondUvs.ToArray()
        );
        // The second mesh's indices are raised by the three vertices already added, so its 0, 1, 2
        // become 3, 4, 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.IndicesOf(0).ToArray());
        Assert.Equal(new Vector3(6, 0, 0), mesh.Positions[4]);
    }

    [Fact]
    public void RootedPlantsKeepTheirHeightsAboveTheirOwnRootsInTheSecondUvs()
    {
        var blade = new Mesh();
        blade.SetPositions([Vector3.Zero, Vector3.UnitX, new Vector3(0, 2, 0)]);
        blade.SetSecondUvs([Vector2.One, Vector2.One, Vector2.One]);
        blade.SetIndices([0, 1, 2]);

        var combiner = new MeshCombiner();
        combiner.Add(blade, Matrix4x4.Identity, MeshCombiner.WholeLightmap);
        // High on a slope and stretched: the heights stay those of the blade itself.
        combiner.AddRooted(blade, Matrix4x4.CreateScale(3) * Matrix4x4.CreateTranslation(0, 10, 0));
        var mesh = combiner.Build(Matrix4x4.Identity, "Meadow")!;

        // The plain copy keeps its own second UVs, while the rooted copy has them replaced by (0,
        // height), which is 2 for the tip.
        Assert.Equal(
            [Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, Vector2.Zero, new(0, 2)],
            mesh.SecondUvs.ToArray()
        );
        // The position does take the whole transform, scale before translation: 2 * 3 + 10 = 16.
        Assert.Equal(new Vector3(0, 16, 0), mesh.Positions[5]);
    }
}
