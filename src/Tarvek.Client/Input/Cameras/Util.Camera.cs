using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client;

// The game camera for scripts. Without a camera controller every operation does nothing and answers its default.
internal static partial class Util
{
    private static CameraController? Controller => CameraController.Instance;

    /// <summary>Changes the camera state by its number; special states keep the request until they end.</summary>
    public static void SetCameraState(bool _isSlow, int state) =>
        Controller?.SetCameraState(_isSlow, (CameraState)state);

    /// <summary>Enters a scene with a pitch and yaw in degrees, a distance, a far clip and a state number.</summary>
    public static void SetEnterSceneCamera(float yAngle, float xAngle, float desDist, int clipFar, int cameraState) =>
        Controller?.SetEnterSceneCamera(yAngle, xAngle, desDist, clipFar, (CameraState)cameraState);

    /// <summary>Looks at a fixed point from a pitch, a yaw and a distance.</summary>
    public static void SetLockSceneCamera(
        float yAngle,
        float xAngle,
        float finalDist,
        int clipFar,
        float lockx,
        float locky,
        float lockz
    ) => Controller?.SetLockSceneCamera(yAngle, xAngle, finalDist, clipFar, lockx, locky, lockz);

    /// <summary>Looks at a point that drags pan within x in [minx, maxx] and z in [minz, maxz].</summary>
    public static void SetMapSceneCamera(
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
    ) => Controller?.SetMapSceneCamera(yAngle, xAngle, finalDist, clipFar, lockx, locky, lockz, minx, maxx, minz, maxz);

    /// <summary>The character-creation view at a distance.</summary>
    public static void SetCreateSceneCamera(float maxDesDist) => Controller?.SetCreateSceneCamera(maxDesDist);

    /// <summary>Moves to a pose over seconds (-1: that part stays), then returns after <paramref name="waitTime"/> seconds.</summary>
    public static void SetCutSceneCamera(
        Vector3 endPos,
        float posDur,
        Vector3 endRot,
        float rotDur,
        bool isTrans,
        float waitTime,
        bool isEndTrans
    ) => Controller?.SetCutSceneCamera(endPos, posDur, endRot, rotDur, isTrans, waitTime, isEndTrans);

    /// <summary>Leaves the camera to a script (false) or takes it back (true).</summary>
    public static void SetCGCamera(bool isReset) => Controller?.SetCGCamera(isReset);

    /// <summary>Hangs the camera rig under a parent at a local position, looking at a target.</summary>
    public static void SetCameraShowState(Vector3 cPos, Transform? parent, Transform? tTran, bool isReset) =>
        Controller?.SetCameraShowState(cPos, parent, tTran, isReset);

    /// <summary>Makes the camera follow this hero.</summary>
    public static void SetHeroControllerGameObject(SceneObject? controller) =>
        Controller?.SetHeroControllerGameObject(controller);

    /// <summary>Stores the defaults of the 3D states: yaw, pitch and distance.</summary>
    public static void Set3DCamera(float _xAngl, float _yAngl, float _desDist) =>
        Controller?.Set3DCamera(_xAngl, _yAngl, _desDist);

    /// <summary>Stores the defaults of the 2.5D state: yaw, pitch and distance.</summary>
    public static void Set25DCamera(float _xAngl, float _yAngl, float _desDist) =>
        Controller?.Set25DCamera(_xAngl, _yAngl, _desDist);

    /// <summary>Stores the surface state's yaw, pitch, distance and distance range.</summary>
    public static void SetSurfaceCamera(float _xAngl, float _yAngl, float _desDist, float _min, float _max) =>
        Controller?.SetSurfaceCamera(_xAngl, _yAngl, _desDist, _min, _max);

    /// <summary>Stores the scene 2.5D state's yaw, pitch, distance range, distance and hero height.</summary>
    public static void SetScene25DCamera(
        float _xAngl,
        float _yAngl,
        float _minDist,
        float _maxDist,
        float _dist,
        float _heroHeight
    ) => Controller?.SetScene25DCamera(_xAngl, _yAngl, _minDist, _maxDist, _dist, _heroHeight);

    /// <summary>Jumps to the defaults of the state; the argument is not used.</summary>
    public static void RecoverDefault(bool enable) => Controller?.RecoverDefault(false);

    /// <summary>Returns to the remembered state and eases to its defaults.</summary>
    public static void RecoverLastDefault() => Controller?.RecoverLastDefault(true);

    /// <summary>Returns to the remembered state; true eases, false jumps.</summary>
    public static void RecoverLastDefault(bool state) => Controller?.RecoverLastDefault(state);

    /// <summary>Leaves the surface state for the one before it.</summary>
    public static void SurfaceRecoverDefault() => Controller?.SurfaceRecoverDefault();

