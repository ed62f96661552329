/*
 * Moves the scene camera's filter animations on by one frame each time AnimateFilters runs.
 * Setters such as SetCameraGlow raise a flag and store the target; the step for that flag writes
 * the new value to the filter and clears the flag near the end. The four fades overwrite their own
 * starting value, so each frame covers a share of what is left and they slow down, while the
 * pencil sequence moves by fixed rates.
 */
using Tarvek.Kits.ScreenFilters;

namespace Tarvek.Client.Input.Cameras;

// The screen filters animated at the start of each frame: each fade towards its target, and the pencil sequence.
internal sealed partial class CameraController
{
    private void AnimateFilters()
    {
        var dt = Time.Delta;
        if (isSetGrayFade && grayScale.OrNull() is { } gray)
            FadeGray(gray, dt);
        if (isSetGlow && cameraGlow.OrNull() is { } glow)
            FadeGlow(glow, dt);
        if (isRadial && blurRadial.OrNull() is { } radial)
            FadeRadial(radial, dt);
        if (isSwistSquare && twistSquare.OrNull() is { } twist)
            FadeTwist(twist, dt);
        // Runs after the radial fade on the same blur filter, and goes on from the Intensity it
        // finds there.
        if (isShowDrawingPaper3 && drawingPaper3.OrNull() is { } paper && blurRadial.OrNull() is { } blur)
            StepPencilSequence(paper, blur, dt);
    }

    private void FadeGray(ScreenFilterGrayScale gray, float dt)
    {
        var a = Lerp(crtGrayFade, endGrayFade, dt * grayFadeSpeed);
        // Snaps within 0.1, as the shrinking steps would come ever closer without landing. Enabled
        // stays as SetCameraGray left it.
        if (MathF.Abs(a - endGrayFade) < 0.1f)
            (a, isSetGrayFade) = (endGrayFade, false);
        gray.Fade = crtGrayFade = a;
    }

    private void FadeGlow(ScreenFilterGlow glow, float dt)
    {
        // A time of 0 makes glowSpeed infinite, so Share gets a duration of 0, returns 1 and the
        // glow ends in its first frame.
        var g = Lerp(crtGlowFade, 1, Share(dt, 1 / glowSpeed));
        if (MathF.Abs(1 - g) <= 0.1f)
            (isSetGlow, glow.Enabled) = (false, false);
        glow.Threshold = crtGlowFade = g;
    }

    private void FadeRadial(ScreenFilterBlurRadial radial, float dt)
    {
        // With a duration of 3, about 37% of the way is still left after 3 seconds; from 1 to 0 it
        // takes nearly 14 to come within 0.01.
        var i = Lerp(radialStartIntensity, radialEndIntensity, Share(dt, blurRadialDuration));
        if (MathF.Abs(radialEndIntensity - i) <= 0.01f)
            (isRadial, radial.Enabled) = (false, false);
        radial.Intensity = radialStartIntensity = i;
    }

    private void FadeTwist(ScreenFilterTwistSquare twist, float dt)
    {
        var d = Lerp(twistSquareStartDis, twistSquareEndDis, Share(dt, twistSquareDur));
        if (MathF.Abs(twistSquareEndDis - d) <= 0.01f)
            (isSwistSquare, twist.Enabled) = (false, false);
        twist.Distortion = twistSquareStartDis = d;
    }

    private void StepPencilSequence(ScreenFilterDrawingPaper paper, ScreenFilterBlurRadial blur, float dt)
    {
        var (w, i) = (paper.FadeWithOriginal, blur.Intensity);
        var (peak, original) = (blurRadialIntensity, drawingPaper3Original);
        var blend = original * Share(dt, drawingPaper3Duration);
        // The blur takes 2 * peak * peak seconds each way, so a peak of 1 takes 2; a peak of 0 is
        // passed without dividing by 0.
        var blurStep = peak > 0 ? dt * 0.5f / peak : float.PositiveInfinity;
        if (!isDrawingPaper3PingPong)
        {
            if (w < original)
                w = MathF.Min(w + blend, original);
            else if (i < peak)
                i += blurStep;
            if (w >= original && i >= peak)
                (i, isDrawingPaper3PingPong) = (peak, true);
        }
        else if (i > 0)
            i = MathF.Max(i - blurStep, 0);
        else if (w > 0)
            w = MathF.Max(w - blend, 0);
        else
        {
            HideScreenFilterDrawingPaper3();
            (i, w) = (0, 0);
        }
        (paper.FadeWithOriginal, blur.Intensity) = (w, i);
    }

    /// <summary>The share of an animation that a frame covers; a duration of 0 means it is already at its end.</summary>
    private static float Share(float dt, float duration) => duration > 0 ? dt / duration : 1;

    private static float Lerp(float a, float b, float t) => a + (b - a) * Scalar.Clamp01(t);
}
