/*
 * Renders props made through ObjectUtil and LODManager and judges the fade by shader name, alpha
 * and pixel brightness. The constructor writes a material and a template for each entry of Plants,
 * installs them as game assets, and sets a camera six units in front of the spot where Show places
 * a prop. Since the background is black, brightness there comes from the prop. Edge scans one row
 * of the picture to find where a swaying plant begins.
 */
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Tests.Scene;

/// <summary>Plants made by the level-of-detail manager, drawn in front of a black sky.</summary>
public sealed class FadeInTests : GraphicsTest
{
    private readonly CameraController controller;
    private readonly Camera camera;
    private readonly LODManager manager;

    public FadeInTests()
        : base(120, 120)
    {
        TypeCatalog.Add(typeof(LODManager).Assembly);
        var files = new FileSet();
        // Each plant yields two files whose names must agree, because the template points to its
        // material by the path ./name-paint.material.json. Only the Custom shaders get a wind
        // strength.
        foreach (var (name, shader) in Plants)
        {
            files.Add(
                $"{name}-paint.material.json",
                shader.StartsWith("Custom/")
                    ? $$"""{ "Shader": "{{shader}}", "Properties": { "_WindStrength": 1 } }"""
                    : $$"""{ "Shader": "{{shader}}" }"""
            );
            files.Add(
                $"{name}.template.json",
                $$"""{ "components": { "MeshRenderer": { "mesh": "Cube", "sharedMaterials": ["./{{name}}-paint.material.json"] } } }"""
            );
        }
        // The assets go in before the manager exists and before a prop is asked for by name.
        BuiltInAssets.Game = files;
        var rig = new SceneObject("Rig");
        rig.Transform.Position = new Vector3(10, 1, 24);
        camera = rig.Add(new Camera { ClearMode = ClearMode.Color, BackgroundColor = Color.Black });
        controller = rig.AddComponent<CameraController>();
        // The pixel checks rely on the camera staying where the rig was placed, so following is
        // turned off.
        controller.isFollowHero = false;
        manager = new SceneObject("Detail").AddComponent<LODManager>();
        RunFrames(1);
    }

    private static (string name, string shader)[] Plants =>
        [
            ("tree", "Custom/WindyTree"),
            ("grass", "Custom/WindyGrass"),
            ("single", "Custom/WindyGrass(Single)"),
            ("lamp", "Legacy Shaders/Self-Illumin/Diffuse"),
            ("plain", "Lit"),
        ];

    public override void Dispose()
    {
        // The manager and the controller are destroyed while the engine and the assets are still
        // there. The static asset set is cleared after them, and the base class goes last.
        manager.SceneObject.DestroyNow();
        controller.SceneObject.DestroyNow();
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    [Theory]
    [InlineData("tree", "Custom/WindyTree_Transp")]
    [InlineData("grass", "Custom/WindyGrass_Transp")]
    [InlineData("single", "Custom/WindyGrass(Single)_Transp")]
    [InlineData("lamp", "Legacy Shaders/Self-Illumin/Diffuse_Transp")]
    public void APlantFadesInOverASecondThroughItsSeeThroughTwin(string plant, string twin)
    {
        // Show has run only two frames, so the fade has barely begun and the early brightness must
        // stay below 0.05.
        var renderer = Show(plant);
        Assert.Equal(twin, renderer.SharedMaterial!.Shader.Name);
        var early = Brightness(PixelAt(camera, new Vector3(10, 1, 30)));

        RunSeconds(0.7f);
        var middle = Brightness(PixelAt(camera, new Vector3(10, 1, 30)));
        Assert.Equal(twin, renderer.SharedMaterial.Shader.Name);

        // 0.7 + 0.4 = 1.1 seconds exceeds the one-second fade, so by now the prop must have left
        // the see-through shader and be fully opaque.
        RunSeconds(0.4f);
        var late = Brightness(PixelAt(camera, new Vector3(10, 1, 30)));
        Assert.NotEqual(twin, renderer.SharedMaterial.Shader.Name);
        Assert.Equal(1, renderer.SharedMaterial.Color.A);
        // Brightness has to rise at both steps. The last bound makes sure that a visible prop was
        // drawn in the end.
        Assert.True(early < 0.05f && early < middle && middle < late && late > 0.1f, $"{early} {middle} {late}");
    }

    [Fact]
    public void APropOfAnotherShaderShowsAtOnce()
    {
        var renderer = Show("plain");
        Assert.Equal(("Lit", 1f), (renderer.SharedMaterial!.Shader.Name, renderer.SharedMaterial.Color.A));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, LODManager.FX_LAYER)]
    public void NothingFadesInBelowTheTopGraphicLevelOrOnTheEffectsLayer(int graphicLevel, int layer)
    {
        // Each case breaks one condition only: level 2 on an ordinary layer, or level 3 on the
        // effects layer.
        LODManager.graphicLevel = graphicLevel;
        try
        {
            var renderer = Show("tree", layer);
            Assert.Equal(
                ("Custom/WindyTree", 1f),
                (renderer.SharedMaterial!.Shader.Name, renderer.SharedMaterial.Color.A)
            );
        }
        finally
        {
            // The level is static, so it is restored even when an assertion throws. Left at 2, it
            // would keep plants in later tests from fading in.
            LODManager.SetGraphicLevel(3);
            LODManager.graphicLevel = 3;
        }
    }

    [Fact]
    public void GrassSwaysInTheWindButItsRootStays()
    {
        Show("grass");
        // Waiting out the one-second fade first keeps growing brightness from being mistaken for
        // movement.
        RunSeconds(1.2f);
        var (tops, roots) = (new HashSet<Vector3>(), new HashSet<Vector3>());
        for (var sample = 0; sample < 6; sample++)
        {
            RunSeconds(0.25f);
            // The unit cube around y = 1 reaches from 0.5 to 1.5, so these rows lie just inside
            // its top and its bottom.
            tops.Add(Edge(1.45f));
            roots.Add(Edge(0.52f));
        }
        Assert.True(tops.Count > 2, "the top of the blade did not move");
        Assert.Single(roots);
    }

    /// <summary>Makes one prop in front of the camera and returns its renderer once it has been made.</summary>
    private static MeshRenderer Show(string plant, int layer = 0)
    {
        // The order counts: old entries are cleared, the prop is registered, the map is collected,
        // and only then do two frames let the manager create the renderer.
        ObjectUtil.ClearLODMap();
        var holder = new SceneObject("Holder");
        ObjectUtil.AddChildObject(plant, holder.Transform, new Vector3(10, 1, 30), Vector3.One, default, "", layer);
        ObjectUtil.CollectLODMap();
        RunFrames(2);
        return holder.GetComponentInChildren<MeshRenderer>()!;
    }

    /// <summary>The first lit pixel in the row at <paramref name="height"/>, read from the left.</summary>
    private Vector3 Edge(float height)
    {
        // The scan covers x = 9 to 11 in steps of 0.02, while a still cube begins at 9.5, which
        // leaves half a unit for swaying left. Fixed steps also make equal edges compare as equal
        // in the sets.
        for (var x = 0f; x < 2; x += 0.02f)
        {
            var point = new Vector3(9 + x, height, 29.5f);
            if (Brightness(PixelAt(camera, point)) > 0.05f)
                return point;
        }
        // Zero stands for a row without a lit pixel.
        return Vector3.Zero;
    }

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
}
