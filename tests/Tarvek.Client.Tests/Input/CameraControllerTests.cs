/*
 * Drives a CameraController that follows a hero object and checks its states, distances, angles
 * and scripted shots. The constructor builds the rig, runs one frame and then hands over the hero,
 * so a test begins with the camera following. Tests put the controller into a state by its methods
 * or by writing its fields, run frames where the result needs an update, and read the fields or
 * the rig's transform. cameraState holds the current state and lastCameraState the one to go back
 * to, which many of the cases turn on.
 */
using Tarvek.Client.Character;
using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.Client.Tests.Input;

public sealed class CameraControllerTests : EngineTest
{
    private readonly CameraController controller;
    private readonly SceneObject hero = new("Hero");

    /// <summary>
    /// xUnit makes a new instance for each test case, so no camera state carries over between them.
    /// The hero starts at the origin without a CharacterController; tests that need one add it.
    /// </summary>
    public CameraControllerTests()
    {
        var rig = new SceneObject("Rig");
        rig.AddComponent<Camera>();
        controller = rig.AddComponent<CameraController>();
        RunFrames(1);
        controller.SetHeroControllerGameObject(hero);
    }

    /// <summary>
    /// The rig goes first, while the engine that the base class tears down is still there.
    /// </summary>
    public override void Dispose()
    {
        controller.SceneObject.DestroyNow();
        base.Dispose();
    }

    [Fact]
    public void ARequestInASpecialStateWaitsForItsEnd()
    {
        // Passing false enters the scripted state and true leaves it. A state requested in between
        // is only noted in lastCameraState, and leaving takes it up.
        controller.SetCGCamera(false);
        controller.SetCameraState(true, CameraState.Scene25D);
        Assert.Equal(
            (CameraState.CameraCG, CameraState.Scene25D),
            (controller.cameraState, controller.lastCameraState)
        );

        controller.SetCGCamera(true);
        Assert.Equal(CameraState.Scene25D, controller.cameraState);
    }

    [Fact]
    public void EnteringTheSurfaceAgainKeepsTheWayBack()
    {
        controller.SetSurfaceCamera(10, 20, 6, 4, 8);
        controller.SetCameraState(false, CameraState.Surface);
        // The second entry must not store Surface as the state to return to, or the recovery would
        // lead back into Surface.
        controller.SetCameraState(false, CameraState.Surface);
        controller.SurfaceRecoverDefault();

        Assert.Equal(CameraState.Camera3D, controller.cameraState);
        Assert.Equal((2f, 10f), (controller.minDistance, controller.maxDistance));
    }

    [Fact]
    public void AnEmptyDistanceRangeLeavesTheLookAtHeightANumber()
    {
        // The last two values are the least and greatest distance. With both at 5 the range is
        // zero, and a share of it would be 0 / 0, so the scale has to come out as 0 for the height
        // to stay finite.
        controller.SetHeroCamPoint(3, 1.5f, 4, 5, 5);
        RunFrames(2);
        Assert.Equal(0, controller.difScale);
        Assert.True(float.IsFinite(controller.camTransform!.Position.Y));
    }

    [Fact]
    public void AHeroWithoutAControllerIsOnTheGroundAtOnce()
    {
        // The fields are written directly to begin in the middle of a landing. Without a
        // CharacterController there is nothing to drop, so one frame ends in the state noted as
        // the last.
        controller.lastCameraState = CameraState.Scene25D;
        controller.cameraState = CameraState.ToGround;
        RunFrames(1);
        Assert.Equal(CameraState.Scene25D, controller.cameraState);
    }

