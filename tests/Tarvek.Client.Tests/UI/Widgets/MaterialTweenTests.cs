/*
 * Starts tweens on objects with materials, lets time pass and reads back the values the shaders
 * would get. Most tests run a little longer than the tween's duration, so that they compare exact
 * end values. They also check which material is written: renderers get a copy of their own, while
 * the projector's material is changed itself. Messages of the Info level are gathered from the log
 * throughout, because the tweens report a missing colour property there.
 */
using Tarvek.Client.UI.Widgets.Tweens.Materials;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Testing;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Tests.UI.Widgets;

public sealed class MaterialTweenTests : EngineTest
{
    /// <summary>
    /// Compared with the logged message as a whole, so it has to match the tween's text character
    /// for character.
    /// </summary>
    private const string NoColorKey = "当前物体上没有ColorKey无法设置透明度";

    private readonly List<string> infos = [];

    public MaterialTweenTests() => Log.Written += NoteInfo;

    public override void Dispose()
    {
        // The log outlives the test; a handler left on it would keep this object alive and go on
        // collecting the messages of later tests.
        Log.Written -= NoteInfo;
        base.Dispose();
    }

    [Fact]
    public void AMaterialAlphaFadesTheObjectsOwnCopyAndKeepsItsColour()
    {
        var shared = new Material(Shader.Get("Unlit")) { Color = new Color(1, 0.5f, 0.25f, 1) };
        var renderer = Cube(shared);

        TweenMaterialAlpha.Begin(renderer.SceneObject, 0.5f, 0.2f, 0);
        RunSeconds(0.6f);

        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.2f), renderer.OwnMaterial!.Color);
        // Other renderers may use the shared material, so its alpha has to stay at 1 while the
        // copy fades.
        Assert.Equal(1, shared.Color.A);
        Assert.Empty(infos);
    }

    [Fact]
    public void ARimIntensityRunsToItsValue()
    {
        var renderer = Cube(new Material(Shader.Get("Model")));

        TweenMaterialIntensity.Begin(renderer.SceneObject, 0.5f, 3);
        RunSeconds(0.25f);
        var halfway = renderer.OwnMaterial!.GetFloat("_RimIntensity");
        // With the quarter second before, this makes 0.6 seconds, past the end of the half-second
        // tween.
        RunSeconds(0.35f);

        Assert.InRange(halfway, 1, 2);
        Assert.Equal(3, renderer.OwnMaterial!.GetFloat("_RimIntensity"));
    }

    [Fact]
    public void AMaterialWithoutTheColourSaysSoAndIsWrittenAnyway()
    {
        var renderer = Cube(new Material(Shader.Get("Model")));
        var tween = renderer.SceneObject.AddComponent<TweenMaterialIntensity>();
        tween.colorKey = "_NoSuchValue";

        tween.value = 0.5f;

        // Checked before the value is read back, so the one message comes from the steps above and
        // not from the read.
        Assert.Equal([NoColorKey], infos);
        Assert.Equal(0.5f, tween.value);
    }

    /// <summary>
    /// The tween writes half its alpha to all four channels, whatever the tint was: 0 gives (0, 0,
    /// 0, 0) and 1 gives (0.5, 0.5, 0.5, 0.5), so the red set here does not come back.
    /// </summary>
    [Fact]
    public void AParticleFadeSetsEveryTintToItsShareOfHalf()
    {
        var effect = new SceneObject("Effect");
        var tinted = new Material(Shader.Get("Legacy Shaders/Particles/Alpha Blended"));
        tinted.SetColor("_TintColor", new Color(1, 0, 0, 1));
        var trail = new Material(Shader.Get("Legacy Shaders/Particles/Additive"));
        Particles(effect, "Sparks").SharedMaterial = tinted;
        // Two materials on one renderer, so that the fade has to reach the second as well as the
        // first.
        Particles(effect, "Streak").SharedMaterials = [tinted, trail];

        TweenParticleAlpha.Begin(effect, 0.2f, 0, 0);
        RunSeconds(0.3f);
        var sparks = effect.Transform.Find("Sparks")!.GetComponent<ParticleRenderer>()!;
        Assert.Equal(new Color(0, 0, 0, 0), sparks.OwnMaterial!.GetColor("_TintColor"));
        Assert.Equal(new Color(0, 0, 0, 0), trail.GetColor("_TintColor"));

        TweenParticleAlpha.Begin(effect, 0.2f, 1, 0);
        RunSeconds(0.3f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), sparks.OwnMaterial!.GetColor("_TintColor"));
    }

    [Fact]
    public void TextureShapesMoveBothOfTheirValuesTogether()
    {
        var picture = new SceneObject("Picture");
        var texture = picture.AddComponent<UITexture>();
        texture.material = new Material(Shader.Get("Unlit"));
        RunFrames();

        var circle = TweenCircular.Begin(picture, 0.2f, 0.9f, 0);
        RunSeconds(0.3f);
        Assert.Equal((0.9f, 0.9f), (circle.value, circle.lvalue));
        var rectangle = TweenRectangle.Begin(picture, 0.2f, 0.25f, 0);
        RunSeconds(0.3f);
        // The rectangle's second value is read from the material, which shows that it arrives at
        // the shader and not only in the component.
        Assert.Equal((0.25f, 0.25f), (rectangle.value, texture.material.GetFloat("_Length")));
    }

    [Fact]
    public void APlayingMaskWritesItsShaderValuesWithoutGarbage()
    {
        var shade = new SceneObject("Shade");
        var sprite = shade.AddComponent<UISprite>();
        sprite.material = new Material(Shader.Get("Unlit"));
        // Ten seconds keep the mask playing through the measured frames; a finished tween would
        // prove nothing. The frames run before the measurement take the cost of starting.
        var mask = TweenMask.Begin(shade, 10, 100, 0);
        RunFrames();

        Expect.NoAllocation(() =>
        {
            RunFrames(5);
            mask.SetMaskCenter(0.25f, 0.75f);
        });
        Assert.Equal(new Vector4(0.25f, 0.75f, 0, 0), sprite.material.GetVector("_Center"));
    }

    [Fact]
    public void AProjectorFadesItsMaterialAndWithoutOneReadsFull()
    {
        var lamp = new SceneObject("Lamp");
        var shade = new Material(Shader.Get("Unlit")) { Color = new Color(0, 1, 0, 1) };
        lamp.AddComponent<Projector>().Material = shade;

        TweenProjectorAlpha.Begin(lamp, 0.2f, 0.5f, 0);
        RunSeconds(0.3f);

        Assert.Equal(new Color(0, 1, 0, 0.5f), shade.Color);
        // With no projector there is no alpha to read, and the tween answers 1, fully visible.
        Assert.Equal(1, new SceneObject("Bare").AddComponent<TweenProjectorAlpha>().value);
    }

    /// <summary>
    /// The material is set as the shared one, so a tween that wants to change it has to make the
    /// renderer's own copy first.
    /// </summary>
    private static MeshRenderer Cube(Material material)
    {
        var renderer = Primitives.Create(PrimitiveShape.Cube).GetComponent<MeshRenderer>()!;
        renderer.SharedMaterial = material;
        return renderer;
    }

    private static ParticleRenderer Particles(SceneObject parent, string name) =>
        new SceneObject(name, parent.Transform).AddComponent<ParticleRenderer>();

    private void NoteInfo(string message, string stack, LogLevel level)
    {
        if (level == LogLevel.Info)
            infos.Add(message);
    }
}
