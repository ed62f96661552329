/*
 * Renders a black, unlit sphere with a red rim colour, so any red that reaches a pixel comes from
 * the rim glow. One test varies strength and position; the other changes the strength between
 * frames, on the shared material and on the renderer's overrides. Both build the scene with Place
 * and read pixels through ExpectFrame, which runs a frame first.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Desktop.Tests.Graphics;

public sealed class RimLightTests : StageTest
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 2.9f, 1)]
    [InlineData(0, 2.9f, 0)]
    public void A_model_glows_along_the_edges_that_turn_from_the_eye(float intensity, float x, float red)
    {
        var material = new Material(Shader.Get("Model")) { Color = Color.Black };
        material.SetKeyword("UNLIT", true);
        material.SetColor("_RimColor", Color.Red);
        material.SetFloat("_RimSmoothness", 1);
        material.SetFloat("_RimIntensity", intensity);
        // The row with x = 2.9 reads a point near the sphere's silhouette, the row with x = 0 the
        // middle that faces the camera.
        Place(material, size: 6, shape: PrimitiveShape.Sphere);

        ExpectFrame((x, 0, new Color(red, 0, 0)));
    }

    [Fact]
    public void The_glow_comes_and_goes_with_its_strength_set_later_on_the_material_or_the_renderer()
    {
        var material = new Material(Shader.Get("Model")) { Color = Color.Black };
        material.SetKeyword("UNLIT", true);
        material.SetColor("_RimColor", Color.Red);
        material.SetFloat("_RimSmoothness", 1);
        var sphere = Place(material, size: 6, shape: PrimitiveShape.Sphere);
        (Action Change, float Red)[] steps =
        [
            (() => { }, 0),
            (() => material.SetFloat("_RimIntensity", 1), 1),
            (() => material.SetFloat("_RimIntensity", 0), 0),
            (() => sphere.Overrides.SetFloat("_RimIntensity", 1), 1),
            (() => material.SetFloat("_RimIntensity", 1), 1),
            (() => sphere.Overrides.SetFloat("_RimIntensity", 0), 0),
        ];
        // Order matters, since values persist between steps: the fourth sets the override to 1
        // against the material's 0, and the last sets it to 0 against the material's 1, so the
        // override has to win both ways.
        foreach (var (change, red) in steps)
        {
            change();
            ExpectFrame((2.9f, 0, new Color(red, 0, 0)));
        }
    }
}
