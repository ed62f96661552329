using static Tarvek.Client.Input.Cameras.CameraAngles;

namespace Tarvek.Client.Input.Cameras;

internal sealed partial class CameraController
{
    /// <summary>While one of these is current, state requests wait in <see cref="lastCameraState"/>.</summary>
    private bool IsInSpecialState =>
        cameraState
            is CameraState.EnterScene
                or CameraState.ToGround
                or CameraState.CreateScene
                or CameraState.CameraCG;

    /// <summary>Changes the state and sets its targets; <paramref name="_isSlow"/> lets the surface state ease into them.</summary>
    public void SetCameraState(bool _isSlow, CameraState state)
    {
        if (IsInSpecialState)
        {
            lastCameraState = state;
            return;
        }

        // Entering the surface state again would save the surface values as the ones to return to.
        var isReentering = state == CameraState.Surface && cameraState == CameraState.Surface;
        if (!isReentering)
            lastCameraState = cameraState;
        cameraState = state;
        if (hero.OrNull() is { } followed)
            heroPosition = followed.Position;
        SetTargetsOf(state, isReentering);

        if (!_isSlow)
            (xAngl, yAngl, finalDist) = (targetXAngl, targetYAngl, targetDesDist);
        operatingDesDist = targetDesDist;
        if (state == CameraState.Camera3D)
        {
            isRecoverDefault = false;
            TakeCurrentAsTargets();
        }
        else
            isRecoverDefault = state == CameraState.Surface;
    }

    /// <summary>Turns to the defaults of the state: at once, or easing when <paramref name="_isSlow"/>.</summary>
    public void RecoverDefault(bool _isSlow)
    {
        if (
            cameraState is CameraState.EnterScene or CameraState.ToGround or CameraState.CameraCG or CameraState.Surface
        )
            return;

        if (cameraState is CameraState.Camera3D or CameraState.Fly or CameraState.Lock or CameraState.Map)
            (targetXAngl, targetYAngl, targetDesDist) = (camera3DxAngl, camera3DyAngl, camera3DdesDist);
        else
            (targetXAngl, targetYAngl, targetDesDist) = (camera25DxAngl, camera25DyAngl, camera25DdesDist);

        // A jump takes the 3D defaults whatever the state; the scenes were tuned with that.
        if (!_isSlow)
        {
            targetXAngl = xAngl = camera3DxAngl;
            targetYAngl = yAngl = camera3DyAngl;
            targetDesDist = finalDist = camera3DdesDist;
        }
        operatingDesDist = targetDesDist;
        (isRecoverDefault, isOneHitPos) = (true, true);
    }

    /// <summary>Returns to the remembered state and its defaults.</summary>
    public void RecoverLastDefault(bool state)
    {
        cameraState = lastCameraState;
        RecoverDefault(state);
    }

    /// <summary>Leaves the surface state, easing back to the angles and range saved on entering it.</summary>
    public void SurfaceRecoverDefault()
    {
        cameraState = lastCameraState;
        targetXAngl = GetFromAngles(xAngl, oldXAngl);
        targetYAngl = oldYAngl;
        targetDesDist = operatingDesDist = oldDesDist;
        (minDistance, maxDistance) = (oldMinDis, oldMaxDis);
        isRecoverDefault = true;
    }

    /// <summary>Swings the camera behind the hero.</summary>
    public void RecoverBack()
    {
        if (cameraState is CameraState.EnterScene or CameraState.ToGround or CameraState.CameraCG)
            return;
        if (hero.OrNull() is not { } followed)
            return;

        targetXAngl = GetFromAngles(xAngl, followed.EulerAngles.Y);
        isRecoverDefault = true;
    }

    public void Set3DCamera(float _xAngl, float _yAngl, float _desDist) =>
        (camera3DxAngl, camera3DyAngl, camera3DdesDist) = (_xAngl, _yAngl, _desDist);

