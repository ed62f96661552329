/*
 * Checks poses, parenting, turns and move notices against values worked out by hand or by
 * trigonometry. Each test makes its own objects, sets a pose or a parent and reads back world or
 * local values, so conversion between the two spaces is exercised too. Angles are in degrees, and
 * an unturned object faces along positive Z.
 */
namespace Tarvek.Engine.Tests.Objects;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-10, -200, 30, 350, 160, 30)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void EulerAnglesAimTheObjectAndReadBackWithinOneTurn(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var transform = new SceneObject().Transform;
        transform.EulerAngles = new Vector3(pitch, yaw, roll);

        var (sinPitch, cosPitch) = MathF.SinCos(pitch * Scalar.DegreesToRadians);
        var (sinYaw, cosYaw) = MathF.SinCos(yaw * Scalar.DegreesToRadians);
        // Positive pitch tips the object downwards, hence the minus: pitch 90 gives (0, -1, 0) at
        // any yaw.
        Expect.Near(new Vector3(sinYaw * cosPitch, -sinPitch, cosYaw * cosPitch), transform.Forward);
        // Angles come back from 0 up to 360: -10 reads as 350, -200 as 160, and 360 as 0.
        Expect.Near(new Vector3(x, y, z), transform.EulerAngles, 0.05f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        var parent = new SceneObject().Transform;
        parent.SetLocalPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0), new Vector3(2, 2, 4));
        var child = new SceneObject().Transform;
        child.Position = new Vector3(14, 2, 0);

        child.SetParent(parent);
        // The world offset (4, 2, 0) lies along the parent's forward and up; divided by the scales
        // 4 and 2 it gives 1 on Z and 1 on Y.
        Expect.Near(new Vector3(0, 1, 1), child.LocalPosition);
        Expect.Near(Quaternion.Identity, child.Rotation);
        Expect.Near(Vector3.One, child.LossyScale);

        child.SetParent(null, keepWorldPose: false);
        // The local numbers are kept and now count from the world's origin.
        Expect.Near(new Vector3(0, 1, 1), child.Position);
    }

    [Theory]
    [InlineData(3, 4, -5)]
    [InlineData(0, -2, 0)]
    [InlineData(0, 0, -1)]
    public void LookAtFacesThePointWithoutRolling(float x, float y, float z)
    {
        var transform = new SceneObject().Transform;
        transform.LookAt(new Vector3(x, y, z));
        Expect.Near(new Vector3(x, y, z).Normalized, transform.Forward);
        // A level right axis means no roll, also when looking straight down, where the up
        // direction gives no heading.
        Expect.Near(0, transform.Right.Y);
    }

    [Fact]
    public void TurnsGoAboutTheObjectsOwnAxesOrTheWorlds()
    {
        var (own, world) = (new SceneObject().Transform, new SceneObject().Transform);
        own.EulerAngles = world.EulerAngles = new Vector3(0, 90, 0);

        own.Rotate(new Vector3(90, 0, 0));
        world.RotateInWorld(new Vector3(90, 0, 0));
        // Both start facing world right. Pitching about its own X axis tips own downwards; turning
        // about the world's X leaves world's forward alone and tips its up towards Z.
        Expect.Near(Vector3.Down, own.Forward);
        Expect.Near(Vector3.Right, world.Forward);
        Expect.Near(Vector3.Forward, world.Up);

        own.Position = new Vector3(2, 0, 0);
        own.RotateAround(Vector3.Zero, Vector3.Up, 90);
        Expect.Near(new Vector3(0, 0, -2), own.Position);
    }

    [Fact]
    public void AWatcherHearsOfAnAncestorsMoveOnceUntilThePoseIsRead()
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject("child", parent).Transform;
        var watcher = new CountingWatcher();
        child.Watch(watcher);

        parent.Translate(Vector3.Up);
        parent.Translate(Vector3.Up);
        Expect.Near(new Vector3(0, 2, 0), child.Position);
        parent.Translate(Vector3.Up);
        // Two moves in a row count once; reading Position arms the notice again, so the third move
        // makes two.
        Assert.Equal(2, watcher.Count);
    }

    [Fact]
    public void CyclesAndPosesThatAreNotNumbersAreRefused()
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject("child", parent).Transform;

        parent.SetParent(child);
        child.Position = new Vector3(float.NaN, 0, 0);
        // One error each from the cycle and the NaN, and neither changes the state checked below.
        Assert.Equal(2, TakeErrors().Length);
        Assert.Null(parent.Parent);
        Assert.Equal(Vector3.Zero, child.Position);
    }

    private sealed class CountingWatcher : ITransformWatcher
    {
        public int Count { get; private set; }

        public void OnMoved() => Count++;
    }
}
