using Tarvek.Client.Input.Picking;

namespace Tarvek.Client;

/// <summary>Taps on scene objects and presses outside a window, for scripts.</summary>
[ScriptClass]
internal static partial class CameraUtil
{
    /// <summary>Calls <paramref name="method"/> with <paramref name="go"/> when the player taps it; nothing for nil.</summary>
    public static void AddClickCallable(SceneObject? go, int method) => SceneUICamera.Instance?.AddCallable(go, method);

    /// <summary>Forgets the taps on <paramref name="go"/>; nil forgets those on objects that are gone.</summary>
    public static void RemoveClickCallable(SceneObject? go) => SceneUICamera.Instance?.RemoveCallable(go);

    public static void RemoveAllClickCallable() => SceneUICamera.Instance?.RemoveAllCallable();

    /// <summary>Calls <paramref name="method"/> on every press with the interface object under it, or nil; -1 stops that.</summary>
    public static void SetUIRayCallable(int method) => SceneUICamera.Instance?.SetUIRayCallable(method);

    public static void RemoveUIRayCallable() => SceneUICamera.Instance?.RemoveUIRayCallable();

    /// <summary>Calls <paramref name="method"/> with the object pressed whenever a press lands outside <paramref name="trans"/>.</summary>
    public static void AddClickListener(Transform? trans, int method) =>
        UICameraEventListener.Instance?.AddListener(trans, method);

    public static void RemoveClickListener(Transform? trans) => UICameraEventListener.Instance?.RemoveListener(trans);

    public static void RemoveAllClickListener() => UICameraEventListener.Instance?.Clear();

    /// <summary>Calls <paramref name="callback"/> with what a click through the camera on <paramref name="trans"/> hits.</summary>
    public static void AddCameraClick(Transform? trans, int callback)
    {
        if (trans.OrNull()?.GetComponent<CameraClick>() is not { } click)
        {
            Log.Error("AddCameraClick not Find CameraClick");
            return;
        }
        click.OnSetClickCallback(callback);
    }

    public static void RemoveCameraClick(Transform? trans)
    {
        if (trans.OrNull()?.GetComponent<CameraClick>() is not { } click)
        {
            Log.Error("RemoveCameraClick not Find CameraClick");
            return;
        }
        click.OnSetClickCallback(0);
    }
}