    [Fact]
    public void AHeroWithAControllerDropsUntilItLands()
    {
        new SceneObject("Ground").AddComponent<BoxCollider>().Size = new Vector3(20, 0, 20);
        hero.Transform.Position = new Vector3(0, 4, 0);
        hero.AddComponent<CharacterController>().Center = new Vector3(0, 1, 0);
        // The constructor handed the hero over before it had a CharacterController, so it is
        // handed over again.
        controller.SetHeroControllerGameObject(hero);
        controller.oldHeight = -100;
        (controller.cameraState, controller.lastCameraState) = (CameraState.ToGround, CameraState.None);

        // From a height of 4 the hero is still falling after two frames and stands on the ground
        // by the sixth. With None as the last state, the landing leads to the follow state.
        RunFrames(2);
        Assert.Equal(CameraState.ToGround, controller.cameraState);
        RunFrames(4);
        Assert.Equal(CameraState.Camera3D, controller.cameraState);
        Assert.Equal(0, hero.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void ACutSceneOfNoDurationIsAtItsEndAndReturns()
    {
        // The slide and the turn both take 0 seconds, so a single frame has to put the camera
        // exactly on its end position and return to the follow state.
        controller.SetCutSceneCamera(new Vector3(1, 2, 3), 0, new Vector3(10, 20, 0), 0, true, 0, true);
        RunFrames(1);
        Assert.Equal(new Vector3(1, 2, 3), controller.camTransform!.Position);
        Assert.Equal(CameraState.Camera3D, controller.cameraState);
    }

    /// <summary>
    /// The start yaw is moved by whole turns to lie within half a turn of the end. From -10 to -200
    /// would be 190 degrees, so the start becomes -370, which is 170 away; 100 becomes -260, which
    /// is 160 from -100.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, 0, -10, 0)]
    [InlineData(0, -10, -200, 0, -370)]
    [InlineData(0, 100, -100, 0, -260)]
    public void ACutSceneStartsFromTheNearWayRound(
        float pitch,
        float yaw,
        float endYaw,
        float startPitch,
        float startYaw
    )
    {
        controller.camTransform!.EulerAngles = new Vector3(pitch, yaw, 0);
        controller.SetCutSceneCamera(Vector3.Zero, -1, new Vector3(pitch, endYaw, 0), 2, true, 5, true);
        Assert.Equal(startPitch, controller.cutSceneStartRot.X, 0.01f);
        Assert.Equal(startYaw, controller.cutSceneStartRot.Y, 0.01f);
    }

    [Fact]
    public void TwoScriptedStatesInARowStillReturnToTheFollowState()
    {
        controller.SetCGCamera(false);
        // A second entry must not note the scripted state as its own way back, or leaving would
        // never reach the follow state.
        controller.SetCGCamera(false);
        controller.SetCGCamera(true);
        Assert.Equal(CameraState.Camera3D, controller.cameraState);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void OnlyAPositiveTimeGlidesBack(float seconds, bool glides)
    {
        controller.SetFollowHero(false, 0);
        controller.SetFollowHero(true, seconds);
        Assert.Equal(glides, controller.isReturnToNormal);
        // Just over the longest glide of 2 seconds, so the glide must have ended by itself.
        RunSeconds(2.1f);
        Assert.False(controller.isReturnToNormal);
    }

    [Fact]
    public void TheLookAtHeightClosesTheSameShareOfItsGapEachFrame()
    {
        controller.SetHeroCamPoint(9, 4, 4, 2, 10);
        controller.heroHeight = 2;
        RunFrames(1);
        // The height starts at 2 and aims at 4, so one frame brings it to about 3.118.
        Assert.Equal(2 + 2 * 0.559f, controller.heroHeight, 0.01f);
    }

    [Fact]
    public void ARecoveryEasesTheYawByTheDampeningShareOfTheGap()
    {
        controller.Set3DCamera(90, 10, 6);
        controller.RecoverDefault(true);
        RunFrames(1);
        // The yaw starts at 0 and has 90 degrees to go; an eased frame covers 5 times the frame
        // time of that gap. Without easing, the next frame covers all the rest.
        Assert.Equal(90 * 5 * FrameTime, controller.xAngl, 0.01f);

        controller.RecoverDefault(false);
        RunFrames(1);
        Assert.Equal(90, controller.xAngl, 0.01f);
    }

    /// <summary>
    /// The wall stands 3 from the hero, across the line to a camera 8 behind. With the tag Rigid
    /// the camera stops a tenth in front of it, at 2.9; an untagged wall leaves the distance at 8.
    /// </summary>
    [Theory]
    [InlineData("Rigid", 2.9f)]
    [InlineData("Untagged", 8f)]
    public void ATaggedObstacleOnTheRayPullsTheCameraIn(string tag, float distance)
    {
        controller.SetHeroCamPoint(2, 2, 2, 2, 10);
        controller.SetEnterSceneCamera(0, 0, 8, 500, CameraState.Camera3D);
        RunFrames(1);
        var wall = new SceneObject("Wall") { Tag = tag };
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 0);
        wall.Transform.Position = new Vector3(0, 2, -3);
        controller.SetIsHitPos(true);
        RunFrames(1);

        Assert.Equal(distance, controller.finalDist, 0.01f);
        Assert.Equal(distance, controller.curDist, 0.05f);
    }

    [Fact]
    public void FollowingAHeroWithAnObstacleTestEveryFrameAllocatesNothing()
    {
        controller.SetEnterSceneCamera(0, 0, 8, 500, CameraState.Camera3D);
        var wall = new SceneObject("Wall") { Tag = "Rigid" };
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 0);
        wall.Transform.Position = new Vector3(0, 2, -3);
        controller.isHitPos = true;
        // These frames let first-time allocations happen before the measurement begins.
        RunFrames(2);

        Expect.NoAllocation(() =>
        {
            // Moving the hero gives the measured frames a camera that has to follow, not one at
            // rest.
            hero.Transform.Position += new Vector3(0.01f, 0, 0);
            RunFrames(10);
        });
        // Proves that the wall was really hit, since a ray that missed would leave the obstacle
        // path unmeasured.
        Assert.True(controller.lastCollitRst);
    }

    [Fact]
    public void TheObstacleRayStartsAtTheHeadOfAModelThatArrivesLater()
    {
        controller.SetHeroCamPoint(2, 2, 2, 2, 10);
        controller.SetEnterSceneCamera(0, 0, 8, 500, CameraState.Camera3D);
        RunFrames(1);
        // A low wall in the ray from the hero's point at height 2, under the ray from a head at height 6.
        var wall = new SceneObject("Wall") { Tag = "Rigid" };
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 1, 0);
        wall.Transform.Position = new Vector3(0, 2, -3);
        // The model is hung under the hero only after the hero was handed over, so the controller
        // has to pick up the head during a later frame.
        var model = new SceneObject("model");
        model.Transform.SetParent(hero.Transform);
        var head = new SceneObject("Head").Transform;
        head.SetParent(model.Transform);
        head.LocalPosition = new Vector3(0, 6, 0);
        model.AddComponent<CharacterSkeletonConfig>()._head = head;
        RunFrames(1);
        Assert.Same(head, controller.heroHead);

        controller.SetCollisionHeroHead(true);
        controller.SetIsHitPos(true);
        RunFrames(1);
        // The wall spans heights 1.5 to 2.5. A ray from the hero's point would meet it and shorten
        // the distance; from the head it passes above, so the full 8 remains.
        Assert.Equal(8, controller.finalDist, 0.01f);
    }

