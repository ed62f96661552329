/*
 * Exercises shader loading, variant compilation and the path of material values to the screen. The
 * first test compiles built-in shaders directly through the device's program cache, while the
 * others load small sources built on Header and draw them with Place. Compile failures arrive as
 * collected errors, which TakeErrors hands over, not as exceptions.
 */
using System.Reflection;
using Tarvek.Desktop.Graphics;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class ShaderTests : StageTest
{
    private const string Header = """
        @shader "Test"
        @vertex
        void main() { gl_Position = toClip(worldPosition()); }

        """;

    [Fact]
    public void EveryEmbeddedShaderCompilesWithEachSwitch()
    {
        foreach (var project in (string[])["UI", "Kits", "Client", "Desktop"])
            TypeCatalog.Add(Assembly.Load($"Tarvek.{project}"));

        foreach (var shader in ShaderLibrary.BuiltInNames.Select(Shader.Get))
        {
            // A shader may have no shadow pass; OfType drops that null.
            foreach (var pass in shader.Passes.ToArray().Append(shader.ShadowPass).OfType<ShaderPass>())
            {
                // Four kinds of variant: bare, all features with two pixel lights, all features
                // but lightmaps with every keyword bit set (-1), and each keyword alone. The third
                // keyword, for instance, has bit 1 << 2 = 4.
                ShaderVariant[] variants =
                [
                    new(pass, ShaderFeatures.None, 0),
                    new(pass, shader.Features, 0, PixelLights: 2),
                    new(pass, shader.Features & ~ShaderFeatures.Lightmap, -1),
                    .. shader.Keywords.Select((_, bit) => new ShaderVariant(pass, ShaderFeatures.None, 1 << bit)),
                ];
                foreach (var variant in variants)
                    ((GlDevice)Drawing.Device).Programs.Use(variant);
            }
        }
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void KeywordsGlobalsOverridesAndStatePropertiesReachThePixels()
    {
        var material = new Material(
            Shader.Load(
                "test.glsl",
                Header
                    + """
                    @keywords BLUE
                    @float _Red 0.25
                    @float _Destination 0
                    @pass
                    @fragment
                    uniform float TestGreen;
                    void main() { FragColor = vec4(_Red, TestGreen, 0.0, 1.0); }
                    @pass
                    @blend one _Destination
                    @fragment
                    void main() {
                    #ifdef BLUE
                        FragColor = vec4(0.0, 0.0, 1.0, 1.0);
                    #else
                        discard;
                    #endif
                    }
                    """
            )
        );
        // The left quad keeps the declared _Red of 0.25 and the right one overrides it with 1;
        // both take green from the global. With BLUE off the second pass discards its pixels.
        Place(material, new Vector3(-2, 0, 0));
        Place(material, new Vector3(2, 0, 0)).Overrides.SetFloat("_Red", 1);
        Shader.Globals.SetFloat("TestGreen", 0.5f);
        ExpectFrame((-2, 0, new Color(0.25f, 0.5f, 0)), (2, 0, new Color(1, 0.5f, 0)));

        material.SetKeyword("BLUE", on: true);
        ExpectFrame((-2, 0, Color.Blue));
        // The blend factor is itself a property. At 0 the blue pass replaced what lay below; at
        // One it adds, so (0.25, 0.5, 0) + (0, 0, 1) gives (0.25, 0.5, 1).
        material.SetFloat("_Destination", (int)BlendFactor.One);
        ExpectFrame((-2, 0, new Color(0.25f, 0.5f, 1)));
    }

    [Fact]
    public void AShaderThatDoesNotCompileIsReportedOnceWithItsLineAndStandsOut()
    {
        Place(new Material(Shader.Load("bad.glsl", Header + "@fragment\nvoid main() { FragColor = nonsense; }")));
        // ExpectFrame runs again after this, so the broken shader is drawn in more than one frame
        // and a repeated report would fail Assert.Single.
        RunFrames();
        ExpectFrame((0, 0, new Color(1, 0, 1)));
        Assert.Matches("^bad.glsl: line 5: .*nonsense.*$", Assert.Single(TakeErrors()));
    }
}
