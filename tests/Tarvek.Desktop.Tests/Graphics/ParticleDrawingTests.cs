/*
 * Draws a single particle over a blue background and reads pixels to check its blending, clipping
 * and trail. `Emit` turns any system it is given into one burst of one particle, so the tests set
 * only what they care about. The camera starts 10 in front of the origin, looking at it.
 */
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class ParticleDrawingTests : GraphicsTest
{
    private const string Additive = "Legacy Shaders/Particles/Additive";
    private const string Blended = "Legacy Shaders/Particles/Alpha Blended";

    private readonly Camera camera = new SceneObject().Add(
        new Camera { ClearMode = ClearMode.Color, BackgroundColor = Color.Blue }
    );

    public ParticleDrawingTests()
        : base(200, 200) => camera.Transform.Position = Vector3.Back * 10;

    [Theory]
    [InlineData(Additive, 0.5f, 1)]
    [InlineData(Blended, 0.5f, 0.5f)]
    [InlineData("Custom/katongyanwu", 1, 0)]
    public void A_particle_faces_the_camera_and_mixes_with_what_is_behind_it(string shader, float red, float blue)
    {
        Emit(
            shader,
            new ParticleSystem
            {
                Speed = 0,
                Size = 2,
                Color = Color.Red with { A = 0.5f },
            }
        );
        // Seen from the side, a particle that did not turn with the camera would be edge-on and
        // vanish.
        camera.Transform.RotateAround(Vector3.Zero, Vector3.Up, 90);

        RunFrames(2);

        // The half size is 1, so 0.8 is inside and 1.2 outside. Half-transparent red adds to the
        // blue, halves it or covers it, depending on the shader.
        Expect.Near(new Color(red, 0, blue), PixelAt(camera, new Vector3(0, 0.8f, 0.8f)));
        Expect.Near(Color.Blue, PixelAt(camera, new Vector3(0, 0.8f, 1.2f)));
    }

    [Theory]
    [InlineData(" 1", true)]
    [InlineData(" 2", false)]
    public void A_clipped_shader_keeps_to_its_panels(string variant, bool showsBelow)
    {
        var material = Emit(Blended + variant, new ParticleSystem { Speed = 0, Size = 8 }).SharedMaterial!;
        // The first two numbers are an offset and the last two a scale, and the result must lie
        // between -1 and 1. Here x * 0.5 - 1 keeps x from 0 to 4, and the second range does the
        // same for y.
        material.SetVector("_ClipRange0", new Vector4(-1, 0, 0.5f, 0.1f));
        material.SetVector("_ClipRange1", new Vector4(0, -1, 0.1f, 0.5f));

        RunFrames(2);

        Expect.Near(Color.White, PixelAt(camera, new Vector3(2, 2, 0)));
        Expect.Near(Color.Blue, PixelAt(camera, new Vector3(-2, 2, 0)));
        // Only the variant for two panels looks at the second range, so the other still shows the
        // part below zero.
        Expect.Near(showsBelow ? Color.White : Color.Blue, PixelAt(camera, new Vector3(2, -2, 0)));
    }

    [Fact]
    public void A_trail_follows_its_particle_in_its_own_material_and_fades()
    {
        var renderer = Emit(
            Blended,
            new ParticleSystem
            {
                Speed = 4,
                TrailTime = 0.5f,
                Shape = { Angle = 0 },
            }
        );
        renderer.TrailMaterial = new Material(Shader.Get(Additive));
        renderer.TrailMaterial.SetColor("_TintColor", new Color(0, 0.5f, 0, 0.5f));

        // About a second at speed 4 brings the particle to y = 4, and its half-second trail
        // reaches back to y = 2.
        RunFrames(61);

        Expect.Near(Color.White, PixelAt(camera, Vector3.Up * 4));
        // Halfway along the trail half its green is left, added to the blue; at y = 1.5 the trail
        // has already gone.
        Expect.Near(new Color(0, 0.5f, 1), PixelAt(camera, Vector3.Up * 3), 0.1f);
        Expect.Near(Color.Blue, PixelAt(camera, Vector3.Up * 1.5f));
        // One call draws the particle and one the trail, as their materials differ.
        Assert.Equal(2, FrameCounters.Last.DrawCalls);
        Expect.NoAllocation(() => RunFrames(5));
    }

    /// <summary>
    /// Rate, bursts and lifetime are overwritten here, so setting them in the system passed in has
    /// no effect.
    /// </summary>
    private static ParticleRenderer Emit(string shader, ParticleSystem system)
    {
        (system.Rate, system.Bursts, system.Lifetime) = (0, [new Burst(0, 1)], 4);
        return new SceneObject()
            .Add(system)
            .SceneObject.Add(new ParticleRenderer { SharedMaterial = new Material(Shader.Get(shader)) });
    }
}
