using Tarvek.Client.Core;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Kits.ScreenFilters;

namespace Tarvek.Client.Input.Cameras;

// The scene camera's screen filters: switched on and off, and refused on weak devices by the graphic level.
internal sealed partial class CameraController
{
    public const float BloomBlurSize = 1.6f;

    public ScreenFilterColor? screenFilterColor;
    public ScreenFilterGrayScale? grayScale;
    public ScreenFilterGlow? cameraGlow;
    public ScreenFilterDrawingPaper? drawingPaper3;
    public ScreenFilterBlurRadial? blurRadial;
    public ScreenFilterTwistSquare? twistSquare;
    public ShakeCamera? shakeCamera;

    public bool isSetGrayFade;
    public float crtGrayFade;
    public float endGrayFade;
    public int grayFadeSpeed = 2;
    public bool isSetGlow;
    public float crtGlowFade;
    public float glowSpeed = 1;
    public bool isRadial;
    public float radialStartIntensity;
    public float radialEndIntensity = -0.3f;
    public float blurRadialDuration = 3;
    public float blurRadialIntensity;
    public bool isSwistSquare;
    public float twistSquareStartDis;
    public float twistSquareEndDis = 0.2f;
    public float twistSquareDur;
    public bool isShowDrawingPaper3;
    public bool isDrawingPaper3PingPong;
    public float drawingPaper3Original;
    public float drawingPaper3Duration = 2;

    /// <summary>The graphic level, or the highest when there is no game manager: then nothing is refused.</summary>
    private static int GraphicLevel => GGameManager.Instance?.GraphicLv ?? int.MaxValue;