    public void Set25DCamera(float _xAngl, float _yAngl, float _desDist) =>
        (camera25DxAngl, camera25DyAngl, camera25DdesDist) = (_xAngl, _yAngl, _desDist);

    public void SetSurfaceCamera(float _xAngl, float _yAngl, float _desDist, float minDis, float maxDis)
    {
        (surfaceXAngl, surfaceYAngl, surfaceDesDist) = (_xAngl, _yAngl, _desDist);
        (surfaceMinDis, surfaceMaxDis) = (minDis, maxDis);
    }

    public void SetScene25DCamera(
        float _xAngl,
        float _yAngl,
        float _minDist,
        float _maxDist,
        float _dist,
        float _sceneHeroHeight
    )
    {
        (scene25DxAngl, scene25DyAngl, scene25DMinDistance, scene25DMaxDistance) = (_xAngl, _yAngl, _minDist, _maxDist);
        (scene25DdesDist, sceneHeroHeight) = (_dist, _sceneHeroHeight);
    }

    /// <summary>Sets how the look-at point rises with the distance, and the distance range.</summary>
    public void SetHeroCamPoint(float height, float nearPoint, float farPoint, float minDis, float maxDis)
    {
        (minDistance, maxDistance, nearCamPoint) = (minDis, maxDis, nearPoint);

        // An empty range would divide by zero and leave the camera nowhere.
        difScale = maxDis == minDis ? 0 : (farPoint - nearPoint) / (maxDis - minDis);
        heroHeight = MathF.Min(height, nearPoint + difScale * (curDist - minDis));
    }

    /// <summary>Turning input of the touch controls for this frame.</summary>
    public void SetCameraRotation(float horizontal, float vertical)
    {
        if (!isChageCamera)
            return;

        (camInput.mX, camInput.mY) = (horizontal, vertical);
        if (cameraState == CameraState.Camera3D)
        {
            TakeCurrentAsTargets();
        }
        isRecoverDefault = false;
    }

    /// <summary>Turning input of the flight joystick, at half strength. Only the flying state listens.</summary>
    public void SetCameraFlyRotation(float horizontal, float vertical, bool isTraceHero)
    {
        if (!isChageCamera || cameraState != CameraState.Fly)
            return;

        (camInput.mX, camInput.mY) = (horizontal * 0.5f, vertical * 0.5f);
        isRecoverDefault = false;
    }

    /// <summary>The targets become the current yaw, pitch and distance.</summary>
    private void TakeCurrentAsTargets() => (targetXAngl, targetYAngl, targetDesDist) = (xAngl, yAngl, finalDist);

    private void SetTargetsOf(CameraState state, bool isReentering)
    {
        switch (state)
        {
            case CameraState.Camera3D or CameraState.Fly:
                isChageCamera = true;
                TakeCurrentAsTargets();
                break;
            case CameraState.Camera25D:
                isChageCamera = true;
                (targetYAngl, targetDesDist) = (camera25DyAngl, camera25DdesDist);
                break;
            case CameraState.Scene25D:
                isChageCamera = true;
                (targetYAngl, targetDesDist) = (scene25DyAngl, scene25DdesDist);
                break;
            case CameraState.Surface:
                isChageCamera = true;
                if (!isReentering)
                    SaveFollowRange();
                isSetSurface = false;
                (targetXAngl, targetYAngl, targetDesDist) = (surfaceXAngl, surfaceYAngl, surfaceDesDist);
                (minDistance, maxDistance) = (surfaceMinDis, surfaceMaxDis);
                break;
            case CameraState.Lock or CameraState.Map:
                isChageCamera = false;
                TakeCurrentAsTargets();
                break;
        }
    }

    private void SaveFollowRange()
    {
        (oldXAngl, oldYAngl, oldDesDist) = (targetXAngl, targetYAngl, targetDesDist);
        (oldMinDis, oldMaxDis) = (minDistance, maxDistance);
    }
}
