/*
 * Drives a colour tween over two materials on a child renderer, one using a toon shader defined in
 * the test and the other the stock Lit shader. The constructor builds the avatar and keeps the
 * renderer's own materials, which the tests then read after letting frames or seconds pass. A
 * flash starts with SetColor and is expected to run back to white over one second, on the toon
 * material but not on the lit one.
 */
using Tarvek.Client.Character.Hits;
using Tarvek.Engine.Mathematics;
using Tarvek.Engine.Objects;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Testing;

namespace Tarvek.Client.Tests.Character;

public sealed class AvatarColorTweenTests : EngineTest
{
    private const string ToonSource = """
        @shader "Vorpel/Toon/Test"
        @color _Color 1 1 1 1
        @vertex
        void main() { gl_Position = toClip(worldPosition()); }
        @fragment
        void main() { FragColor = _Color; }
        """;

    private readonly Material toon;
    private readonly Material lit;
    private readonly AvatarColorTween tween;

    public AvatarColorTweenTests()
    {
        var avatar = new SceneObject("Avatar");
        var body = new SceneObject("Body");
        body.Transform.SetParent(avatar.Transform);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.SharedMaterials =
        [
            new Material(Shader.Load("toon.glsl", ToonSource)),
            new Material(Shader.Get("Lit")),
        ];
        (toon, lit) = (renderer.OwnMaterials[0]!, renderer.OwnMaterials[1]!);
        (toon.Color, lit.Color) = (Color.White, Color.White);
        tween = avatar.AddComponent<AvatarColorTween>();
    }

    [Fact]
    public void AFlashFadesBackToTheRecordedColourWithinASecond()
    {
        RunFrames();
        Assert.Equal(new Color(0, 0, 0, 1), toon.Color);

        tween.SetColor(new Color(1, 0, 0, 1));
        RunSeconds(0.5f);
        AssertNear(new Color(1, 0.5f, 0.5f, 1), toon.Color);
        Assert.Equal(Color.White, lit.Color);

        // With 1.1 seconds gone the flash has ended, yet the black written next is replaced by
        // white, so the tween goes on writing the recorded colour.
        RunSeconds(0.6f);
        Assert.Equal(Color.White, toon.Color);
        toon.Color = Color.Black;
        RunFrames();
        Assert.Equal(Color.White, toon.Color);
    }

    [Fact]
    public void ASecondFlashRestartsFromItsOwnColour()
    {
        RunFrames();
        tween.SetColor(new Color(1, 0, 0, 1));
        RunSeconds(0.5f);
        // The blend starts anew from blue: a quarter of the way to white is (0.25, 0.25, 1),
        // whereas a clock still running from the red flash would give 0.75.
        tween.SetColor(new Color(0, 0, 1, 1));
        RunSeconds(0.25f);
        AssertNear(new Color(0.25f, 0.25f, 1, 1), toon.Color);
    }

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"{expected} but {actual}");
}
