using static Tarvek.Client.Input.Cameras.CameraAngles;

namespace Tarvek.Client.Input.Cameras;

// Set-ups for particular moments: entering a scene, locked and map views, character creation, cut scenes, scripted
// poses and the return from them. Unlike state requests these take effect whatever the state.
internal sealed partial class CameraController
{
    /// <summary>Enters a scene in the given state with the given pitch, yaw and distance.</summary>
    public void SetEnterSceneCamera(float yAngle, float xAngle, float finalDist, int clipFar, CameraState state)
    {
        EnterWith(yAngle, xAngle, finalDist, clipFar, state);
        if (hero.OrNull() is { } followed)
        {
            heroPosition = followed.Position;
            PlaceOnce();
        }
        if (state is CameraState.Camera3D or CameraState.Fly or CameraState.Lock or CameraState.Map)
            Set3DCamera(xAngle, yAngle, finalDist);
    }

    /// <summary>Looks at a fixed point.</summary>
    public void SetLockSceneCamera(
        float yAngle,
        float xAngle,
        float finalDist,
        int clipFar,
        float lockx,
        float locky,
        float lockz
    ) => LockOn(CameraState.Lock, yAngle, xAngle, finalDist, clipFar, new Vector3(lockx, locky, lockz));

    /// <summary>Looks at a point that drags pan within the given bounds.</summary>
    public void SetMapSceneCamera(
        float yAngle,
        float xAngle,
        float finalDist,
        int clipFar,
        float lockx,
        float locky,
        float lockz,
        float minx,
        float maxx,
        float minz,
        float maxz
    )
    {
        LockOn(CameraState.Map, yAngle, xAngle, finalDist, clipFar, new Vector3(lockx, locky, lockz));
        (lminx, lmaxx, lminz, lmaxz) = (minx, maxx, minz, maxz);
    }

    /// <summary>The character-creation view around a fixed point.</summary>
    public void SetCreateSceneCamera(float maxDesDist)
    {
        cameraState = CameraState.CreateScene;
        finalDist = maxDesDist;
        xAngl = ClampAngle(xAngl, -360, 360);
        curDist = finalDist;
        if (camTransform.OrNull() is null)
            return;
        PlaceFrom(Vector3.One);
    }

    /// <summary>Moves to a pose over time, or at once, and returns to the present state after <paramref name="waitTime"/>.</summary>
    public void SetCutSceneCamera(
        Vector3 endPos,
        float posDur,
        Vector3 endRot,
        float rotDur,
        bool isTrans,
        float waitTime,
        bool isEndTrans
    )
    {
        cutSceneEndRot = new Vector2(ClampAngle(endRot.X, minAngleY, maxAngleY), ClampAngle(endRot.Y, -360, 360));
        cutSceneEndPos = endPos;
        (cutScenePosDur, cutSceneRotDur, cutSceneWaitTime) = (posDur, rotDur, waitTime);
        if (cameraState != CameraState.CutScene)
            (lastCameraState, cameraState) = (cameraState, CameraState.CutScene);

        cutSceneStartTime = Time.Now;
        heroPosition = endPos;
        (isCutSceneTrans, isCutSceneEndTrans) = (isTrans, isEndTrans);
        if (camTransform.OrNull() is not { } rig)
            return;

        if (!isTrans)
        {
            if (hero.OrNull() is { } followed)
                PlaceFrom(followed.Position, Quaternion.Euler(cutSceneEndRot.X, cutSceneEndRot.Y, 0));
            rig.Position = endPos;
            return;
        }

        // Both angles are taken into (-180, 180] so that the move turns the short way, not in a somersault.
        var angles = rig.EulerAngles;
        var yaw = Signed(angles.Y);
        if (yaw - cutSceneEndRot.Y >= 180)
            yaw -= 360;
        cutSceneStartRot = new Vector2(Signed(angles.X), yaw);
        cutSceneStartPos = rig.Position;
    }

    /// <summary>Leaves the camera to a script, or with <paramref name="isReset"/> takes it back into the state it left.</summary>
    public void SetCGCamera(bool isReset)
    {
        if (isReset)
            cameraState = lastCameraState;
        else if (cameraState != CameraState.CameraCG)
            (lastCameraState, cameraState) = (cameraState, CameraState.CameraCG);
    }

    /// <summary>Hangs the rig under <paramref name="parent"/> at <paramref name="cPos"/>, looking at <paramref name="tTran"/>.</summary>
    public void SetCameraShowState(Vector3 cPos, Transform? parent, Transform? tTran, bool isReset)
    {
        cameraState = CameraState.CameraCG;
        Transform.SetParent(parent.OrNull());
        Transform.LocalPosition = cPos;
        if (tTran.OrNull() is { } target)
            Transform.LookAt(target.Position);
    }

    /// <summary>Suspends or resumes the state steps; resuming with a time glides back to the follow pose in that time.</summary>
    public void SetFollowHero(bool isFollowHero, float _toNormalMaxTime)
    {
        // A negative time would start a glide that never ends.
        if (isFollowHero && !this.isFollowHero && _toNormalMaxTime > 0)
            (isReturnToNormal, toNormalStartTime, toNormalMaxTime) = (true, Time.Now, _toNormalMaxTime);
        this.isFollowHero = isFollowHero;
    }

    /// <summary>Switches the auto-path mode, in which the camera looks the way the hero heads.</summary>
    public void SetAutoFindPath(bool isAuto, int state)
    {
        isAutoFindPathCamera = isAuto;
        if (!isAuto)
            (targetXAngl, targetYAngl) = (xAngl, yAngl);
        if (state != 1)
            return;

        targetDesDist = operatingDesDist = Scalar.Clamp(cameraAuto3DdesDist, minDistance, maxDistance);
        (isRecoverDefault, isOneHitPos) = (true, true);
    }

    /// <summary>Turns the camera to the hero's heading at once.</summary>
    public void SetCameraPlayerBack()
    {
        if (hero.OrNull() is not { } followed)
            return;

        xAngl = targetXAngl = GetFromAngles(xAngl, followed.EulerAngles.Y);
        var own = Transform.EulerAngles;
        Transform.EulerAngles = own with { Y = xAngl };
    }

    /// <summary>Turns the rig to a pitch and a yaw at once.</summary>
    public void SetCameraTransRotation(float newX, float newY)
    {
        yAngl = targetYAngl = newX;
        xAngl = targetXAngl = newY;
        Transform.EulerAngles = Transform.EulerAngles with { X = newX, Y = newY };
    }

    /// <summary>The distance that the camera eases to.</summary>
    public void SetCamTargetDesDist(float val) => targetDesDist = operatingDesDist = val;

    private void LockOn(CameraState state, float yAngle, float xAngle, float finalDist, int clipFar, Vector3 point)
    {
        EnterWith(yAngle, xAngle, finalDist, clipFar, state);
        lockPosition = point;
        PlaceOnce();
        Set3DCamera(xAngle, yAngle, finalDist);
    }

    private void EnterWith(float yAngle, float xAngle, float distance, int clipFar, CameraState state)
    {
        (targetXAngl, targetYAngl, xAngl, yAngl) = (xAngle, yAngle, xAngle, yAngle);
        targetDesDist = operatingDesDist = finalDist = curDist = distance;
        if (cam.OrNull() is { } camera)
            camera.FarClip = clipFar;
        isRecoverDefault = false;
        cameraState = state;
    }
}
