/*
 * Checks that a camera shake moves the camera about whatever pose other code sets and leaves no
 * offset behind. Each test starts a shake on a shaker component, runs frames and reads the local
 * transform.
 */
using Tarvek.Kits.Shaking;

namespace Tarvek.Kits.Tests.Shaking;

public sealed class CameraShakerTests : EngineTest
{
    private readonly CameraShaker shaker = new SceneObject("Camera").AddComponent<CameraShaker>();

    [Fact]
    public void AShakeFadesInTremblesAboutThePoseOthersSetAndFadesOut()
    {
        shaker.Transform.LocalPosition = new Vector3(0, 1, 0);
        RunFrames();
        var shake = CameraShaker.Instance!.ShakeOnce(2, 10, 0.2f, 0.5f, Vector3.One, Vector3.Zero);
        var largest = 0f;
        // These frames must outlast the 0.2 s fade-in, since Fade is expected to have reached 1
        // afterwards.
        for (var frame = 0; frame < 12; frame++)
        {
            RunFrames();
            largest = MathF.Max(largest, Vector3.Distance(shaker.Transform.LocalPosition, new Vector3(0, 1, 0)));
        }
        Assert.Equal(1, shake.Fade, 3);
        Assert.True(largest > 0.1f, $"{largest}");

        // The camera's own mover sets a new pose meanwhile; the shake goes on about that one.
        shaker.Transform.LocalPosition = new Vector3(5, 0, 0);
        RunSeconds(0.6f);
        Assert.True(shake.IsOver);
        Assert.Equal(0, shaker.RunningShakes);
        // An exact match: once the shake is over, nothing of it may remain in the pose.
        Assert.Equal(new Vector3(5, 0, 0), shaker.Transform.LocalPosition);
    }

    [Fact]
    public void PositionAndRotationFollowTheirInfluences()
    {
        RunFrames();
        shaker.ShakeOnce(3, 8, 0, 1, Vector3.Zero, new Vector3(0, 0, 1));
        RunFrames(5);
        Assert.Equal(Vector3.Zero, shaker.Transform.LocalPosition);
        var angles = shaker.Transform.LocalRotation.EulerAngles;
        // A small negative turn may read as nearly 360 degrees, so the shortest difference from 0
        // is measured instead of the raw angle.
        Assert.True(MathF.Abs(Scalar.DeltaAngle(0, angles.Z)) > 0.05f);
        Assert.Equal(0, angles.X, 3);
    }
}