    public void StartShake(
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
        shakeCamera
            .OrNull()
            ?.StartShake(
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

    public void SetCameraGray(float fade, bool isLerp)
    {
        if (GraphicLevel <= 1)
            return;
        if (grayScale.OrNull() is not { } filter)
        {
            Log.Info("SetCameraGray    grayScale is null");
            return;
        }

        if (isLerp)
            (endGrayFade, crtGrayFade, isSetGrayFade) = (fade, filter.Fade, true);
        else
            filter.Fade = fade;
        filter.Enabled = fade > 0;
    }

    public void SetCameraGlow(float time)
    {
        if (GraphicLevel < 2)
            return;

        (isSetGlow, glowSpeed, crtGlowFade) = (true, 1 / time, 0);
        cameraGlow.OrNull()?.Enabled = true;
    }

    public void SetCameraBlurRadial(float dur, float start, float end)
    {
        if (GraphicLevel <= 1)
            return;

        (isRadial, radialStartIntensity, radialEndIntensity, blurRadialDuration) = (true, start, end, dur);
        blurRadial.OrNull()?.Enabled = true;
    }

    public void SetCameraTwistSquare(float dur, float start, float end)
    {
        if (GraphicLevel <= 1)
            return;

        (isSwistSquare, twistSquareStartDis, twistSquareEndDis, twistSquareDur) = (true, start, end, dur);
        twistSquare.OrNull()?.Enabled = true;
    }

    public void SetScreenFilterColor(bool enabled, Color colorRGB)
    {
        if ((enabled && GraphicLevel < 2) || screenFilterColor.OrNull() is not { } filter)
            return;

        (filter.Enabled, filter.Color) = (enabled, colorRGB);
    }

    public void SetCameraPaper3(
        bool enabled,
        Color pclr,
        float psz,
        float psc,
        float inten,
        float spd,
        float corner,
        float fad,
        float fadw,
        Color bclr
    )
    {
        if ((enabled && GraphicLevel < 2) || drawingPaper3.OrNull() is not { } filter)
            return;

        filter.Enabled = enabled;
        if (!enabled)
            return;

        (filter.PencilColor, filter.PencilSize, filter.PencilCorrection, filter.Intensity) = (pclr, psz, psc, inten);
        (filter.AnimationSpeed, filter.CornerLoss, filter.FadePaperToBackColor) = (spd, corner, fad);
        (filter.FadeWithOriginal, filter.BackColor) = (fadw, bclr);
    }

    public void SetCameraRadial(bool enabled, float intensity, float movX, float movY)
    {
        if ((enabled && GraphicLevel < 2) || blurRadial.OrNull() is not { } filter)
            return;

        filter.Enabled = enabled;
        if (enabled)
            (filter.Intensity, filter.Center) = (intensity, new Vector2(movX, movY));
    }

    /// <summary>Sets the peak of the pencil sequence's blur and switches the blur on; the centre is not used.</summary>
    public void SetScreenFilterBlurRadial(float intensity, float movX, float movY)
    {
        if (GraphicLevel <= 1)
            return;

        blurRadialIntensity = intensity;
        blurRadial.OrNull()?.Enabled = true;
    }

    /// <summary>Fades a pencil drawing in, blurs it to a peak and back, and fades it out.</summary>
    public void ShowScreenFilterDrawingPaper3(float original, float duration)
    {
        if (GraphicLevel < 2)
            return;

        drawingPaper3Original = original;
        var half = duration * 0.5f;
        SetScreenFilterBlurRadial(half, 0, 0);
        isShowDrawingPaper3 = true;
        drawingPaper3.OrNull()?.Enabled = true;
        drawingPaper3Duration = half;
        SetCameraPaper3(true, new Color(0, 0, 0, 1), 0.0005f, 1, 1, 1, 0.35f, 0.2f, 0, Color.White);
        SetCameraRadial(true, 0, 0.5f, 0.5f);
    }

    public void HideScreenFilterDrawingPaper3()
    {
        (isShowDrawingPaper3, isDrawingPaper3PingPong) = (false, false);
        drawingPaper3.OrNull()?.Enabled = false;
        blurRadial.OrNull()?.Enabled = false;
    }

    public void SetScreenFilterDrawingPaper3(float original) => drawingPaper3Original = original;

    /// <summary>Sets the grey filter's amount, on exactly when above 0. Scripts call it by its misspelt name.</summary>
    public void SetColorGradingSaturaiton(float value)
    {
        if (grayScale.OrNull() is not { } filter)
            return;

        (filter.Fade, filter.Enabled) = (value, value > 0);
    }

    public void StopColorGrading() => grayScale.OrNull()?.Enabled = false;

    /// <summary>Kept for the scripts: colour grading has no effect.</summary>
    public void StartColorGrading(Vector3 red, Vector3 green, Vector3 blue) { }

    /// <summary>Kept for the scripts: depth of field has no effect.</summary>
    public void StartDepthCamera(float value) { }

    /// <summary>Kept for the scripts: depth of field has no effect.</summary>
    public void StartDepthCamera(float focalDis, float aperture, float focalLength) { }

    public void StopDepthCamera() { }

    /// <summary>Kept for the scripts: motion blur has no effect.</summary>
    public void StartMotionBlur(float value) { }

    public void StopMotionBlur() { }

    /// <summary>Blurs the scene behind an open panel, and hides the head-top names meanwhile.</summary>
    public void SetCamBloomEnabled(bool enabled) => SetGaussianBlur(enabled, BloomBlurSize);

    /// <summary>The scene camera's Gaussian blur; it is never switched on at graphic level 1.</summary>
    public void SetGaussianBlur(bool enabled, float size)
    {
        if (enabled && GraphicLevel <= 1)
            return;

        if (cam.OrNull()?.GetComponent<ScreenFilterGaussianBlur>() is { } blur)
            (blur.Enabled, blur.Size) = (enabled, size);
        ShowUICamera(!enabled);
    }

    /// <summary>Draws (true) or hides (false) the head-top names and bars in the scene camera.</summary>
    public void ShowUICamera(bool active)
    {
        if (cam.OrNull() is not { } camera)
            return;

        const int bit = 1 << HEAD_UI_LAYER;
        camera.CullingMask = active ? camera.CullingMask | bit : camera.CullingMask & ~bit;
    }

    /// <summary>
    /// Splits the view at <paramref name="camFarClip"/>: the far camera draws what lies beyond and the scene camera the
    /// near range over it. Without a far camera there is no split.
    /// </summary>
    public void EnableFarCamera(bool enable, int camFarClip)
    {
        if (cam.OrNull() is not { } camera || farCam.OrNull() is not { } far)
            return;

        if (enable)
        {
            (camera.ClearMode, camera.FarClip, far.NearClip) = (ClearMode.DepthOnly, camFarClip, camFarClip);
            far.SceneObject.SetActive(true);
        }
        else
        {
            (camera.ClearMode, camera.FarClip) = (ClearMode.Sky, far.FarClip);
            far.SceneObject.SetActive(false);
        }
    }

    /// <summary>Whether the far camera draws the distance; false without one.</summary>
    public bool IsFarCameraActive => farCam.OrNull()?.SceneObject.ActiveInHierarchy ?? false;

    private void FindFilters()
    {
        screenFilterColor ??= GetComponentInChildren<ScreenFilterColor>(includeInactive: true);
        if (cam.OrNull() is not { } camera)
            return;

        grayScale ??= camera.GetComponent<ScreenFilterGrayScale>();
        cameraGlow ??= camera.GetComponent<ScreenFilterGlow>();
        drawingPaper3 ??= camera.GetComponent<ScreenFilterDrawingPaper>();
        blurRadial ??= camera.GetComponent<ScreenFilterBlurRadial>();
        twistSquare ??= camera.GetComponent<ScreenFilterTwistSquare>();
        shakeCamera ??= camera.GetComponent<ShakeCamera>();
    }
}
