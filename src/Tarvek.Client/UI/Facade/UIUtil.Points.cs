using Tarvek.Client.Core;
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Script;
using Tarvek.Client.UI.Widgets.Screens;
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Routines;
using Tarvek.Engine.Storage;
using Tarvek.UI.Events;

namespace Tarvek.Client;

// A missing camera is the script's error: these are called every frame, and a log line would flood the log.
internal sealed partial class UIUtil
{
    private const string ScreenShotFile = "/ScreenShot.jpg";
    private const int ScreenShotQuality = 75;
    private const float DamageOffset = 100;
    private const float DebugLineSeconds = 3;

    /// <summary>Where a point of the world, as the main camera sees it, lies in the space of a UI camera; behind the camera is off its view.</summary>
    public static Vector3 GetWorldToUIPoint(Vector3 worldPos, SceneObject uicameraObj)
    {
        var main = Camera.Main ?? throw new LuaException("GetWorldToUIPoint: the scene has no main camera.");
        var viewport = main.WorldToViewportPoint(worldPos);
        viewport = viewport.Z < 0 ? new Vector3(-1, -1, 0) : viewport with { Z = 0 };
        return CameraOn(uicameraObj).ViewportToWorldPoint(viewport);
    }

    /// <summary>Where a point of the world, as one camera sees it on the screen, lies in the space of another.</summary>
    public static Vector3 GetCameraWorldToUIPoint(Vector3 worldPos, Transform cameraObj, Transform uicameraObj)
    {
        var screen = CameraOn(cameraObj.SceneObject).WorldToScreenPoint(worldPos);
        return CameraOn(uicameraObj.SceneObject).ScreenToWorldPoint(screen with { Z = 0 });
    }

    /// <summary>The point of the world at a screen point, its z the distance from the camera.</summary>
    public static Vector3 GetScreenToWorldPoint(Vector3 screenPos, SceneObject uicameraObj) =>
        CameraOn(uicameraObj).ScreenToWorldPoint(screenPos);

    /// <summary>The point of the world under the pointer.</summary>
    public static Vector3 GetMouseToWorldPoint(SceneObject uicameraObj) =>
        GetScreenToWorldPoint(new Vector3(Pointer.Position, 0), uicameraObj);

    /// <summary>Where a floating damage number for a point of the world goes, in the units of the UI root; the screen point without an event camera.</summary>
    public static Vector3 GetWorldToUIPoint_Damage(Vector3 worldPos, SceneObject? uicameraObj)
    {
        var screen = GameCamera("GetWorldToUIPoint_Damage").WorldToScreenPoint(worldPos);
        if (UICamera.All is not [var first, ..] || first.Camera is not { } eventCamera)
            return screen with { Z = 0 };

        // The numbers hang under a node of their own, offset from the root's corner by a fixed 100 units.
        var rootScale = first.SceneObject.Transform.Parent?.LocalScale ?? Vector3.One;
        var world = eventCamera.ScreenToWorldPoint(screen with { Z = 0 });
        return new Vector3((world.X - DamageOffset) / rootScale.X, (world.Y - DamageOffset) / rootScale.Y, 0);
    }

    /// <summary>Where a point of the world, as the game camera sees it, lies in the space of the head-top camera; its depth is kept.</summary>
    public static Vector3 GetHeadUIScreenPoint(Vector3 worldPos)
    {
        var screen = GameCamera("GetHeadUIScreenPoint").WorldToScreenPoint(worldPos);
        var headCamera =
            CameraController.instance?.uiCam.OrNull()
            ?? throw new LuaException("GetHeadUIScreenPoint: the game camera has no head-top camera.");
        return headCamera.ScreenToWorldPoint(screen);
    }

    /// <summary>Blurs the game camera's picture (true) or clears it; never switched on at graphic level 1. Head-top names hide while it blurs.</summary>
    public static void SetMainCameraGoussianBlur(bool enabel, float sz) =>
        (
            CameraController.instance ?? throw new LuaException("SetMainCameraGoussianBlur: there is no game camera.")
        ).SetGaussianBlur(enabel, sz);

    /// <summary>Where a point of the world lies on the screen, seen by the camera of the event being handled.</summary>
    public static Vector3 WorldToScreenPoint(Vector3 worldPos) =>
        (
            UICamera.CurrentCamera ?? throw new LuaException("WorldToScreenPoint: no event is being handled.")
        ).WorldToScreenPoint(worldPos);

    /// <summary>The point of the world that the pointer's ray last hit.</summary>
    public static Vector3 GetLastHitPoint() => UICamera.LastHitPoint;

    /// <summary>The width of the display in pixels, which may be more than the window's.</summary>
    public static int GetScreenWidth() => Screen.DisplaySize.Width;

    /// <summary>Saves what the screen shows, once this frame is drawn, as a JPEG, and reports its path; "" when it was not saved. <paramref name="scale"/> is not used.</summary>
    public static void CaptureScreenAndSave(int callback, float scale) =>
        GGameManager.Instance!.StartRoutine(DoCaptureScreen(callback, scale));

    private static IEnumerator<Wait> DoCaptureScreen(int callback, float scale)
    {
        // The burst of the tap that asked for the shot would be in it.
        UIClickEffect.Instance?.StopClickEffect();
        yield return Wait.EndOfFrame;

        var path = SaveScreenShot();
        if (callback != 0)
            GlobalCallback.Callback(callback, path);
    }

    /// <summary>The path of the file, or "" when it could not be made or written: an older shot there is not this one.</summary>
    private static string SaveScreenShot()
    {
        try
        {
            var jpeg = Drawing.ReadScreen().EncodeJpeg(ScreenShotQuality);
            var path = Application.PersistentPath + ScreenShotFile;
            SafeFile.Write(path, jpeg);
            return path;
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault) || fault is InvalidOperationException)
        {
            Log.Error($"The screen was not saved: {fault.Message}");
            return "";
        }
    }

    /// <summary>Draws a red line between two points of the world for 3 s, in development builds only.</summary>
    public static void DebugDrawLine(Vector3 start, Vector3 end) =>
        DebugLines.Draw(start, end, Color.Red, DebugLineSeconds);

    private static Camera GameCamera(string operation) =>
        CameraController.instance?.cam.OrNull() ?? throw new LuaException($"{operation}: there is no game camera.");

    private static Camera CameraOn(SceneObject holder) =>
        holder.GetComponent<Camera>() ?? throw new LuaException($"'{holder.Name}' has no camera.");
}