    [Fact]
    public void EnteringASceneTakesItsStateAtOnceAndKeepsItsAnglesAsTheDefaults()
    {
        // A scripted state would hold back an ordinary request, but entering a scene overrides it
        // at once.
        controller.SetCGCamera(false);
        controller.SetEnterSceneCamera(30, 90, 8, 500, CameraState.Camera3D);

        Assert.Equal(CameraState.Camera3D, controller.cameraState);
        // The call takes pitch before yaw, while xAngl is the yaw and yAngl the pitch.
        Assert.Equal((90f, 30f, 8f), (controller.xAngl, controller.yAngl, controller.curDist));
        Assert.Equal(500, controller.cam!.FarClip);
        Assert.Equal((90f, 30f, 8f), (controller.camera3DxAngl, controller.camera3DyAngl, controller.camera3DdesDist));

        // Entering with the EnterScene state leaves the stored defaults alone, so the yaw stays 90
        // and does not become 10.
        controller.SetEnterSceneCamera(10, 10, 4, 500, CameraState.EnterScene);
        Assert.Equal(90, controller.camera3DxAngl);
    }

    [Fact]
    public void TheCreationViewLooksAtAFixedPointFromItsDistance()
    {
        (controller.xAngl, controller.yAngl) = (180, 10);
        controller.SetCreateSceneCamera(6);
        var rig = controller.camTransform!;
        var target = new Vector3(1, 1 + controller.heroHeight, 1);
        Assert.Equal(6, Vector3.Distance(rig.Position, target), 0.01f);
        // The distance alone would also fit a camera that looks elsewhere; the dot product of two
        // unit vectors is 1 only if they point the same way.
        Assert.Equal(1, Vector3.Dot(rig.Forward, (target - rig.Position).Normalized), 0.001f);
    }

    [Fact]
    public void TheTwoAndAHalfDStatePinsThePitchToTheScenes()
    {
        // The 40 given here does not last: a frame in this state sets the pitch to 30.
        controller.Set25DCamera(0, 40, 8);
        controller.SetCameraState(false, CameraState.Camera25D);
        RunFrames(1);
        Assert.Equal(30, controller.yAngl);
    }

