/*
 * Checks that Dissolve swaps a character's materials for the dissolve effect and hands the right
 * ones back. The constructor gives three skinned meshes a material and texture each and records
 * them in meshes, which the tests compare with what the renderers hold during and after the
 * effect. AddDissolve starts the effect from its fields, and setRenderObj starts it again or in
 * the other direction.
 */
using Tarvek.Client.Scene.Effects;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Tests.Scene;

public sealed class DissolveTests : EngineTest
{
    private readonly SceneObject character = new("Character");
    private readonly List<(SkinnedMeshRenderer Renderer, Material Material, Texture Texture)> meshes = [];
    private readonly Material dissolving = new(Shader.Get("Unlit")) { Name = "Dissolve" };

    public DissolveTests()
    {
        for (var i = 0; i < 3; i++)
        {
            var mesh = new SceneObject($"Mesh{i}");
            mesh.Transform.SetParent(character.Transform);
            var texture = new ImageTexture(1, 1);
            var material = new Material(Shader.Get("Unlit")) { MainTexture = texture };
            var renderer = mesh.AddComponent<SkinnedMeshRenderer>();
            renderer.SharedMaterial = material;
            meshes.Add((renderer, material, texture));
        }
    }

    [Fact]
    public void ABurnFromTheStartReachesItsEndIn12FramesAndGivesEveryMeshItsOwnLookBack()
    {
        var dissolve = AddDissolve();
        RunFrames(1);
        Assert.All(meshes, mesh => Assert.NotSame(mesh.Material, mesh.Renderer.SharedMaterial));
        // The three meshes are given one dissolve material between them, so each showing its own
        // texture means that they do not simply share it.
        Assert.All(meshes, mesh => Assert.Same(mesh.Texture, mesh.Renderer.SharedMaterial!.MainTexture));

        RunFrames(11);
        // Together with the first frame this makes 12. The comparison is exact, so progress must
        // stop on 1.3 and not overshoot it.
        Assert.Equal(1.3f, dissolve.progress);
        Assert.All(meshes, mesh => Assert.Same(mesh.Material, mesh.Renderer.SharedMaterial));
    }

    [Fact]
    public void BeginningTwiceKeepsTheOwnMaterialsToGiveBack()
    {
        var dissolve = AddDissolve();
        // The character is already set as renderObj, so this begins a second time. Had it recorded
        // the dissolve materials as the meshes' own, those would be handed back at the end.
        dissolve.setRenderObj(character, burn: true);
        RunFrames(60);
        Assert.All(meshes, mesh => Assert.Same(mesh.Material, mesh.Renderer.SharedMaterial));
        Assert.All(meshes, mesh => Assert.Same(mesh.Texture, mesh.Renderer.SharedMaterial!.MainTexture));
    }

    [Fact]
    public void AnAppearanceEndsBelowATenthAndRaisesTheEndOnce()
    {
        var dissolve = AddDissolve();
        var ends = 0;
        dissolve.On_EndDissolve += _ => ends++;
        dissolve.setRenderObj(character, burn: false);
        // The frames run on well past the end, so an event raised again on later frames would push
        // the count above 1. Progress must also settle on exactly 0.
        RunFrames(40);
        Assert.Equal((0f, 1), (dissolve.progress, ends));
    }

    private Dissolve AddDissolve() =>
        new SceneObject("Effect").Add(new Dissolve { renderObj = character, DissolvehMat = dissolving });
}
