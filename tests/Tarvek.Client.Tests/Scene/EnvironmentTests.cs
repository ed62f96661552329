/*
 * Calls the static Util helpers on small hand-built trees and checks the result at once, without
 * running a frame. The layer, door and colour tests are independent of each other. The colour test
 * also compares the renderers' materials with the ones it created, to show that those source
 * materials stay untouched.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Scene;

/// <summary>Changes that scripts make to whole trees of objects.</summary>
public sealed class EnvironmentTests : EngineTest
{
    [Fact]
    public void WithoutAnIgnoreListTheWholeSubtreeMoves()
    {
        // The three layers differ from each other and from 0, so each object has to be changed for
        // the test to pass.
        var top = new SceneObject("Top") { Layer = 2 };
        var kept = new SceneObject("Kept", top.Transform) { Layer = 3 };
        var below = new SceneObject("Below", kept.Transform) { Layer = 1 };

        Util.SetGameObjectChildrenLayer(top, Layers.NameOf(0), null);
        Assert.Equal((0, 0, 0), (top.Layer, kept.Layer, below.Layer));
    }

    [Fact]
    public void ArenaDoorsShutAtOnceAndAGateWithoutDoorsIsLeftAlone()
    {
        var gate = new SceneObject("Gate");
        // The helper finds the doors by this path of names, model, then m, then the two numbered
        // meshes, so the tree has to reproduce it.
        var inner = new SceneObject("m", new SceneObject("model", gate.Transform).Transform);
        var left = new SceneObject("003-mesh", inner.Transform);
        var right = new SceneObject("002-mesh", inner.Transform);

        Util.OpenOrClosePvpDoor(gate.Transform, true, true);
        // No frame runs between the call and this check, so the doors must have been turned within
        // the call. The right door's -90 can read back as 270, hence NearestSigned.
        Assert.Equal(
            (90f, -90f),
            (left.Transform.LocalEulerAngles.Z, NearestSigned(right.Transform.LocalEulerAngles.Z))
        );
        Util.OpenOrClosePvpDoor(gate.Transform, false, true);
        Assert.Equal((0f, 0f), (left.Transform.LocalEulerAngles.Z, right.Transform.LocalEulerAngles.Z));

        // Nothing is asserted: an exception over the missing doors would fail the test.
        Util.OpenOrClosePvpDoor(new SceneObject("Bare").Transform, true, true);
    }

    [Fact]
    public void ShaderColoursReachEverySkinOfATreeHiddenOrNotAndTheRimOnlyWhereThereIsOne()
    {
        var (model, plain) = (new Material(Shader.Get("Model")), new Material(Shader.Get("Unlit")));
        var avatar = new SceneObject("Avatar");
        var body = avatar.Add(new SkinnedMeshRenderer { SharedMaterials = [model, plain] });
        var cape = new SceneObject("Cape", avatar.Transform).Add(new SkinnedMeshRenderer { SharedMaterials = [model] });
        // The cape is hidden before the calls, so the later checks on it show that inactive
        // objects are reached too.
        cape.SceneObject.SetActive(false);

        // The flag false leaves the rim colour set but its intensity at 0. Passing true further
        // down raises the intensity to 1.
        Util.SetShaderColor(avatar, false, 1, 0, 0, 1);
        Assert.Equal(
            (Color.Red, 0f, Color.Red),
            (
                body.SharedMaterials[0]!.GetColor("_RimColor"),
                body.SharedMaterials[0]!.GetFloat("_RimIntensity"),
                cape.SharedMaterial!.GetColor("_RimColor")
            )
        );
        // Body and cape were both given this material, and it is still white, so the colour went
        // to the renderers' own copies.
        Assert.Equal(Color.White, model.GetColor("_RimColor"));
        // The second slot uses a shader without a rim, and the colour must not appear there.
        Assert.NotEqual(Color.Red, body.SharedMaterials[1]!.GetColor("_RimColor"));
        Util.SetShaderColor(avatar, true, 1, 0, 0, 1);
        Assert.Equal(1, cape.SharedMaterial!.GetFloat("_RimIntensity"));

        // This overload without the flag sets the main and outline colours instead, and it does so
        // on the rimless material as well.
        Util.SetShaderColor(avatar, 0, 1, 0, 1);
        foreach (var material in (Material[])[body.SharedMaterials[0]!, body.SharedMaterials[1]!, cape.SharedMaterial!])
            Assert.Equal((Color.Green, Color.Green), (material.GetColor("_Color"), material.GetColor("_OutlineColor")));
        Assert.Equal(Color.White, plain.Color);

        // A null avatar must be accepted by both overloads, and again only an exception would
        // fail.
        Util.SetShaderColor(null, 0, 1, 0, 1);
        Util.SetShaderColor(null, true, 0, 1, 0, 1);
    }

    /// <summary>
    /// Brings an angle from 0 to 360 into the signed range: 270 becomes -90, while 180 stays as it
    /// is.
    /// </summary>
    private static float NearestSigned(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
