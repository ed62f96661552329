/*
 * Turns finger gestures into changes of the camera's targets and of the interface's visibility.
 * SubscribeGestures attaches the handlers to the shared gesture source, and UnsubscribeGestures
 * must detach them. A drag that starts off the interface marks its finger in fingerDrags, and only
 * marked fingers turn, pan or zoom. Drags and pinches write the angles, distances or map position
 * and raise isHitPos, which lets SetCollisionHitPos test for obstacles. ISProcessTouchUi answers
 * for the handlers whether a point lies over the interface, by casting a ray from the interface
 * camera.
 */
using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Physics;
using Tarvek.Kits.Gestures;
using Tarvek.UI.Events;
using static Tarvek.Client.Input.Cameras.CameraAngles;
using Camera = Tarvek.Engine.Rendering.Cameras.Camera;

namespace Tarvek.Client.Input.Cameras;

// Drags orbit the camera (or pan the map), pinches zoom, a double tap swings it behind the hero and a long press hides
// the interface until the next tap. Touches on the interface are left to it.
internal sealed partial class CameraController
{
    private const int InterfaceHitCount = 50;
    private const float InterfaceRayLength = 100000;
    private const float LeastDragStep = 0.1f;
    private const float PinchStep = 0.1f;

    /// <summary>
    /// Indexed by finger; a mark lasts from DragStart to DragEnd, and also holds back the long
    /// press and the showing tap.
    /// </summary>
    private readonly bool[] fingerDrags = new bool[MAX_TOUCH_COUNT];
    private readonly RayHit[] hits = new RayHit[InterfaceHitCount];
    private bool fingerPinching;
    private bool isLongPress;
    private int uiLayer = -1;
    private Camera? cachedUICamera;
    private int lastOverCheck = -1;
    private Vector2 lastOverPos = new(-1000, -1000);
    private bool lastOverResult;

    private bool HasHero => hero.OrNull() is not null;

    /// <summary>Whether any finger is dragging the camera.</summary>
    public bool IsDragging() => Array.IndexOf(fingerDrags, true) >= 0;

    /// <summary>Whether a screen point lies over the interface, asked at most once a frame for the same point.</summary>
    public bool ISProcessTouchUi(Vector2 inPos)
    {
        // Only the last point is remembered, so asking about a second point in the same frame
        // replaces the first answer.
        if (lastOverCheck == Time.Frame && Vector2.Distance(inPos, lastOverPos) < 0.01f)
            return lastOverResult;

        if (uiLayer == -1)
            uiLayer = Layers.Find("UI");
        cachedUICamera = cachedUICamera.OrNull() ?? FindInterfaceCamera();

        var isOver = false;
        // Without an interface camera the answer is false and the frame is not recorded, so the
        // next call searches again.
        if (cachedUICamera is { } camera)
        {
            (lastOverPos, lastOverCheck) = (inPos, Time.Frame);
            var count = PhysicsWorld.CastRayAll(
                camera.ScreenPointToRay(inPos),
                hits,
                InterfaceRayLength,
                1 << uiLayer,
                triggers: true
            );
            for (var i = 0; i < count && !isOver; i++)
                isOver = BlocksScene(hits[i]);
            // The buffer is reused, and would otherwise keep references to the colliders it hit.
            Array.Clear(hits);
        }
        return lastOverResult = isOver;
    }

    /// <summary>
    /// A collider blocks the scene only if its local Z is at most 1, it is not tagged "DoubleTap"
    /// and it has no rigid body; one at Z 1.5 lets the touch through.
    /// </summary>
    private static bool BlocksScene(in RayHit hit) =>
        hit.Collider.OrNull() is { } collider
        && collider.Transform.LocalPosition.Z <= 1
        && collider.SceneObject.Tag != "DoubleTap"
        && collider.GetComponent<RigidBody>() is null;

