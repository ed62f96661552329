/*
 * Steps ShakeCamera frame by frame and checks how far it swings, on which side, and where it comes
 * to rest. The Start helper asks for six cycles of 0.2 seconds, 1.2 seconds in all, and twelve
 * simulated frames make one cycle. Position reads the local pose back after the frames have run.
 */
using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client.Tests.Input;

public sealed class ShakeCameraTests : EngineTest
{
    private readonly ShakeCamera shake = new SceneObject("Camera").AddComponent<ShakeCamera>();

    private Vector3 Position => shake.Transform.LocalPosition;

    [Fact]
    public void EachCycleSwingsLessUntilThePoseIsBackAfterTheLast()
    {
        shake.Transform.LocalPosition = new Vector3(0, 2, 0);
        Start(new Vector3(0, 1, 0), bothDir: true);

        var peaks = new List<float>();
        for (var cycle = 0; cycle < 6; cycle++)
        {
            var peak = 0f;
            for (var frame = 0; frame < 12; frame++)
            {
                RunFrames();
                peak = MathF.Max(peak, MathF.Abs(Position.Y - 2));
            }
            peaks.Add(peak);
        }
        // Goes past the 72 frames of the six cycles, so that the shake can restore the pose and
        // disable itself.
        RunFrames(2);

        float[] expected = [1, 5 / 6f, 4 / 6f, 3 / 6f, 2 / 6f, 1 / 6f];
        // The peak loses a sixth of the amplitude per cycle. The third, for instance, must lie
        // between 0.633 and 0.677, since a frame need not land exactly on the top of the swing.
        for (var i = 0; i < 6; i++)
            Assert.InRange(peaks[i], expected[i] * 0.95f, expected[i] + 0.01f);
        Assert.Equal(new Vector3(0, 2, 0), Position);
        Assert.False(shake.Enabled);
    }

    [Fact]
    public void AOneWayShakeStaysOnThePositiveSide()
    {
        Start(new Vector3(1, 0, 0), bothDir: false);
        // 70 frames stop just short of the 72 that the shake lasts.
        for (var frame = 0; frame < 70; frame++)
        {
            RunFrames();
            Assert.True(Position.X >= -1e-5f, $"{Position.X} in frame {frame}");
        }
    }

    [Fact]
    public void ASecondShakeDuringTheFirstSwingsAboutTheFirstStartPose()
    {
        Start(new Vector3(0, 1, 0), bothDir: true);
        // Three frames are a quarter of a cycle, so the second shake starts while the camera is
        // displaced. Taking that pose as its centre would leave the camera off zero at the end.
        RunFrames(3);
        Assert.NotEqual(Vector3.Zero, Position);
        Start(new Vector3(0, 1, 0), bothDir: true);
        RunSeconds(1.5f);
        Assert.Equal(Vector3.Zero, Position);
    }

    [Fact]
    public void AShakeAfterOneThatEndedButStayedEnabledTakesTheNewPose()
    {
        Start(new Vector3(0, 1, 0), bothDir: true, autoDisable: false);
        RunSeconds(1.5f);
        Assert.True(shake.Enabled);
        // Moved while the component is still enabled, so being enabled must not count as still
        // shaking, or the old pose would return.
        shake.Transform.LocalPosition = new Vector3(5, 0, 0);

        Start(new Vector3(0, 1, 0), bothDir: true);
        RunSeconds(1.5f);
        Assert.Equal(new Vector3(5, 0, 0), Position);
    }

    [Fact]
    public void ACycleOfNoTimeEndsTheShake()
    {
        // With a cycle of 0 seconds, elapsed time divided by cycle time has no usable value, so
        // the shake must end without moving the camera.
        shake.StartShake(Vector3.One, Vector3.Zero, 0, 6, false, true, 0, false, true);
        RunFrames(2);
        Assert.Equal(Vector3.Zero, Position);
        Assert.False(shake.Enabled);
    }

    [Fact]
    public void AFixedShakeTurnsWithItsFullAmplitudeInEveryCycleAndOnRealTimeWhenTimeStands()
    {
        Time.Scale = 0;
        shake.StartShake(Vector3.Zero, new Vector3(0, 0, 10), 0.2f, 3, true, true, 0, true, true);
        var peaks = new float[3];
        for (var frame = 0; frame < 36; frame++)
        {
            RunFrames();
            var z = shake.Transform.LocalEulerAngles.Z;
            // Angles read back from 0 to 360, so 350 is taken as -10 and counts as a swing of 10.
            // Dividing the frame by 12 gives its cycle.
            peaks[frame / 12] = MathF.Max(peaks[frame / 12], MathF.Abs(z > 180 ? z - 360 : z));
        }
        RunFrames(2);

        Assert.All(peaks, peak => Assert.InRange(peak, 9.5f, 10.01f));
        Assert.Equal(Vector3.Zero, Position);
        Assert.False(shake.Enabled);
    }

    private void Start(Vector3 amplitude, bool bothDir, bool autoDisable = true) =>
        shake.StartShake(amplitude, Vector3.Zero, 0.2f, 6, false, bothDir, 0, false, autoDisable);
}
