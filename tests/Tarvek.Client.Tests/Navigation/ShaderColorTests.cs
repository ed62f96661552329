/*
 * Checks that TarvekNaviAI passes shader colours on to an IShaderColors component below it, even
 * on an inactive object, and picks the overload by whether isOpen is given. Sockets writes each
 * call down as text, so the two overloads can be told apart.
 */
using Tarvek.Client.Character;
using Tarvek.Client.Navigation;
using Tarvek.Engine.Objects;
using Tarvek.Testing;

namespace Tarvek.Client.Tests.Navigation;

public sealed class ShaderColorTests : EngineTest
{
    [Fact]
    public void ColoursGoToTheAttachPointsFoundAmongInactiveObjectsByTheirArgumentCount()
    {
        var avatar = new SceneObject("Avatar");
        var navi = avatar.AddComponent<TarvekNaviAI>();
        // Nothing can receive this colour yet; the miss must neither fail nor stop later calls
        // from finding the model.
        navi.SetShaderColor(1, 0, 0, 1);

        var model = new SceneObject("Model");
        model.Transform.SetParent(avatar.Transform);
        model.SetActive(false);
        var sockets = model.AddComponent<Sockets>();
        navi.SetShaderColor(1, 0, 0, 1, isOpen: true);
        navi.SetShaderColor(0, 1, 0, 0.5f);

        Assert.Equal(["1,0,0,1,True", "0,1,0,0.5"], sockets.Calls);
    }

    private sealed class Sockets : Component, IShaderColors
    {
        public List<string> Calls { get; } = [];

        public void SetShaderColor(float r, float g, float b, float a, bool isOpen) =>
            Calls.Add($"{r},{g},{b},{a},{isOpen}");

        public void SetShaderColor(float r, float g, float b, float a) => Calls.Add($"{r},{g},{b},{a}");
    }
}