    /// <summary>
    /// Camera3D ignores the touch input, the two 2.5D states take only the yaw, and Fly and Surface
    /// take both. Inverting the mouse flips the sign of the pitch step alone.
    /// </summary>
    [Theory]
    [InlineData((int)CameraState.Camera3D, false, 0, 0)]
    [InlineData((int)CameraState.Camera25D, false, 0.4f, 0)]
    [InlineData((int)CameraState.Scene25D, false, 0.4f, 0)]
    [InlineData((int)CameraState.Fly, false, 0.4f, -0.06f)]
    [InlineData((int)CameraState.Fly, true, 0.4f, 0.06f)]
    [InlineData((int)CameraState.Surface, false, 0.4f, -0.06f)]
    public void TheTouchControlsTurnTheStatesThatListenToThem(
        int number,
        bool invertMouseY,
        float yawStep,
        float pitchStep
    )
    {
        var state = (CameraState)number;
        controller.invertMouseY = invertMouseY;
        controller.SetCameraState(false, state);
        RunFrames(1);
        // Read after one frame in the new state, so that changes made on entering it do not count
        // as part of the step.
        var (yaw, pitch) = (controller.targetXAngl, controller.targetYAngl);

        controller.SetCameraRotation(1, 1);
        RunFrames(1);

        Assert.Equal(yaw + yawStep, controller.targetXAngl, 0.001f);
        Assert.Equal(yaw + yawStep, controller.xAngl, 0.001f);
        // The pitch is pinned to the scene's value in these states, so there is no step to
        // compare.
        if (state is CameraState.Camera25D or CameraState.Scene25D)
            Assert.Equal(controller.scene25DyAngl, controller.yAngl);
        else
            Assert.Equal(pitch + pitchStep, controller.targetYAngl, 0.001f);
    }

    [Fact]
    public void AutoPathModeTakesTheNearWayToTheHeroesHeading()
    {
        hero.Transform.EulerAngles = new Vector3(0, 20, 0);
        controller.xAngl = controller.targetXAngl = 350;
        controller.SetAutoFindPath(true, 0);
        RunFrames(1);
        // A yaw of 350 equals -10, which is 30 degrees from the heading of 20 instead of 330. One
        // frame closes half the frame time of that gap.
        Assert.Equal(-10 + 30 * 0.5f * FrameTime, controller.xAngl, 0.01f);
    }

    [Fact]
    public void LandingFromFlightEndsAtOnceInTheFollowState()
    {
        controller.SetCameraState(false, CameraState.Fly);
        (controller.lastCameraState, controller.cameraState) = (CameraState.Fly, CameraState.ToGround);
        // The state noted as the last is Fly, yet landing must not resume it.
        RunFrames(1);
        Assert.Equal(CameraState.Camera3D, controller.cameraState);
    }

    [Fact]
    public void ACutSceneCanSlideThePositionAndLeaveTheRotation()
    {
        var rig = controller.camTransform!;
        rig.SetPositionAndRotation(Vector3.Zero, Quaternion.Euler(10, 20, 0));
        // A turn time of -1 leaves the rotation as it is, while the position covers 3 units in 3
        // seconds and so is at 1.5 after half of them.
        controller.SetCutSceneCamera(new Vector3(0, 0, 3), 3, new Vector3(40, 90, 0), -1, true, 5, true);
        RunSeconds(1.5f);
        Assert.Equal(1.5f, rig.Position.Z, 0.05f);
        Assert.Equal(0, Quaternion.Angle(rig.Rotation, Quaternion.Euler(10, 20, 0)), 0.01f);
    }

    [Fact]
    public void AShowPoseWithoutATargetHangsTheRigAndSkipsTheLook()
    {
        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(5, 0, 0);
        var turn = controller.Transform.Rotation;
        // The offset is added to the stand's position at once, with no frame run: (5, 0, 0) and
        // (0, 2, 0) give (5, 2, 0). With null as the target there is nothing to look at, so the
        // rotation stays.
        controller.SetCameraShowState(new Vector3(0, 2, 0), stand.Transform, null, false);

        Assert.Equal(CameraState.CameraCG, controller.cameraState);
        Assert.Equal(new Vector3(5, 2, 0), controller.Transform.Position);
        Assert.Equal(turn, controller.Transform.Rotation);
    }

    [Fact]
    public void BeforeAHeroTheCameraPublishesNothing()
    {
        var other = new SceneObject("Other").AddComponent<CameraController>();
        RunFrames(1);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (other.CachedCameraPosition, other.CachedCameraRotation));
        // Dispose destroys only the rig of the constructor, so this second one is removed here.
        other.SceneObject.DestroyNow();
    }
}
