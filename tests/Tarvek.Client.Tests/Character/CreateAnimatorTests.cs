/*
 * Checks that CreateAnimator adds a missing animator, and how it treats the controller of an
 * existing one. The constructor serves a small in-memory set of assets through the static
 * BuiltInAssets.Game, and Dispose clears it again so that the next test does not inherit it.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Animations.Controllers;
using Tarvek.Engine.Content;

namespace Tarvek.Client.Tests.Character;

/// <summary>Giving a model an animator with the controller a script names.</summary>
public sealed class CreateAnimatorTests : EngineTest
{
    public CreateAnimatorTests()
    {
        BuiltInAssets.Game = new FileSet()
            .Add("nod.clip.json", """{ "length": 2, "tracks": [] }""")
            .Add("nod.controller.json", """{ "states": [{ "name": "nod", "clip": "./nod.clip.json" }] }""")
            .Add("nod.material.json", """{ "Shader": "Unlit" }""");
    }

    public override void Dispose()
    {
        BuiltInAssets.Game = null;
        base.Dispose();
    }

    [Fact]
    public void AModelWithoutAnAnimatorGetsOneWithTheControllerAskedFor()
    {
        var model = new SceneObject("Model");

        ObjectUtil.CreateAnimator(model, "nod.controller.json");

        Assert.Equal("nod", model.GetComponent<Animator>()?.Controller?.Name);
    }

    /// <summary>
    /// The first URL loads a controller that replaces the old one. The second matches no asset, so
    /// the old one stays. The third matches a material, which is an asset but no controller, and
    /// leaves null.
    /// </summary>
    [Theory]
    [InlineData("nod.controller.json", "nod")]
    [InlineData("nothing.controller.json", "old")]
    [InlineData("nod.material.json", null)]
    public void AnAnimatorTakesAControllerKeepsItsOwnForNothingAndDropsItForAnotherAsset(string url, string? expected)
    {
        var model = new SceneObject("Model");
        model.AddComponent<Animator>().Controller = new AnimatorController { Name = "old" };

        ObjectUtil.CreateAnimator(model, url);

        Assert.Equal(expected, model.GetComponent<Animator>()!.Controller?.Name);
    }
}
