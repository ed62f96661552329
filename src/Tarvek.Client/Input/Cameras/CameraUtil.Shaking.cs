using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Input.Controls;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Kits.Shaking;

namespace Tarvek.Client;

// Shakes, the red flash, the near/far split and the lighting path of the game camera, for scripts.
internal static partial class CameraUtil
{
    /// <summary>Shakes the camera in cycles of <paramref name="cycleTime"/> seconds that die down unless fixed.</summary>
    public static void StartShake(
        Vector3 positionShake,
        Vector3 angleShake,
        float cycleTime,
        int cycleCount,
        bool fixShake,
        bool bothDir,
        float fCycleCount,
        bool unscaleTime,
        bool autoDisable
    ) =>
        CameraController.Instance?.StartShake(
            positionShake,
            angleShake,
            cycleTime,
            cycleCount,
            fixShake,
            bothDir,
            fCycleCount,
            unscaleTime,
            autoDisable
        );

    /// <summary>One trembling shake of a magnitude and roughness that fades in and out over seconds.</summary>
    public static void ShakeOnce(
        Vector3 posInf,
        Vector3 rotInf,
        float magn,
        float rough,
        float fadeIn,
        float fadeOut
    ) => CameraShaker.Instance?.ShakeOnce(magn, rough, fadeIn, fadeOut, posInf, rotInf);

    /// <summary>Shows the red overlay of the battle screen.</summary>
    public static void FlashingRed(float time) =>
        GameTouchControls.Instance?.flashingRed.OrNull()?.StartFlashingRed(time);

    public static void StopFlashRed() => GameTouchControls.Instance?.flashingRed.OrNull()?.StopFlashingRed();

    /// <summary>Lets the far camera draw beyond <paramref name="camFarClip"/> and the scene camera the near range over it.</summary>
    public static void EnableFarCamera(bool enable, int camFarClip) =>
        CameraController.Instance?.EnableFarCamera(enable, camFarClip);

    /// <summary>The lighting path of the scene and far cameras: 0 lights by vertex, 1 by pixel, -1 the game's own.</summary>
    public static void SetCameraRenderPath(int mod)
    {
        if (CameraController.Instance is not { } controller)
            return;

        controller.cam.OrNull()?.RenderingPath = (RenderingPath)mod;
        controller.farCam.OrNull()?.RenderingPath = (RenderingPath)mod;
    }
}
