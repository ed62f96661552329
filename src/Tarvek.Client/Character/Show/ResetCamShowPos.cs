using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client.Character.Show;

/// <summary>
/// Sits in a show animation, whose event puts the game camera into the animated rig two levels above it and plays the
/// rig's camera move. Without the rig nothing changes.
/// </summary>
internal sealed class ResetCamShowPos : Component
{
    private const string RigName = "ResetTran";
    private const string AnimName = "Anim";
    private const string CameraPointName = "CameraPos";
    private const string CameraState = "attack_camera";
    private const float ShowFieldOfView = 50;

    /// <summary>Called by the show animation's event.</summary>
    public void AnimCallBack()
    {
        var camera = Util.GetControllerCameraTransform();
        if (Transform.Parent?.Parent?.Find(RigName) is not { } rig)
            return;

        rig.SceneObject.SetActive(true);
        if (rig.Find(AnimName) is not { } anim || anim.Find(CameraPointName) is not { } point || camera is null)
            return;

        camera.SetParent(point, keepWorldPose: false);
        (camera.LocalPosition, camera.LocalEulerAngles) = (Vector3.Zero, new Vector3(0, 180, 0));
        CameraController.Instance?.cam.OrNull()?.FieldOfView = ShowFieldOfView;
        ObjectUtil.PlayAnim(anim, CameraState);
    }
}
