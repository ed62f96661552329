using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Effects;
using Tarvek.Client.UI.Widgets.Screens;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.UI.Layout;
using Tarvek.UI.Sprites;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

// The render settings of the scene camera and of other cameras, for scripts.
internal static partial class Util
{
    private const string NoController = " CameraController.Instance = null ";

    private static Camera? SceneCamera => Controller?.cam.OrNull();

    /// <summary>The field of view in degrees of the scene camera and of the far camera.</summary>
    public static void SetControllerCameraFOV(float fov)
    {
        if (SceneCamera is not { } camera)
            return;

        camera.FieldOfView = fov;
        Controller!.farCam.OrNull()?.FieldOfView = fov;
    }

    /// <summary>The far camera's far clip, and the scene camera's too while the far camera is off.</summary>
    public static void SetCameraFar(int far)
    {
        if (LoggedController() is not { } controller)
            return;

        if (!controller.IsFarCameraActive)
            controller.cam.OrNull()?.FarClip = far;
        controller.farCam.OrNull()?.FarClip = far;
    }

    /// <summary>The scene camera's far clip.</summary>
    public static void SetCameraClipFar(int far) => LoggedController()?.cam.OrNull()?.FarClip = far;

    public static void SetMainCameraCullingMask(int cullingMask) =>
        LoggedController()?.cam.OrNull()?.CullingMask = cullingMask;

    /// <summary>The scene camera's layers as bits; -1 without a camera.</summary>
    public static int GetMainCameraCullingMask() => LoggedController()?.cam.OrNull()?.CullingMask ?? -1;

    /// <summary>Makes the scene camera draw exactly the named layers.</summary>
    public static void SetMainCameraCullingMaskName(string[]? mask) =>
        LoggedController()?.cam.OrNull()?.CullingMask = LayerMask.Of(mask ?? []);

    /// <summary>Stops the scene camera drawing the named layers.</summary>
    public static void CloseMainCameraCullingMask(string[]? mask)
    {
        if (LoggedController()?.cam.OrNull() is { } camera)
            camera.CullingMask &= ~LayerMask.Of(mask ?? []);
    }

    /// <summary>Makes the scene camera draw the named layers too.</summary>
    public static void OpenMainCameraCullingMask(string[]? mask)
    {
        if (LoggedController()?.cam.OrNull() is { } camera)
            camera.CullingMask |= LayerMask.Of(mask ?? []);
    }

    /// <summary>Makes a camera draw exactly the named layers; naming "UI" re-anchors the interface.</summary>
    public static void SetCamCullMask(Transform? camTrans, string[]? mask)
    {
        if (camTrans.OrNull() is not { } transform)
        {
            EngineLog.Error("SetCamCullMask camTrans = null ");
            return;
        }
        if (transform.GetComponent<Camera>() is not { } camera)
        {
            EngineLog.Error("SetCamCullMask  cam nil");
            return;
        }

        camera.CullingMask = LayerMask.Of(mask ?? []);
        if (Array.IndexOf(mask ?? [], "UI") < 0)
            return;
        foreach (var root in UIRoot.All.ToArray())
            root.SceneObject.BroadcastMessage("ResetAnchors");
    }

    /// <summary>Makes the camera on <paramref name="cam"/> draw exactly the named layers.</summary>
    public static void SetCameraCullingMaskName(Transform? cam, string[]? mask)
    {
        if (cam.OrNull() is not { } transform)
        {
            EngineLog.Error(" SetCameraCullingMaskName cam  is  null ");
            return;
        }
        transform.GetComponent<Camera>()?.CullingMask = LayerMask.Of(mask ?? []);
    }

    /// <summary>Switches a camera and its object on or off.</summary>
    public static void SetTargetCameraEnable(Transform? camera, bool isShow)
    {
        if (camera.OrNull() is not { } transform)
        {
            EngineLog.Error(" SetTargetCameraEnable = null ");
            return;
        }
        if (transform.GetComponent<Camera>() is not { } target)
            return;

        target.Enabled = isShow;
        target.SceneObject.SetActive(isShow);
    }

    /// <summary>Draws or hides the head-top names and bars in the scene camera.</summary>
    public static void SetUICamera(bool isShow) => LoggedController()?.ShowUICamera(isShow);

    public static void ShowHeroUICamera() => Controller?.ShowUICamera(true);

    public static void HideHeroUICamera() => Controller?.ShowUICamera(false);

    /// <summary>Makes the camera on <paramref name="cameraObj"/> draw into the texture widget on <paramref name="itemObj"/>.</summary>
    public static void SetCameraTargetTexture(SceneObject? cameraObj, SceneObject? itemObj)
    {
        if (
            itemObj.OrNull()?.GetComponent<UITexture>() is { } widget
            && cameraObj.OrNull()?.GetComponent<Camera>() is { } camera
        )
            ReleaseRTOnDestroy.Register(cameraObj!, camera, widget);
    }

    /// <summary>Gives back the texture that a camera draws into for a widget; the camera and widget stay paired.</summary>
    public static void ClearCameraTargetTexture(SceneObject? go) =>
        go.OrNull()?.GetComponent<ReleaseRTOnDestroy>()?.Release(bComplete: false);

    /// <summary>Stops making scenery see-through while a scene is changed.</summary>
    public static void ChangeSceneStopUpdate() => SceneCamera?.GetComponent<ObstacleTurnTransparent>()?.Switch(false);

    public static void ChangeSceneStartUpdate() => SceneCamera?.GetComponent<ObstacleTurnTransparent>()?.Switch(true);

    private static CameraController? LoggedController()
    {
        if (Controller is null)
            EngineLog.Error(NoController);
        return Controller;
    }
}
