/*
 * Renders a lit sphere to a 96 by 96 target and checks that shader properties have a visible
 * effect. The constructor places the camera, the sun and the ball, and each row of Changes names a
 * shader, a property and a new value. The test draws the ball, changes that property on the same
 * material, draws again and counts the pixels that differ. A property that the shader ignores
 * leaves the two pictures alike and fails its row.
 */
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Character;

/// <summary>A toon sphere in the sun, drawn once as it starts and once with one property changed.</summary>
public sealed class ToonShaderTests : GraphicsTest
{
    private readonly MeshRenderer ball;

    public ToonShaderTests()
        : base(96, 96)
    {
        TypeCatalog.Add(typeof(ObjectUtil).Assembly);
        var eye = new SceneObject("Eye").Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 1.5f,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Black,
            }
        );
        eye.Transform.Position = new Vector3(0, 0, -5);
        // The sun is rotated and the camera is not, so light does not fall along the line of sight
        // and the ball shows a shaded side as well, which the shadow and threshold rows depend on.
        new SceneObject("Sun").Add(new Light()).Transform.EulerAngles = new Vector3(30, 40, 0);
        ball = Primitives.Create(PrimitiveShape.Sphere).GetComponent<MeshRenderer>()!;
    }

    /// <summary>Each property the scripts set, with a value that must show; some need another one switched on first.</summary>
    public static TheoryData<string, string, float[], string?> Changes =>
        new()
        {
            { "Vorpel/Toon/FreeMobile", "_Color", [0, 0, 1, 1], null },
            { "Vorpel/Toon/FreeMobile", "_HighlightColor", [1, 0, 0, 1], null },
            { "Vorpel/Toon/FreeMobile", "_ShadowColor", [0, 1, 0, 1], null },
            { "Vorpel/Toon/FreeMobile", "_ShadowIntensity", [0], null },
            { "Vorpel/Toon/FreeMobile", "_LightThreshold", [0.9f], null },
            { "Vorpel/Toon/FreeMobile", "_LightSmoothness", [0.4f], null },
            { "Vorpel/Toon/FreeMobile", "_RimIntensity", [1], null },
            { "Vorpel/Toon/FreeMobile", "_RimColor", [1, 0, 0, 1], "_RimIntensity" },
            { "Vorpel/Toon/FreeMobile", "_RimSize", [0.8f], "_RimIntensity" },
            { "Vorpel/Toon/FreeMobile", "_RimSmoothness", [0.01f], "_RimIntensity" },
            { "Vorpel/Toon/FreeMobile", "_SpecColor", [1, 0, 0, 1], null },
            { "Vorpel/Toon/FreeMobile", "_Shininess", [2], null },
            { "Vorpel/Toon/FreeMobile", "_SpecularIntensity", [0], null },
            { "Vorpel/Toon/FreeMobile", "_IsNeedRim", [1], null },
            { "Vorpel/Toon/FreeMobile", "_RimPower", [8], "_IsNeedRim" },
            { "Vorpel/Toon/FreeMobile", "_OutlineColor", [1, 0, 0, 1], null },
            { "Vorpel/Toon/FreeMobileAlpha", "_Color", [1, 1, 1, 0.3f], null },
            { "Vorpel/Toon/FreeMobileAlpha", "_HighlightColor", [1, 0, 0, 1], null },
            { "Vorpel/Toon/FreeMobileAlpha", "_ShadowIntensity", [0], null },
            { "Vorpel/Toon/FreeMobileAlpha", "_LightThreshold", [0.9f], null },
            { "Vorpel/Toon/FreeMobileAlpha", "_RimSize", [0.8f], "_RimIntensity" },
            { "Vorpel/Toon/FreeMobileAlpha", "_SpecularIntensity", [0], null },
            { "Vorpel/Toon/FreeMobileAlpha", "_RimPower", [8], "_IsNeedRim" },
        };

    /// <summary>
    /// The array's length picks the setter: four values are a colour, a single one is a float. A
    /// new row therefore needs either one or four values, as any other length would use just the
    /// first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void EachPropertyChangesThePicture(string shader, string property, float[] value, string? switchedOn)
    {
        // Grey, so that no light added to it is lost to the brightest white.
        var material = new Material(Shader.Get(shader)) { Color = new Color(0.5f, 0.5f, 0.5f) };
        // Switched on before the first picture, so that the difference measured comes from the
        // tested property and not from the switch.
        if (switchedOn is not null)
            material.SetFloat(switchedOn, 1);
        ball.SharedMaterial = material;
        // The material is changed in place after this, so the first picture has to be taken and
        // copied now.
        var before = Picture();

        if (value.Length == 4)
            material.SetColor(property, new Color(value[0], value[1], value[2], value[3]));
        else
            material.SetFloat(property, value[0]);
        var after = Picture();

        // More than 10 of the 9216 pixels must differ by over 0.05. A pixel going from grey 0.5 to
        // 0.52 in all three channels differs by 0.06 and counts, whereas the same step in one
        // channel does not.
        var changed = before.Zip(after).Count(pair => Distance(pair.First, pair.Second) > 0.05f);
        Assert.True(changed > 10, $"{changed} pixels changed");
    }

    /// <summary>
    /// Frames have to run before the read, or the screen would still show the material as it was.
    /// The result is a new array, so a later picture cannot overwrite an earlier one.
    /// </summary>
    private static Color[] Picture()
    {
        RunFrames();
        return [.. Drawing.ReadScreen().Pixels.ToArray().Select(pixel => (Color)pixel)];
    }

    /// <summary>
    /// Adds up the differences of the three colour channels and leaves alpha out, so a change in
    /// transparency counts only through what it does to the visible colour.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
