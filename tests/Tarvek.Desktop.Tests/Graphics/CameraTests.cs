/*
 * Draws small scenes through one or more cameras and compares screen pixels with expected colours.
 * `ExpectFrame` takes points of the world, while `PixelAt` with two numbers reads a place on the
 * screen itself. The main view spans -4 to 4 both ways on 128 pixels, or 16 pixels to a unit. Two
 * nested components plug into the drawing: `Monitor` renders another camera on demand and `Filter`
 * is an image pass made from a shader expression.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class CameraTests : StageTest
{
    [Fact]
    public void LaterCamerasDrawTheirLayersOverEarlierOnes()
    {
        Camera.CullingMask = 1;
        Place(Paint(Color.Red), size: 6);
        // Green lies behind red, so it shows only because the later camera clears the depth before
        // drawing layer 9.
        Place(Paint(Color.Green), new Vector3(0, 0, 5)).SceneObject.Layer = 9;
        var over = AddCamera(depth: 1);
        (over.CullingMask, over.ClearMode) = (1 << 9, ClearMode.DepthOnly);
        // With an empty culling mask this camera draws nothing but its background, on pixels 96 to
        // 128, which is 2 to 4 in the world.
        var inset = AddCamera(depth: 2);
        (inset.CullingMask, inset.BackgroundColor, inset.PixelRect) = (0, Color.Blue, new Rect(96, 96, 32, 32));
        ExpectFrame((0, 0, Color.Green), (-2, -2, Color.Red), (2.5f, 2.5f, Color.Blue));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(0, 0.5f)]
    public void ImagePassesApplyInOrderWithinTheViewport(int samples, float width)
    {
        RenderQuality.MultiSampling = samples;
        Camera.Viewport = new Rect(1 - width, 0, width, 1);
        Place(Paint(Color.Red), new Vector3(1, 1, 0), size: 1);
        // Red becomes green in the first pass and gains half red in the second, giving (0.5, 1,
        // 0). The other way round, the result would have no red at all.
        Camera.SceneObject.Add(new Filter("texture(_MainTex, vUv).brga"));
        Camera.SceneObject.Add(new Filter("texture(_MainTex, vUv) + vec4(0.5, 0.0, 0.0, 0.0)"));
        Camera.SceneObject.Add(new Filter("vec4(1.0)") { Enabled = false });
        // At half width the view spans only x from -2 to 2, so -3 falls outside the viewport and
        // must stay black, untouched by the passes.
        ExpectFrame(
            (1, 1, new Color(0.5f, 1, 0)),
            (-1, 1, new Color(0.5f, 0, 0)),
            (-3, 0, new Color(width < 1 ? 0 : 0.5f, 0, 0))
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void MultiSamplingSmoothsEdges(int samples)
    {
        RenderQuality.MultiSampling = samples;
        // The tilt makes the edges cut across pixels; without multisampling each pixel is still
        // wholly white or wholly black.
        Place(Paint(Color.White)).Transform.Rotate(Vector3.Forward, 20);
        RunFrames();
        Assert.Equal(samples > 0, Drawing.ReadScreen().Pixels.ToArray().Any(pixel => pixel.R is > 0 and < 255));
    }

    [Fact]
    public void AListenerCanRenderAnotherCameraIntoTheTextureAboutToBeShown()
    {
        Camera.CullingMask = 1;
        Place(Paint(Color.Green), new Vector3(2, 2, 0), size: 4).SceneObject.Layer = 9;
        // The inner camera is disabled, so its texture is filled only when `Monitor` calls
        // `Render`. Green covers 0 to 4 both ways, the top right quarter of its view.
        var inner = AddCamera();
        (inner.Enabled, inner.CullingMask, inner.BackgroundColor) = (false, 1 << 9, Color.Blue);
        inner.Target = new RenderTexture(32, 32);
        Place(new Material(Shader.Get("Unlit")) { MainTexture = inner.Target }, size: 4)
            .SceneObject.Add(new Monitor(inner));
        // The screen quad reaches from -2 to 2. Black at (3, 3) shows that the main camera does
        // not draw the green object itself.
        ExpectFrame((1, 1, Color.Green), (-1, -1, Color.Blue), (3, 3, Color.Black));
    }

    [Fact]
    public void AMirroredViewWithASlantedNearPlaneShowsOnlyWhatIsAboveTheMirror()
    {
        Place(Paint(Color.Red), new Vector3(-2, 2, 0));
        Place(Paint(Color.Green), new Vector3(2, 0, 0), size: 3);
        Camera.CustomView = Matrix4x4.CreateScale(1, -1, 1) * Camera.View;
        // Mirroring reverses the winding of every triangle, so without this the fronts would be
        // culled as backs.
        Camera.InvertCulling = true;
        // The near plane becomes y = 0 of the world, which is -y in the mirrored view.
        Camera.CustomProjection = Camera.Projection with
        {
            M23 = -0.1f,
            M33 = 0,
            M43 = -1,
        };
        // Depth comes out as 0.1 * y - 1 for a world height y: -0.9 at y = 1 is kept, while -1.1
        // at y = -1 is cut off.
        ExpectFrame((-2, 2, Color.Red), (2, 1, Color.Green), (2, -1, Color.Black));
        // Read by screen pixel, red is at the bottom left although it stands at y = 2, which
        // proves the flip.
        Assert.Equal(Color.Red, PixelAt(32, 32));
    }

    [Fact]
    public void AnImmediateDrawGoesStraightToTheScreen()
    {
        // No camera takes part: the unit quad moved by half covers 0 to 1 in clip space, the top
        // right quarter of the screen.
        Drawing.DrawNow(
            Primitives.MeshOf(PrimitiveShape.Quad),
            Matrix4x4.CreateTranslation(0.5f, 0.5f, 0),
            Paint(Color.Red)
        );
        Assert.Equal((Color.Red, Color.Black), (PixelAt(96, 96), PixelAt(32, 32)));
    }

    private sealed class Monitor(Camera source) : Component, IDrawListener
    {
        public void OnAboutToBeDrawn(Camera camera) => source.Render();
    }

    /// <summary>
    /// The expression becomes the whole output colour and may read the incoming image as `_MainTex`
    /// at `vUv`.
    /// </summary>
    private sealed class Filter(string color) : Component, IImagePass
    {
        private readonly Material material = new(
            Shader.Load(
                "filter.glsl",
                $"@shader \"Filter\"\n@include \"image-pass.glsl\"\n@fragment\nvoid main() {{ FragColor = {color}; }}"
            )
        );

        public void Apply(RenderTexture source, RenderTexture destination) =>
            Drawing.Blit(source, destination, material);
    }
}
