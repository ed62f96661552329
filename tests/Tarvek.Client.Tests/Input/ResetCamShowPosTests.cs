/*
 * Checks that ResetCamShowPos.AnimCallBack switches on a hidden rig and parents the game camera to
 * the seat at its end, and that it leaves both alone when a name along the path differs. The
 * constructor makes the camera, then BuildShow adds the show, with the rig and the component in
 * sibling branches. The tests call the callback directly, with no animation playing, and compare
 * rig, camera and logged errors.
 */
using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Input;

public sealed class ResetCamShowPosTests : EngineTest
{
    private readonly SceneObject camera = new("Rig");
    private readonly SceneObject show = new("Show");

    public ResetCamShowPosTests()
    {
        // 70 differs from the 50 expected after a successful callback, so an untouched camera can
        // be told from a reset one.
        camera.AddComponent<Camera>().FieldOfView = 70;
        camera.AddComponent<CameraController>();
    }

    public override void Dispose()
    {
        show.DestroyNow();
        base.Dispose();
    }

    [Fact]
    public void TheShowEventSeatsTheGameCameraInTheRigFacingBack()
    {
        var (reset, rig) = BuildShow(["ResetTran", "Anim", "CameraPos"]);

        reset.AnimCallBack();

        var seat = rig.Transform.Find("Anim/CameraPos")!;
        Assert.True(rig.ActiveSelf);
        Assert.Same(seat, camera.Transform.Parent);
        Assert.Equal(new Vector3(3, 1, 2), camera.Transform.Position);
        // A local angle, so the camera is turned half round relative to its seat.
        Assert.Equal(180, camera.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(50, camera.GetComponent<Camera>()!.FieldOfView);
        // No assistant was remembered, so its tip can only say so.
        Assert.Equal(["assitTran is null"], TakeErrors());
    }

    [Theory]
    [InlineData("Spare", "Anim", "CameraPos")]
    [InlineData("ResetTran", "Spare", "CameraPos")]
    [InlineData("ResetTran", "Anim", "Spare")]
    public void AShowWithoutItsRigLeavesTheCameraAsItWas(string rigName, string animatedName, string seatName)
    {
        var (reset, rig) = BuildShow([rigName, animatedName, seatName]);

        reset.AnimCallBack();

        Assert.False(rig.ActiveSelf);
        Assert.Null(camera.Transform.Parent);
        Assert.Equal(70, camera.GetComponent<Camera>()!.FieldOfView);
        Assert.Equal(["Animation finds no ResetTran/Anim/CameraPos two levels up."], TakeErrors());
    }

    /// <summary>The show with its rig, whose three levels take the names given, and the event's component.</summary>
    private (ResetCamShowPos reset, SceneObject rig) BuildShow(string[] names)
    {
        var rig = new SceneObject(names[0]);
        rig.Transform.SetParent(show.Transform);
        // Starts inactive so that the tests can see whether the callback switched it on.
        rig.SetActive(false);
        var animated = new SceneObject(names[1]);
        animated.Transform.SetParent(rig.Transform);
        animated.AddComponent<Animator>();
        var seat = new SceneObject(names[2]);
        seat.Transform.SetParent(animated.Transform);
        seat.Transform.Position = new Vector3(3, 1, 2);
        // The component ends up at Show/Holder/Animation, so two levels above it is the show,
        // where the search for the rig begins.
        var holder = new SceneObject("Holder");
        holder.Transform.SetParent(show.Transform);
        var animation = new SceneObject("Animation");
        animation.Transform.SetParent(holder.Transform);
        var reset = animation.AddComponent<ResetCamShowPos>();
        RunFrames(1);
        return (reset, rig);
    }
}