    /// <summary>
    /// Compares with uiLayer, which must have been looked up first.
    /// </summary>
    private Camera? FindInterfaceCamera()
    {
        foreach (var eventCamera in UICamera.All)
        {
            if (eventCamera.SceneObject.Layer == uiLayer)
                return eventCamera.Camera;
        }
        return null;
    }

    /// <summary>
    /// The cast turns -1 into 4294967295, so one comparison rejects negative fingers as well as
    /// those too high.
    /// </summary>
    private static bool IsSlot(int finger) => (uint)finger < MAX_TOUCH_COUNT;

    private bool IsMarked(int finger) => IsSlot(finger) && fingerDrags[finger];

    /// <summary>
    /// Call once per UnsubscribeGestures: a second subscription would run each handler twice,
    /// doubling every drag step.
    /// </summary>
    private void SubscribeGestures()
    {
        var gestures = GestureManager.Gestures;
        gestures.DoubleTap += OnDoubleTap;
        gestures.LongPress += OnLongPress;
        gestures.FingerDown += OnFingerStart;
        gestures.FingerUp += OnFingerUp;
        gestures.DragStart += OnDragStart;
        gestures.DragMove += OnDragUpdate;
        gestures.DragEnd += OnDragEnd;
        gestures.Pinch += OnPinch;
        gestures.PinchEnd += OnPichEnd;
    }

    private void UnsubscribeGestures()
    {
        var gestures = GestureManager.Gestures;
        gestures.DoubleTap -= OnDoubleTap;
        gestures.LongPress -= OnLongPress;
        gestures.FingerDown -= OnFingerStart;
        gestures.FingerUp -= OnFingerUp;
        gestures.DragStart -= OnDragStart;
        gestures.DragMove -= OnDragUpdate;
        gestures.DragEnd -= OnDragEnd;
        gestures.Pinch -= OnPinch;
        gestures.PinchEnd -= OnPichEnd;

        // The ends of drags and pinches that are under way will not be heard, and a marked finger would block the
        // long press and the tap that shows the interface.
        Array.Clear(fingerDrags);
        (fingerPinching, isHitPos) = (false, false);
    }

    /// <summary>
    /// The mark is given only here, so a drag that starts on the interface never moves the camera,
    /// even after sliding off it.
    /// </summary>
    private void OnDragStart(Gesture gesture)
    {
        if (HasHero && cameraState != CameraState.Lock && IsSlot(gesture.Finger) && !ISProcessTouchUi(gesture.Position))
            fingerDrags[gesture.Finger] = true;
    }

    private void OnDragUpdate(Gesture gesture)
    {
        if (
            !HasHero
            || cameraState == CameraState.Lock
            || !IsMarked(gesture.Finger)
            || ISProcessTouchUi(gesture.Position)
            || ISProcessTouchUi(gesture.StartPosition)
            || fingerPinching
            || gesture.Delta.Length() <= LeastDragStep
            || gesture.FingerCount > 2
        )
            return;

        var (dx, dy) = (gesture.Delta.X, gesture.Delta.Y);
        if (cameraState == CameraState.Map)
        {
            // A vertical drag moves the map along x and a horizontal one along z.
            var x = Scalar.Clamp(lockPosition.X - dy * dragShiftYAngl, lminx, lmaxx);
            var z = Scalar.Clamp(lockPosition.Z + dx * dragShiftXAngl, lminz, lmaxz);
            lockPosition = new Vector3(x, lockPosition.Y, z);
        }
        else
        {
            // Yaw wraps past a full turn: 355 plus 10 gives 365, which becomes 5. Pitch stops at
            // its limits. The current angles are set along with the targets, so a drag is not
            // eased.
            targetXAngl = ClampAngle(targetXAngl + dx * dragShiftXAngl, -360, 360);
            targetYAngl = ClampAngle(targetYAngl - dy * dragShiftYAngl, minAngleY, maxAngleY);
            (xAngl, yAngl) = (targetXAngl, targetYAngl);
        }
        isHitPos = true;
    }

