/*
 * Draws a white quad through an orthographic camera into a 64 by 64 picture and judges screen
 * effects by the pixels that come back. The constructor builds the camera and the quad that the
 * tests share. The two pass tests add an effect to the camera, read the centre pixel, then switch
 * the effect off and expect pure white again. The dissolve test covers the white quad with a
 * burning one and counts pixels instead.
 */
using Tarvek.Client.Scene.Effects;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Scene;

public sealed class ScreenPassTests : GraphicsTest
{
    private readonly Camera camera;

    public ScreenPassTests()
        : base(64, 64)
    {
        TypeCatalog.Add(typeof(DarkEffect).Assembly);
        camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, 4);
        camera.Transform.Position = new Vector3(0, 0, -10);
        var quad = Primitives.Create(PrimitiveShape.Quad);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Get("Unlit")) { Color = Color.White };
        quad.Transform.LocalScale = new Vector3(10);
    }

    [Fact]
    public void TheDarkPassDarkensThePictureWhileItIsOn()
    {
        var dark = camera.SceneObject.AddComponent<DarkEffect>();
        RunFrames();
        var on = PixelAt(32, 32);
        dark.Enabled = false;
        RunFrames();
        Assert.True(on.R < 0.6f, $"{on}");
        Assert.Equal(Color.White, PixelAt(32, 32));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.7f, 0.5f)]
    [InlineData(1.3f, 0f)]
    public void TheDissolveShaderBurnsAwayMoreOfTheSurfaceAsItsProgressRises(float progress, float shown)
    {
        var burning = new Material(Shader.Get("Effects/Dissolve"));
        burning.SetFloat("_Progress", progress);
        var quad = Primitives.Create(PrimitiveShape.Quad);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = burning;
        // At z -1 this quad lies between the camera at -10 and the white quad at 0, so it hides
        // the white one wherever it has not burned away.
        quad.Transform.SetLocalPose(new Vector3(0, 0, -1), Quaternion.Identity, new Vector3(10));
        camera.BackgroundColor = Color.Blue;
        RunFrames();
        var pixels = Drawing.ReadScreen().Pixels.ToArray();
        // Both the blue background and the white quad have full blue, so a pixel with little blue
        // can only belong to the burning surface.
        var surface = pixels.Count(pixel => pixel.B < 128) / (float)pixels.Length;
        // The margin is wide because the burn pattern is uneven: progress 0.7 passes with a share
        // from 0.2 to 0.8, progress 0 from 0.7 up, progress 1.3 up to 0.3.
        Assert.InRange(surface, shown - 0.3f, shown + 0.3f);
    }

    [Fact]
    public void TheUnderwaterPassTintsInItsFirstFrame()
    {
        var water = camera.SceneObject.Add(new UnderWaterPostEffect { UnderWaterColor = new Color(0, 0, 1, 0.5f) });
        RunFrames();
        // White mixed half and half with pure blue keeps half its red and green and all its blue.
        Expect.Near(new Color(0.5f, 0.5f, 1), PixelAt(32, 32), tolerance: 0.05f);
        water.Enabled = false;
        RunFrames();
        Assert.Equal(Color.White, PixelAt(32, 32));
    }
}
