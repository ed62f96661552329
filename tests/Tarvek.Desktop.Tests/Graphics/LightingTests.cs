/*
 * Checks how light reaches a white wall that fills the view: sun and shadows, lamps, lightmaps,
 * probes, sky, water and fog. The `wall` field is placed before the constructor sets the ambient
 * light to 0.2, and each test then adds its own lights or changes the shared `SceneLighting`
 * settings. Expected greys are sums of light on a white surface, so ambient light alone gives 0.2.
 * Where results could exceed 1, the wall is darkened first.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class LightingTests : StageTest
{
    private readonly MeshRenderer wall = Place(Paint(Color.White, "Lit"), size: 8);

    public LightingTests() => SceneLighting.Ambient = Grey(0.2f);

    [Theory]
    [InlineData(ShadowCasting.On, true, 0.2f)]
    [InlineData(ShadowCasting.ShadowsOnly, true, 0.2f)]
    [InlineData(ShadowCasting.Off, true, 0.7f)]
    [InlineData(ShadowCasting.On, false, 0.7f)]
    public void TheSunCastsShadows(ShadowCasting casting, bool receives, float behindTheCube)
    {
        // Turned 60 degrees, the sun adds cos 60 = 0.5 to the ambient 0.2, which makes 0.7 where
        // it is not blocked.
        new SceneObject().Add(new Light { CastsShadows = true }).Transform.EulerAngles = new Vector3(0, 60, 0);
        // The cube is 2 in front of the wall, so its shadow falls 2 * tan 60 = 3.46 to the right,
        // around x = 1.46.
        Place(Paint(Color.Red), new Vector3(-2, 0, -2), size: 1, PrimitiveShape.Cube).ShadowCasting = casting;
        wall.ReceivesShadows = receives;
        ExpectFrame(
            (1.5f, 0, Grey(behindTheCube)),
            (-2, 0, casting == ShadowCasting.ShadowsOnly ? Grey(0.7f) : Color.Red)
        );
    }

    [Fact]
    public void AThingOutOfViewStillShadowsWhatIsInView()
    {
        new SceneObject().Add(new Light { CastsShadows = true }).Transform.EulerAngles = new Vector3(0, 60, 0);
        // The cube lies left of the view's edge at -4, yet its shadow moves 4.6 * tan 60 = 7.97
        // and lands near x = 2.
        Place(Paint(Color.Red), new Vector3(-6, 0, -4.6f), size: 1, PrimitiveShape.Cube);
        ExpectFrame((2, 0, Grey(0.2f)), (-2, 0, Grey(0.7f)));
    }

    [Fact]
    public void ACutoutLetsSightAndSunThroughItsHoles()
    {
        new SceneObject().Add(new Light { CastsShadows = true }).Transform.EulerAngles = new Vector3(0, 60, 0);
        var leaf = new ImageTexture(1, 2) { Filter = TextureFilter.Nearest };
        // Only the upper pixel is filled, so the lower half of the leaf is a hole for both the eye
        // and the shadow.
        leaf.SetPixel(0, 1, Color.Green);
        Place(new Material(Shader.Get("Lit/Cutout")) { MainTexture = leaf }, new Vector3(-2, 0, -2));
        ExpectFrame(
            (-2, 0.5f, new Color(0, 0.7f, 0)),
            (-2, -0.5f, Grey(0.7f)),
            (1.5f, 0.5f, Grey(0.2f)),
            (1.5f, -0.5f, Grey(0.7f))
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(80)]
    public void ASurfaceDoesNotShadowItself(float angle)
    {
        // With an intensity of 0.7 the brightest case is 0.2 + 0.7 = 0.9, below white, so clipping
        // cannot even out the shades.
        new SceneObject().Add(new Light { CastsShadows = true, Intensity = 0.7f }).Transform.EulerAngles = new Vector3(
            angle,
            0,
            20
        );
        RunFrames();
        var shades = Drawing.ReadScreen().Pixels.ToArray().Select(pixel => pixel.R).ToArray();
        // The wall fills the screen and should have one shade, with one step left for rounding.
        // Even at 80 degrees the sun adds 0.7 * cos 80 = 0.12, so a false shadow would differ by
        // some 30 steps.
        Assert.InRange(shades.Max() - shades.Min(), 0, 1);
    }

    // The wall has only its corners, which the lamp does not reach, so lighting by vertex misses it.
    [Theory]
    [InlineData(LightRenderMode.Auto, 1, true)]
    [InlineData(LightRenderMode.Auto, 0, false)]
    [InlineData(LightRenderMode.PerPixel, 0, true)]
    [InlineData(LightRenderMode.PerVertex, 4, false)]
    public void ALampIsWorkedOutByPixelOrByVertex(LightRenderMode mode, int pixelLights, bool byPixel)
    {
        // The count limits only lamps in `Auto` mode: `PerPixel` is honoured at 0, and `PerVertex`
        // stays by vertex at 4.
        RenderQuality.PixelLightCount = pixelLights;
        var lamp = new SceneObject().Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = Color.Red,
                Range = 2,
                RenderMode = mode,
            }
        );
        lamp.Transform.Position = new Vector3(0, 0, -1);
        // The point (3, 3) is about 4.4 from the lamp, beyond its range of 2, so it keeps the
        // ambient light either way.
        ExpectFrame((0, 0, Grey(0.2f) with { R = byPixel ? 0.76f : 0.2f }), (3, 3, Grey(0.2f)));

        // Now the lamp is 1 away from a corner vertex, so that corner must light up in both ways
        // of working it out.
        lamp.Transform.Position = new Vector3(4, 4, -1);
        RunFrames();
        Assert.True(PixelAt(127, 127).R > 0.7f);
    }

    [Theory]
    [InlineData(RenderingPath.Forward, true)]
    [InlineData(RenderingPath.VertexLit, false)]
    public void ACameraThatLightsByVertexWorksOutNoLampByPixel(RenderingPath path, bool byPixel)
    {
        // The camera's path outranks the lamp's own wish to be lit by pixel.
        Camera.RenderingPath = path;
        var lamp = new SceneObject().Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = Color.Red,
                Range = 2,
                RenderMode = LightRenderMode.PerPixel,
            }
        );
        lamp.Transform.Position = new Vector3(0, 0, -1);
        ExpectFrame((0, 0, Grey(0.2f) with { R = byPixel ? 0.76f : 0.2f }));
    }

    [Fact]
    public void ALightmapReplacesSunAndAmbientLight()
    {
        // This sun would brighten the wall if it were still counted beside the lightmap.
        new SceneObject().AddComponent<Light>();
        // The empty first entry makes sure that the index is used. The scale and offset pick the
        // map's bottom right quarter, which is green; unscaled, the point would show blue.
        SceneLighting.Lightmaps = [null, FourColors()];
        (wall.LightmapIndex, wall.LightmapScaleOffset) = (1, new Vector4(0.5f, 0.5f, 0.5f, 0));
        // A baked value counts double, so 0.25 * 2 gives the expected 0.5 and stays short of 1.
        wall.SharedMaterial!.Color = Grey(0.25f);
        ExpectFrame((-2, 2, new Color(0, 0.5f, 0)));
    }

    // The wall faces the camera, along -z; its direction map says where the baked light came from.
    [Theory]
    [InlineData(LightmapsMode.Directional, 0f, 1f)]
    [InlineData(LightmapsMode.Directional, 1f, 0f)]
    [InlineData(LightmapsMode.NonDirectional, 1f, 0.5f)]
    public void ADirectionMapTurnsTheBakedLightByTheNormal(LightmapsMode mode, float fromZ, float green)
    {
        SceneLighting.Lightmaps = [ImageTexture.Solid(Color.Green)];
        // The colour stores a direction with 0.5 as zero, so z = 0 means -z, towards the wall's
        // front, and z = 1 means from behind. Light from the front doubles the plain 0.5, and
        // light from behind leaves nothing.
        SceneLighting.DirectionalLightmaps = [ImageTexture.Solid(new Color(0.5f, 0.5f, fromZ))];
        SceneLighting.LightmapsMode = mode;
        wall.LightmapIndex = 0;
        wall.SharedMaterial!.Color = Grey(0.25f);
        ExpectFrame((0, 0, new Color(0, green, 0)));
    }

    [Fact]
    public void LightProbesLightWhatHasNoLightmap()
    {
        // The wall is shrunk to make room for a second, lightmapped square beside it, which must
        // ignore the probes.
        wall.Transform.LocalScale = new Vector3(2);
        var baked = Place(Paint(Color.White, "Lit"), new Vector3(2, 0, 0));
        (baked.LightmapIndex, SceneLighting.Lightmaps) = (0, [ImageTexture.Solid(Grey(0.5f))]);
        SceneLighting.Probes = new LightProbes
        {
            Positions = [new Vector3(-3, 0, 0), new Vector3(3, 0, 0)],
            Colors = [Color.Red, Color.Blue],
        };
        // Halfway between the probes each counts for half, and the ambient 0.2 is not added. The
        // baked 0.5 counts double and gives 1.
        ExpectFrame((0, 0, new Color(0.5f, 0, 0.5f)), (2, 0, Grey(1)));

        wall.Transform.Position = new Vector3(-2, 0, 0);
        // Weights fall with the square of the distance: 1 from red and 5 from blue gives 1 to
        // 1/25, or 25/26 and 1/26.
        ExpectFrame((-2, 0, new Color(25 / 26f, 0, 1 / 26f)));
    }

    [Theory]
    [InlineData(AmbientMode.Flat, 0.2f)]
    [InlineData(AmbientMode.Sky, 0.5f)]
    public void TheAmbientLightComesFromTheSkyWhenTheModeSaysSo(AmbientMode mode, float grey)
    {
        // The wall faces sideways, so of the three sky colours it takes the horizon's 0.5. In flat
        // mode the sky is ignored and the constructor's 0.2 remains.
        SceneLighting.Sky = new Material(Shader.Get("Sky/Gradient"));
        SceneLighting.Sky.SetColor("_ZenithColor", Grey(0.9f));
        SceneLighting.Sky.SetColor("_HorizonColor", Grey(0.5f));
        SceneLighting.Sky.SetColor("_GroundColor", Grey(0.1f));
        SceneLighting.AmbientMode = mode;
        ExpectFrame((0, 0, Grey(grey)));
    }

    // Seen straight on, water shows its shallow colour over what lies behind, unless a crest has turned to foam.
    [Theory]
    [InlineData("Water/Stylized Fast")]
    [InlineData("Water/Stylized Scaled")]
    public void StylisedWaterShowsItsShallowColourFromAbove(string shader)
    {
        TypeCatalog.Add(System.Reflection.Assembly.Load("Tarvek.Client"));
        var water = new Material(Shader.Get(shader));
        water.SetColor("_ShallowColor", new Color(0, 0, 1, 1));
        // Without foam and waves only the shallow colour is left to see, and full ambient light
        // keeps it from being darkened.
        water.SetFloat("_FoamAmount", 0);
        water.SetFloat("_WaveHeight", 0);
        wall.SharedMaterial = water;
        SceneLighting.Ambient = Grey(1);
        RunFrames();
        var seen = PixelAt(Camera, Vector3.Zero);
        Assert.True(seen.B > 0.8f && seen.R < 0.1f && seen.G < 0.1f, $"{seen}");
    }

    [Fact]
    public void FogThickensWithDistanceAndTheSkyFillsTheRest()
    {
        wall.Transform.LocalScale = Vector3.One;
        // The wall is halfway between 5 and 15, so half fog and half grey 0.2 give 0.5 + 0.1 = 0.6
        // red and 0.1 for the rest.
        SceneLighting.Fog = new Fog(Color.Red, 5, 15);
        var sky = new ImageTexture(1, 2) { Filter = TextureFilter.Nearest };
        ((Color32[])[Color.Green, Color.Blue]).CopyTo(sky.Edit());
        // The sky's pixels run from the bottom up, green and then blue, and the fog must not tint
        // them.
        SceneLighting.Sky = new Material(Shader.Get("Sky/Panorama")) { MainTexture = sky };
        ExpectFrame((0, 0, new Color(0.6f, 0.1f, 0.1f)), (0, 3, Color.Blue), (0, -3, Color.Green));
    }

    private static Color Grey(float level) => new(level, level, level);
}
