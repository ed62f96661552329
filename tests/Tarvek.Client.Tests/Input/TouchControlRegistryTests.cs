/*
 * Exercises the static, name-based lookups of TouchControlRegistry with a joystick and a button
 * built under one panel. The constructor names the controls before it activates the panel that
 * carries the registry, and the tests then reach them through those names. The registry is held in
 * a static instance, so Dispose destroys its object before the base cleans up.
 */
using Tarvek.Client.Input.Controls;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Tests.Input;

public sealed class TouchControlRegistryTests : EngineTest
{
    private readonly TouchJoystick stick;
    private readonly TouchButton button;

    public TouchControlRegistryTests()
    {
        var panel = new SceneObject("Panel");
        // Stays inactive while the controls are added and named, so that activation sees the final
        // names.
        panel.SetActive(false);
        stick = new SceneObject("Stick", panel.Transform).AddComponent<TouchJoystick>();
        stick.myName = "SkillJoystick";
        button = new SceneObject("Button", panel.Transform).AddComponent<TouchButton>();
        button.myName = "AttackBtn";
        panel.AddComponent<TouchControlRegistry>();
        panel.SetActive(true);
    }

    public override void Dispose()
    {
        TouchControlRegistry.instance?.SceneObject.DestroyNow();
        base.Dispose();
    }

    [Fact]
    public void AxesAreReadByNameAndMissingNamesAreReported()
    {
        stick.SetAxis(0.25f, -0.5f);
        // An unknown control and an unknown axis both read as 0, and each logs one error, in the
        // order of the calls.
        Assert.Equal(
            [0.25f, -0.5f, 0, 0],
            new[]
            {
                TouchControlRegistry.GetAxis("SkillJoystick", "Horizontal"),
                TouchControlRegistry.GetAxis("SkillJoystick", "Vertical"),
                TouchControlRegistry.GetAxis("Nobody", "Horizontal"),
                TouchControlRegistry.GetAxis("SkillJoystick", "Sideways"),
            }
        );
        Assert.Equal(["Controller: Nobody not found!", "Axis: Sideways not found!"], TakeErrors());

        // The axis itself is not reset here, so the 0 comes from the stick being disabled.
        stick.isEnable = false;
        Assert.Equal(0, TouchControlRegistry.GetAxis("SkillJoystick", "Horizontal"));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void AnAxisControlShowsItsTouchZoneOnlyWhenAskedToAndGivesItsColourBack(bool shown, float alpha)
    {
        // An alpha of 0.5 is neither hidden nor opaque, so a colour restored with a default alpha
        // would show up.
        var tint = new Color(1, 0.5f, 0, 0.5f);
        var zone = new SceneObject("Zone");
        zone.SetActive(false);
        var image = zone.AddComponent<UISprite>();
        image.Color = tint;
        zone.AddComponent<TouchPad>().showBaseImage = shown;
        zone.Transform.SetParent(TouchControlRegistry.instance!.Transform);
        zone.SetActive(true);

        // Called twice on purpose: if the second call remembered the already hidden colour, the
        // tint would be lost and ShowTouchZone would bring back an alpha of 0.
        TouchControlRegistry.SetActive(true);
        TouchControlRegistry.SetActive(true);
        Assert.Equal(alpha, image.Color.A, 0.01f);

        var pad = zone.GetComponent<TouchPad>()!;
        pad.showBaseImage = true;
        pad.ShowTouchZone();
        Expect.Near(tint, image.Color);
    }

    [Fact]
    public void AButtonIsDownOnlyInTheFrameAfterItsPress()
    {
        // This press is never released, so after the second frame the button is still held but no
        // longer newly down.
        button.UpdatePosition(Vector3.One);
        RunFrames(1);
        Assert.True(TouchControlRegistry.GetButtonDown("AttackBtn"));
        RunFrames(1);
        Assert.False(TouchControlRegistry.GetButtonDown("AttackBtn"));
        Assert.True(TouchControlRegistry.GetButton("AttackBtn"));
    }

    [Fact]
    public void CodeHearsTheButtonEventsItBindsTo()
    {
        var heard = new List<string>();
        TouchControlRegistry.BindButtonCallback("AttackBtn", ButtonHandler.Down, _ => heard.Add("down"));
        // Binding to an unknown name logs an error and leaves this callback unheard.
        TouchControlRegistry.BindButtonCallback("Missing", ButtonHandler.Up, _ => heard.Add("up"));
        button.isKeyDown = true;
        button.UpdatePosition(Vector3.One);
        button.ControlReset();
        Assert.Equal(["down"], heard);
        Assert.Equal(["Button: Missing Not Found."], TakeErrors());
    }
}
