namespace Tarvek.Client.Input.Cameras;

/// <summary>
/// Hands the game camera to an animated show rig. It sits in a show animation, two levels below the rig's root, and an
/// event of that animation calls <see cref="AnimCallBack"/> when the show is to take over the view, and the assistant's
/// tip comes up with it.
/// </summary>
internal sealed class ResetCamShowPos : Component
{
    private const string RigName = "ResetTran";
    private const string AnimatedName = "Anim";
    private const string SeatName = "CameraPos";
    private const string ShowState = "attack_camera";
    private const float ShowFieldOfView = 50;
    private const float AssistantTipSeconds = 4;

    // The rig's camera seat looks back along its own forward axis.
    private static readonly Vector3 SeatTurn = new(0, 180, 0);

    /// <summary>Seats the game camera in the rig and starts the rig's camera animation.</summary>
    public void AnimCallBack()
    {
        // The rig is authored with the show; without it the show's template is broken, which the log should say, and
        // the view stays as it was rather than half handed over.
        if (FindRig() is not var (rig, animated, seat))
            return;

        rig.SceneObject.SetActive(true);
        if (Util.GetControllerCameraTransform() is { } camera)
        {
            camera.SetParent(seat, keepWorldPose: false);
            camera.LocalPosition = Vector3.Zero;
            camera.LocalEulerAngles = SeatTurn;
        }
        Util.SetControllerCameraFOV(ShowFieldOfView);
        ObjectUtil.PlayAnim(animated, ShowState);
        Util.SetCurAssitBubble(AssistantTipSeconds);
    }

    /// <summary>The rig two levels up, its animated part and the camera's seat in it; null when any is missing.</summary>
    private (Transform rig, Transform animated, Transform seat)? FindRig()
    {
        var rig = Transform.Parent?.Parent?.Find(RigName);
        var animated = rig?.Find(AnimatedName);
        if (animated?.Find(SeatName) is { } seat)
            return (rig!, animated, seat);

        Log.Error($"{SceneObject.Name} finds no {RigName}/{AnimatedName}/{SeatName} two levels up.");
        return null;
    }
}
