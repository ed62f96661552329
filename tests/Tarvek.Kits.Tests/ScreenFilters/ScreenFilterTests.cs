/*
 * Renders a fixed three-colour scene through each screen filter and reads single pixels to tell
 * whether the filter acted. The constructor builds the camera and the scene, and Cases holds, for
 * each filter, how to create it, which pixel to read and what to expect there. Further tests cover
 * the static quality level that skips filters, and the draw calls and graphics objects that
 * filters cost while off or being switched.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Kits.ScreenFilters;

namespace Tarvek.Kits.Tests.ScreenFilters;

/// <summary>Each filter over a picture of red on the left, blue on the right and a small white square in the middle.</summary>
public sealed class ScreenFilterTests : GraphicsTest
{
    /// <summary>
    /// The camera shows 8 units across 128 pixels, so one unit is 16 pixels and the white square
    /// covers columns 56 to 72.
    /// </summary>
    private const int Side = 128;

    private readonly Camera camera;

    public ScreenFilterTests()
        : base(Side, Side)
    {
        camera = new SceneObject("Camera").Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 4,
                BackgroundColor = Color.Black,
            }
        );
        camera.Transform.Position = new Vector3(0, 0, -10);
        // The two large quads lie at Z 1, behind the white square at Z 0 as seen from the camera
        // at Z -10; each is 4 units wide, so they meet at the centre.
        Place(Color.Red, new Vector3(-2, 0, 1), new Vector3(4, 8, 1));
        Place(Color.Blue, new Vector3(2, 0, 1), new Vector3(4, 8, 1));
        Place(Color.White, Vector3.Zero, Vector3.One);
    }

    /// <summary>
    /// Only the names go to xUnit, as plain strings; each test looks the delegates up again by
    /// name.
    /// </summary>
    public static TheoryData<string> Filters => [.. Cases.Keys];

    /// <summary>A filter as a test sets it up, the pixel that shows it, and what that pixel looks like with it on.</summary>
    private static Dictionary<string, (Func<ScreenFilter> Create, int X, int Y, Func<Color, bool> Shows)> Cases =>
        new()
        {
            ["grey"] = (
                () => new ScreenFilterGrayScale { Fade = 1 },
                20,
                64,
                c => c.R > 0.1f && Near(c.R, c.G) && Near(c.G, c.B)
            ),
            ["tint"] = (
                () => new ScreenFilterColor { Color = new Color(0, 1, 0, 1) },
                64,
                64,
                c => c.R < 0.05f && c.G > 0.95f
            ),
            ["glow"] = (() => new ScreenFilterGlow { Threshold = 0.5f, Spread = 6 }, 75, 64, c => c.G > 0.05f),
            ["radial blur"] = (() => new ScreenFilterBlurRadial { Intensity = 0.5f }, 77, 64, c => c.G > 0.1f),
            ["twist"] = (
                () => new ScreenFilterTwistSquare { Distortion = 0.5f },
                77,
                96,
                c => c.R > 0.9f && c.B < 0.1f
            ),
            ["gaussian blur"] = (() => new ScreenFilterGaussianBlur { Size = 3 }, 74, 64, c => c.G > 0.05f),
            ["pencil drawing"] = (
                () => new ScreenFilterDrawingPaper { FadeWithOriginal = 1, CornerLoss = 0 },
                20,
                64,
                c => c.R > 0.1f && Near(c.R, c.G) && Near(c.G, c.B)
            ),
        };

    [Theory]
    [MemberData(nameof(Filters))]
    public void AFilterChangesThePictureOnlyWhileItIsOn(string name)
    {
        // The pixels are chosen so that the plain scene fails the check. Columns 74 to 77 lie just
        // right of the white square, on blue with no green, so green there must have been spread
        // from the white. For the twist, column 77 in row 96 is plain blue and turns red only when
        // the picture is bent.
        var (create, x, y, shows) = Cases[name];
        var filter = camera.SceneObject.Add(create());

        RunFrames();
        var on = PixelAt(x, y);
        filter.Enabled = false;
        RunFrames();
        var off = PixelAt(x, y);

        Assert.True(shows(on), $"with the filter on: {on}");
        // This guards against a pixel that would pass without any filter.
        Assert.False(shows(off), $"with the filter off: {off}");
    }

    [Fact]
    public void AFilterBelowTheGraphicLevelIsSkipped()
    {
        // LeastLevel 2 is above the level of 1 set below, so the filter is skipped although
        // enabled, and the centre stays white instead of turning green.
        camera.SceneObject.Add(new ScreenFilterColor { Color = new Color(0, 1, 0, 1), LeastLevel = 2 });
        try
        {
            ScreenFilter.GraphicLevel = 1;
            RunFrames();
            Assert.Equal(Color.White, PixelAt(64, 64));
        }
        finally
        {
            // The level is static and shared with the other tests, so it is put back even when the
            // assertion throws.
            ScreenFilter.GraphicLevel = 3;
        }
    }

    [Fact]
    public void FiltersThatAreOffCostNoDrawAndSwitchingThemLeavesNoGraphicsObjectsBehind()
    {
        RunFrames();
        var plainDraws = FrameCounters.Last.DrawCalls;
        var filters = Cases.Values.Select(entry => camera.SceneObject.Add(entry.Create())).ToList();
        RunFrames();
        Assert.True(FrameCounters.Last.DrawCalls > plainDraws);

        foreach (var filter in filters)
            filter.Enabled = false;
        RunFrames(2);
        // The baseline is taken after each filter has run once and been switched off, so objects
        // they keep from first use are already counted. A leak of a single object per switch would
        // then add 50 over the rounds.
        var objects = Drawing.Device.LiveObjects;
        Assert.Equal(plainDraws, FrameCounters.Last.DrawCalls);
        for (var round = 0; round < 50; round++)
        {
            filters.ForEach(filter => filter.Enabled = true);
            RunFrames();
            filters.ForEach(filter => filter.Enabled = false);
            RunFrames();
        }
        Assert.Equal(objects, Drawing.Device.LiveObjects);
    }

    /// <summary>
    /// Channels are compared with a tolerance, because a grey read back from the screen may differ
    /// slightly between them.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.03f;

    private static void Place(Color color, Vector3 position, Vector3 size)
    {
        var renderer = Primitives.Create(PrimitiveShape.Quad).GetComponent<MeshRenderer>()!;
        // Each quad gets its own material, since the colour is stored there and a shared one would
        // paint them all alike.
        renderer.SharedMaterial = new Material(Shader.Get("Unlit")) { Color = color };
        renderer.Transform.SetLocalPose(position, Quaternion.Identity, size);
    }
}
