using System.Globalization;
using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client;

// The scene camera's screen filters, for scripts. The costly ones refuse weak devices in the controller.
internal static partial class Util
{
    private static CameraController? RigController => Rig is null ? null : Controller;

    /// <summary>Greys the scene by an amount from 0 to 1, at once or fading there.</summary>
    public static void SetCameraGray(float fade, bool isLerp) => RigController?.SetCameraGray(fade, isLerp);

    /// <summary>Lets the scene glow and die down over <paramref name="time"/> seconds.</summary>
    public static void SetCameraGlow(float time) => RigController?.SetCameraGlow(time);

    /// <summary>Blurs towards the screen's centre, from <paramref name="start"/> easing to <paramref name="end"/>.</summary>
    public static void SetCameraBlurRadial(float dur, float start, float end) =>
        RigController?.SetCameraBlurRadial(dur, start, end);

    /// <summary>Twists the screen from <paramref name="start"/> easing to <paramref name="end"/>.</summary>
    public static void SetCameraTwistSquare(float dur, float start, float end) =>
        RigController?.SetCameraTwistSquare(dur, start, end);

    /// <summary>Draws the scene in pencil: its colour, size, correction, intensity, speed, corner loss, paper fade, blend and back colour.</summary>
    public static void SetCameraPaper3(
        bool benable,
        Color pclr,
        float psz,
        float psc,
        float inten,
        float spd,
        float corner,
        float fad,
        float fadw,
        Color bclr
    ) => RigController?.SetCameraPaper3(benable, pclr, psz, psc, inten, spd, corner, fad, fadw, bclr);

    /// <summary>Greys the scene by an amount; 0 or less switches the grey off. Scripts call it by its misspelt name.</summary>
    public static void SetColorGradingSaturaiton(float value) => RigController?.SetColorGradingSaturaiton(value);

    /// <summary>False switches the grey off; true does nothing.</summary>
    public static void SetCameraTonemapping(bool isEnabled, Vector3 red, Vector3 green, Vector3 blue)
    {
        if (!isEnabled)
            RigController?.StopColorGrading();
    }

    /// <summary>Tints the scene by a colour RRGGBB; a text of any other length does nothing.</summary>
    public static void SetScreenFilterColorBy16(bool enabled, string? colorBy16)
    {
        if (Controller is not { } controller || colorBy16 is not { Length: 6 })
            return;

        controller.SetScreenFilterColor(enabled, new Color(Channel(0), Channel(2), Channel(4), 1));

        float Channel(int at) => byte.Parse(colorBy16.AsSpan(at, 2), NumberStyles.AllowHexSpecifier) / 255f;
    }

    /// <summary>Fades a pencil drawing in to <paramref name="original"/>, blurs it and fades it out, over about twice <paramref name="duration"/>.</summary>
    public static void ShowScreenFilterDrawingPaper3(float original, float duration) =>
        Controller?.ShowScreenFilterDrawingPaper3(original, duration);

    /// <summary>Switches a screen filter of the scene camera by its type name, such as "ScreenFilterGlow".</summary>
    public static void EnableScreenFilterEffect(string? type, bool enable)
    {
        if (Controller?.cam.OrNull() is not { } camera || type is null)
            return;

        camera.SceneObject.GetComponent(type)?.Enabled = enable;
    }

    /// <summary>Blurs the scene behind a panel and hides the head-top names, or the other way round.</summary>
    public static void SetCamBloomEnabled(bool enabled) => Controller?.SetCamBloomEnabled(enabled);

    /// <summary>Kept for the scripts: depth of field has no effect.</summary>
    public static void StartDepthCamera(float focalDis, float aperture, float focalLength) { }

    /// <summary>Kept for the scripts: depth of field has no effect.</summary>
    public static void StopDepthCamera() { }

    /// <summary>Kept for the scripts: has no effect.</summary>
    public static void SetCameraDepthOfFieldAndBlur(bool isDepth, float depthSize, bool isBlur, int blurSize) { }
}
