/*
 * Draws one large particle inside one clipping panel or two nested ones, with `ScvClipParticles`
 * on the particle's object. It then checks the shader variant and sorting order that the renderer
 * ended up with, and reads pixels on both sides of the clip edges. The background is blue, so blue
 * means that the particle was cut away there.
 */
using Tarvek.Client.UI.Widgets.Scrolling;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.UI.Panels;

namespace Tarvek.Desktop.Tests.Graphics;

/// <summary>Particles in scroll views keep to the clip rectangles of one or two panels around them.</summary>
public sealed class ClippedParticleTests : GraphicsTest
{
    private readonly Camera camera = new SceneObject().Add(
        new Camera { ClearMode = ClearMode.Color, BackgroundColor = Color.Blue }
    );

    public ClippedParticleTests()
        : base(200, 200) => camera.Transform.Position = Vector3.Back * 10;

    [Theory]
    [InlineData("Legacy Shaders/Particles/Alpha Blended", false)]
    [InlineData("Legacy Shaders/Particles/Additive", true)]
    [InlineData("Custom/katongyanwu", true)]
    public void Particles_keep_to_their_panels_and_rise_above_them(string shader, bool nested)
    {
        // The outer panel shows x from -1 to 3; the inner one, shifted 1 right and scaled 2, y from -1 to 3.
        var outer = new SceneObject("Outer").Add(new UIPanel { Clipping = Clipping.Hard, ClipSize = new(4, 40) });
        outer.ClipCenter = new Vector2(1, 0);
        var inner = new SceneObject("Inner", outer.Transform).Add(
            new UIPanel
            {
                Clipping = Clipping.Hard,
                ClipSize = new(20, 2),
                SortingOrder = 5,
            }
        );
        inner.Transform.LocalPosition = new Vector3(1, 0, 0);
        inner.Transform.LocalScale = new Vector3(2, 2, 1);
        // In y the centre is 0.5 * 2 = 1 and the half height 1 * 2 = 2, hence -1 to 3. In x the
        // inner panel reaches from -19 to 21 and so cuts nothing.
        inner.ClipCenter = new Vector2(0, 0.5f);
        var (holder, renderer) = Emit(nested ? inner.Transform : outer.Transform, shader);
        var clip = holder.Add(new ScvClipParticles());

        RunFrames(2);
        // The callback is given the material that the renderer holds after two frames, and the
        // frame that follows is the one whose pixels are read.
        clip.OnRenderPanel(renderer.SharedMaterial!);
        RunFrames(1);

        // The shader's name gains the number of panels that clip it.
        Assert.Equal($"{shader} {(nested ? 2 : 1)}", renderer.SharedMaterial!.Shader.Name);
        // The particle sorts one above its nearest panel: 5 + 1 when nested, otherwise 0 + 1.
        Assert.Equal(nested ? 6 : 1, renderer.SortingOrder);
        Assert.NotEqual(Color.Blue, PixelAt(camera, new Vector3(2, nested ? 2 : -2, 0)));
        Assert.Equal(Color.Blue, PixelAt(camera, new Vector3(-2, 0, 0)));
        // This point is within the outer panel, so only the inner one can have cut it.
        if (nested)
            Assert.Equal(Color.Blue, PixelAt(camera, new Vector3(2, -2, 0)));
    }

    private static (SceneObject Holder, ParticleRenderer Renderer) Emit(Transform parent, string shader)
    {
        // A single motionless particle, 12 wide and alive for 10 s, covers all the points that are
        // read, so a gap can only come from clipping.
        var system = new ParticleSystem
        {
            Speed = 0,
            Size = 12,
            Rate = 0,
            Bursts = [new Burst(0, 1)],
            Lifetime = 10,
        };
        var holder = new SceneObject("Fx", parent);
        holder.Add(system);
        var renderer = holder.Add(new ParticleRenderer { SharedMaterial = new Material(Shader.Get(shader)) });
        return (holder, renderer);
    }
}