    /// <summary>
    /// Does not look at the camera state, so a drag that ends after a switch to Lock still loses
    /// its mark. If another finger is still dragging, its next update raises isHitPos again.
    /// </summary>
    private void OnDragEnd(Gesture gesture)
    {
        if (!HasHero || !IsSlot(gesture.Finger))
            return;

        fingerDrags[gesture.Finger] = false;
        isHitPos = false;
    }

    private void OnPinch(Gesture gesture)
    {
        if (cameraState == CameraState.Lock)
            return;

        var (first, second) = gestureManager.OrNull()?.PinchFingers ?? GestureManager.Gestures.PinchFingers;
        // Both fingers need a mark, so a pinch zooms only when both drags began off the interface.
        if (!IsMarked(first) || !IsMarked(second) || IsPinchOverInterface(first, second))
        {
            fingerPinching = false;
            return;
        }

        fingerPinching = true;
        // Only the sign of the pinch counts, not its size; a delta of 0 zooms out.
        var step = gesture.PinchDelta > 0 ? PinchStep : -PinchStep;
        var dt = Time.Delta;
        // The step grows with the distance: at zoomRate 40 and distance 10, a frame of 0.02
        // seconds moves it by 0.8.
        targetDesDist -= dt * step * zoomRate * MathF.Abs(finalDist);
        // This is the distance asked for, which the obstacle test uses as its ray length. The test
        // overwrites targetDesDist but not this one, so the camera can go back out once the way is
        // free.
        operatingDesDist -= dt * step * zoomRate * MathF.Abs(operatingDesDist);
        ClampDesired(minDistance, maxDistance);
        isHitPos = true;
    }

    private bool IsPinchOverInterface(int first, int second) =>
        IsFingerOverInterface(first) || IsFingerOverInterface(second);

    /// <summary>
    /// A finger without a current touch counts as off the interface.
    /// </summary>
    private bool IsFingerOverInterface(int finger) =>
        Engine.Input.Pointer.FindTouch(finger) is { } touch && ISProcessTouchUi(touch.Position);

    private void OnPichEnd(Gesture gesture) => (fingerPinching, isHitPos) = (false, false);

    private void OnDoubleTap(Gesture gesture)
    {
        if (!HasHero || cameraState is CameraState.Lock or CameraState.Map || ISProcessTouchUi(gesture.Position))
            return;

        // Ends auto-path mode and drops any unfinished turn, by making the current angles the
        // targets, before the swing begins.
        isAutoFindPathCamera = false;
        (targetXAngl, targetYAngl) = (xAngl, yAngl);
        RecoverBack();
    }

    private void OnLongPress(Gesture gesture)
    {
        if (
            GGameManager.Instance is { IsMicroClient: true }
            || !HasHero
            || ISProcessTouchUi(gesture.Position)
            || IsMarked(gesture.Finger)
            || fingerPinching
        )
            return;

        if (isShowUiView)
            ShowInterface(false);
        // Set even when the interface was already hidden, so that lifting this finger does not
        // show it. The next touch off the interface clears it in OnFingerStart, and lifting that
        // one brings the interface back.
        isLongPress = true;
    }

    private void OnFingerStart(Gesture gesture)
    {
        if (HasHero && !ISProcessTouchUi(gesture.Position))
            isLongPress = false;
    }

    private void OnFingerUp(Gesture gesture)
    {
        // The last condition binds as a pair: during a pinch, a lift with fewer than two fingers
        // counted is ignored.
        if (
            !HasHero
            || ISProcessTouchUi(gesture.Position)
            || isLongPress
            || IsMarked(gesture.Finger)
            || fingerPinching && gesture.FingerCount < 2
        )
            return;

        if (!isShowUiView)
            ShowInterface(true);
        fingerPinching = false;
    }

    private void ShowInterface(bool show)
    {
        // Without a script function to call, nothing is told to the scripts, but isShowUiView
        // still changes.
        LuaClient.Instance?.setallviewState?.Call(show);
        isShowUiView = show;
    }
}
