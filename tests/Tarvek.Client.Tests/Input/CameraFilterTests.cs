/*
 * Checks the screen effects and camera switches that a CameraController runs: grey fade, glow,
 * twist, radial blur, the pencil sequence, the head interface layer and the far camera. The
 * constructor puts a camera and the filters on the rig before the controller and leaves the
 * filters disabled, so one that is on in a test was switched on by the controller. Effects are
 * started by a call and then advanced by frames of known length, after which their values and
 * enabled flags are compared.
 */
using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Kits.ScreenFilters;

namespace Tarvek.Client.Tests.Input;

public sealed class CameraFilterTests : EngineTest
{
    private readonly CameraController controller;
    private readonly Camera camera;

    public CameraFilterTests()
    {
        var rig = new SceneObject("Rig");
        camera = rig.AddComponent<Camera>();
        foreach (
            var filter in (ScreenFilter[])
                [
                    new ScreenFilterGrayScale(),
                    new ScreenFilterGlow(),
                    new ScreenFilterBlurRadial(),
                    new ScreenFilterTwistSquare(),
                    new ScreenFilterDrawingPaper(),
                    new ScreenFilterColor(),
                ]
        )
            rig.Add(filter).Enabled = false;
        controller = rig.AddComponent<CameraController>();
        RunFrames(1);
    }

    public override void Dispose()
    {
        controller.SceneObject.DestroyNow();
        base.Dispose();
    }

    [Fact]
    public void AGreyFadeClosesTwiceTheFrameTimeOfTheGapAndSnapsWithinATenth()
    {
        controller.grayScale!.Fade = 0;
        controller.SetCameraGray(0.5f, isLerp: true);
        Assert.True(controller.grayScale.Enabled);
        var expected = 0f;
        // The limit of 200 frames keeps a fade that never finishes from hanging the test.
        for (var frame = 0; frame < 200 && controller.isSetGrayFade; frame++)
        {
            RunFrames();
            // Repeats the controller's step: each frame closes 2 times the frame time of the
            // remaining gap. Once less than 0.1 is left, about when 0.4 is passed, the filter must
            // show the full 0.5.
            expected += (0.5f - expected) * 2 * FrameTime;
            var shown = MathF.Abs(expected - 0.5f) < 0.1f ? 0.5f : expected;
            Assert.Equal(shown, controller.grayScale.Fade, 4);
        }
        Assert.Equal(0.5f, controller.grayScale.Fade);
    }

    [Fact]
    public void AGreyFadeToNothingSwitchesTheFilterOffAtOnce()
    {
        controller.SetCameraGray(0.5f, isLerp: false);
        // An amount of 0 turns the filter off within the call, even though easing is asked for.
        controller.SetCameraGray(0, isLerp: true);
        Assert.False(controller.grayScale!.Enabled);
    }

    [Fact]
    public void AGlowOfNoTimeEndsInItsFirstFrame()
    {
        // The call itself enables the filter, even for no time; the first frame then sets the end
        // threshold of 1 and disables it.
        controller.SetCameraGlow(0);
        Assert.True(controller.cameraGlow!.Enabled);
        RunFrames();
        Assert.Equal(
            (1f, false, false),
            (controller.cameraGlow.Threshold, controller.cameraGlow.Enabled, controller.isSetGlow)
        );
    }

    /// <summary>
    /// With a frame of length 0 and a duration of 0, elapsed time over duration would be 0 / 0,
    /// which is not a number. The end values must be reached all the same.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void ATwistOrRadialBlurOfNoDurationIsAtItsEndAndNeverANumberless(float frameTime)
    {
        controller.SetCameraTwistSquare(0, 0, 0.2f);
        controller.SetCameraBlurRadial(0, 0, -0.3f);
        GameLoop.RunFrame(frameTime * FrameTime);
        Assert.Equal((0.2f, -0.3f), (controller.twistSquare!.Distortion, controller.blurRadial!.Intensity));
        Assert.False(controller.twistSquare.Enabled || controller.blurRadial.Enabled);
    }

    [Fact]
    public void ThePencilSequenceRisesBlursAndFallsInItsTimes()
    {
        controller.ShowScreenFilterDrawingPaper3(0.8f, 2);
        var (paper, blur) = (controller.drawingPaper3!, controller.blurRadial!);
        Assert.True(paper.Enabled && blur.Enabled);

        // The checks fall at about 1.02, 2.02, 3.07, 5.12 and 6.22 seconds: the paper is fully in,
        // the blur is half way up, the sequence has turned round, the blur is gone with the paper
        // barely falling, and both filters are off.
        RunSeconds(1.02f);
        Assert.Equal((0.8f, 0f), (paper.FadeWithOriginal, blur.Intensity));
        RunSeconds(1);
        Assert.InRange(blur.Intensity, 0.45f, 0.55f);
        RunSeconds(1.05f);
        Assert.True(controller.isDrawingPaper3PingPong);
        RunSeconds(2.05f);
        Assert.Equal(0, blur.Intensity);
        Assert.InRange(paper.FadeWithOriginal, 0.7f, 0.8f);
        RunSeconds(1.1f);
        Assert.False(controller.isShowDrawingPaper3 || paper.Enabled || blur.Enabled);
        Assert.Equal(0, paper.FadeWithOriginal);
    }

    [Fact]
    public void HidingAndShowingTheHeadInterfaceRestoresTheMaskExactly()
    {
        // The other bits are an arbitrary pattern that must survive, as only the bit of the head
        // layer may change.
        camera.CullingMask = 0x0F00_00F1 | 1 << CameraController.HEAD_UI_LAYER;
        controller.ShowUICamera(false);
        Assert.Equal(0x0F00_00F1 & ~(1 << CameraController.HEAD_UI_LAYER), (int)camera.CullingMask);
        controller.ShowUICamera(true);
        Assert.Equal(0x0F00_00F1 | 1 << CameraController.HEAD_UI_LAYER, (int)camera.CullingMask);
    }

    [Fact]
    public void TheFarSplitEndsWithTheFarCamerasOwnFarPlane()
    {
        var far = new SceneObject("Far").AddComponent<Camera>();
        far.FarClip = 2000;
        controller.farCam = far;
        controller.EnableFarCamera(true, 300);
        // The main camera ends where the far one begins, at 300, and clears only depth so that the
        // far picture stays behind its own.
        Assert.Equal((ClearMode.DepthOnly, 300f, 300f), (camera.ClearMode, camera.FarClip, far.NearClip));
        controller.EnableFarCamera(false, 0);
        // The 0 passed here is not used as a distance: the main camera takes over the far plane of
        // 2000 from the far camera.
        Assert.Equal((ClearMode.Sky, 2000f, false), (camera.ClearMode, camera.FarClip, far.SceneObject.ActiveSelf));
    }

    [Fact]
    public void WithoutAFarCameraThereIsNoSplit()
    {
        camera.FarClip = 500;
        // With no far camera set, the request must leave the clear mode and the far plane of 500
        // alone, or everything beyond 300 would vanish.
        controller.EnableFarCamera(true, 300);
        Assert.Equal((ClearMode.Sky, 500f, false), (camera.ClearMode, camera.FarClip, controller.IsFarCameraActive));
    }
}
