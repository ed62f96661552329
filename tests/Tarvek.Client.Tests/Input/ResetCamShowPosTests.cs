using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Input;

public sealed class ResetCamShowPosTests : EngineTest
{
    [Fact]
    public void TheShowEventSeatsTheGameCameraInTheRigFacingBack()
    {
        var camera = new SceneObject("Rig");
        camera.AddComponent<Camera>().FieldOfView = 70;
        camera.AddComponent<CameraController>();
        var show = new SceneObject("Show");
        var rig = new SceneObject("ResetTran");
        rig.Transform.SetParent(show.Transform);
        rig.SetActive(false);
        var animated = new SceneObject("Anim");
        animated.Transform.SetParent(rig.Transform);
        animated.AddComponent<Animator>();
        var seat = new SceneObject("CameraPos");
        seat.Transform.SetParent(animated.Transform);
        seat.Transform.Position = new Vector3(3, 1, 2);
        var holder = new SceneObject("Holder");
        holder.Transform.SetParent(show.Transform);
        var animation = new SceneObject("Animation");
        animation.Transform.SetParent(holder.Transform);
        var reset = animation.AddComponent<ResetCamShowPos>();
        RunFrames(1);

        reset.AnimCallBack();

        Assert.True(rig.ActiveSelf);
        Assert.Same(seat.Transform, camera.Transform.Parent);
        Assert.Equal(new Vector3(3, 1, 2), camera.Transform.Position);
        Assert.Equal(180, camera.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(50, camera.GetComponent<Camera>()!.FieldOfView);
        // No assistant was remembered, so its tip can only say so.
        Assert.Equal(["assitTran is null"], TakeErrors());
        show.DestroyNow();
    }
}