    /// <summary>Suspends or resumes following; resuming glides back over <paramref name="toNormalMaxTime"/> seconds.</summary>
    public static void SetIsFollowHero(bool isFollowHero, float toNormalMaxTime) =>
        Controller?.SetFollowHero(isFollowHero, toNormalMaxTime);

    /// <summary>Switches the mode in which the camera looks the way the hero heads; state 1 also sets its distance.</summary>
    public static void SetAutoFindPathCameraState(bool isShow, int state) => Controller?.SetAutoFindPath(isShow, state);

    /// <summary>Turns the camera behind the hero at once.</summary>
    public static void SetCameraPlayerBack() => Controller?.SetCameraPlayerBack();

    /// <summary>Turns the camera rig to a pitch and a yaw in degrees.</summary>
    public static void SetCameraTransRotation(float newX, float newY) => Controller?.SetCameraTransRotation(newX, newY);

    /// <summary>Sets how high the camera looks above the hero at the near and far ends of a distance range.</summary>
    public static void SetHeroCamPoint(float height, float nearPoint, float farPoint, float minDis, float maxDis) =>
        Controller?.SetHeroCamPoint(height, nearPoint, farPoint, minDis, maxDis);

    /// <summary>Whether the obstacle ray starts at the hero's head.</summary>
    public static void SetCollisionHeroHead(bool isHead) => Controller?.SetCollisionHeroHead(isHead);

    /// <summary>Whether the touch controls may turn the camera.</summary>
    public static void SetIsChageCamera(bool isChageCamera) => Controller?.SetIsChageCamera(isChageCamera);

    /// <summary>Tells the camera whether the interface is shown.</summary>
    public static void SetCameraAllViewState(bool state) => Controller?.SetCameraAllViewState(state);

    /// <summary>The callback id for distance reports; -1 for none.</summary>
    public static void SetCurDistCallback(int callback) => Controller?.SetCurDistCallback(callback);

    /// <summary>The camera's present distance from the point it looks at; 0 without a camera.</summary>
    public static float GetCurDist() => Controller?.GetCurDist() ?? 0;

    /// <summary>Kept for the scripts: it has no effect.</summary>
    public static void SetAttackPosition(bool isAttackPosition, float x, float y, float z) { }

    /// <summary>Switches the camera and its controller on or off; switching on tests for obstacles once.</summary>
    public static void EnableControllerCamera(bool enable)
    {
        if (Controller is not { } controller)
            return;

        controller.cam.OrNull()?.SceneObject.SetActive(enable);
        controller.Enabled = enable;
        if (enable)
            controller.SetIsHitPos(true);
    }

    /// <summary>The camera state's number; 0 without a camera.</summary>
    public static int GetControllerCameraState() => Rig is null ? 0 : (int)Controller!.cameraState;

    /// <summary>The transform that the camera moves; nil without a camera.</summary>
    public static Transform? GetControllerCameraTransform() => Rig;

    /// <summary>The camera's yaw in degrees; 0 without a camera.</summary>
    public static float GetControllerCameraTransformEulerAnglesY() => Rig?.EulerAngles.Y ?? 0;

    /// <summary>The yaw of the camera's world rotation in degrees; 0 without a camera.</summary>
    public static float GetControllerCameraRotationY() =>
        Rig is null ? 0 : Controller!.GetCameraRotation().EulerAngles.Y;

    /// <summary>The camera's Euler angles in degrees; zeros without a camera.</summary>
    public static void GetControllerCameraRotation(out float x, out float y, out float z)
    {
        var angles = Rig?.EulerAngles ?? Vector3.Zero;
        (x, y, z) = (angles.X, angles.Y, angles.Z);
    }

    /// <summary>Which side of the camera's view point 1 lies on relative to point 2: the sign of the answer; 0 without a camera.</summary>
    public static float GetControllerCameraTransformSideY(float x1, float y1, float z1, float x2, float y2, float z2) =>
        Rig is { } rig
            ? Vector3.Cross(rig.Forward, (new Vector3(x1, y1, z1) - new Vector3(x2, y2, z2)).Normalized).Y
            : 0;

    /// <summary>The scene camera's field of view in degrees; 50 without one.</summary>
    public static float GetControllerCameraFOV() => Controller?.cam.OrNull()?.FieldOfView ?? 50;

    /// <summary>Whether a world point appears on the screen, judged by its x and y.</summary>
    public static bool PosIsInCamera(Vector3 position)
    {
        if (Controller?.cam.OrNull() is not { } camera)
            return false;

        var point = camera.WorldToScreenPoint(position);
        return point.X >= 0
            && point.X <= Engine.Platform.Screen.Width
            && point.Y >= 0
            && point.Y <= Engine.Platform.Screen.Height;
    }

    private static Transform? Rig => Controller?.camTransform.OrNull();
}
