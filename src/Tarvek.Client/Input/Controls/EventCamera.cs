using Tarvek.UI.Events;
using Tarvek.UI.Layout;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client.Input.Controls;

/// <summary>Where touch controls convert between screen pixels and the interface's world.</summary>
internal static class EventCamera
{
    /// <summary>The first event camera below the interface's camera object, "UIManager/Camera".</summary>
    public static Camera? Find() =>
        World.Find("UIManager")?.Transform.Find("Camera")?.GetComponentInChildren<UICamera>()?.Camera;

    /// <summary>Where the last pointer event happened, in pixels.</summary>
    public static Vector3 LastEventPosition => new(UICamera.LastEventPosition, 0);

    public static Vector3 ScreenOf(this Camera? camera, Vector3 world) =>
        camera.OrNull()?.WorldToScreenPoint(world) ?? world;

    public static Vector3 WorldOf(this Camera? camera, Vector3 screen, float depth) =>
        camera.OrNull()?.ScreenToWorldPoint(screen with { Z = depth }) ?? screen;

    /// <summary>The interface root's pixel-size adjustment at an object.</summary>
    public static float PixelSizeAt(SceneObject target) => UIRoot.PixelSizeAdjustmentOf(target);
}
