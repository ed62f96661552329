namespace Tarvek.Client.Tests.Scene;

/// <summary>Changes that scripts make to whole trees of objects.</summary>
public sealed class EnvironmentTests : EngineTest
{
    [Fact]
    public void WithoutAnIgnoreListTheWholeSubtreeMoves()
    {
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
        var inner = new SceneObject("m", new SceneObject("model", gate.Transform).Transform);
        var left = new SceneObject("003-mesh", inner.Transform);
        var right = new SceneObject("002-mesh", inner.Transform);

        Util.OpenOrClosePvpDoor(gate.Transform, true, true);
        Assert.Equal(
            (90f, -90f),
            (left.Transform.LocalEulerAngles.Z, NearestSigned(right.Transform.LocalEulerAngles.Z))
        );
        Util.OpenOrClosePvpDoor(gate.Transform, false, true);
        Assert.Equal((0f, 0f), (left.Transform.LocalEulerAngles.Z, right.Transform.LocalEulerAngles.Z));

        Util.OpenOrClosePvpDoor(new SceneObject("Bare").Transform, true, true);
    }

    private static float NearestSigned(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
