/*
 * Turns touches into movement of the globe, and taps into lit regions and tweens. Update reads the
 * fingers and leaves a turn in camInput.mX or a zoom step in camInput.mSW; LateUpdate applies both
 * to the transforms and clears them. A tap runs through PickRegion and SetWorldMapColor to TurnTo,
 * which starts a rotation and a zoom out together. SetTweenPosition and SetWorldMapScale set
 * isTween, which stops both update methods until TweenPositionEnd or TweenScaleEnd clears it.
 */
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.UI.Events;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.Input.WorldMap;

/// <summary>
/// The world map screen: one finger turns the globe, two zoom it, and a tap picks a region, which stays lit while the
/// others turn grey and the globe turns to show it. Gestures wait while the map moves or zooms by itself.
/// </summary>
internal sealed class WorldMapController : Component
{
    public const float NearestDepth = 980;
    public const float FarthestDepth = 1580;
    private const float PinchStep = 0.1f;
    private static readonly Color Dimmed = new(150 / 255f, 150 / 255f, 150 / 255f, 1);

    public Vector3 defaultPosition;
    public Vector3 currentPosition;
    /// <summary>
    /// Set only when a finger goes down, unlike defaultPosition and currentPosition, which follow
    /// the drag. Ended compares against it to recognise a tap.
    /// </summary>
    public Vector3 mouseDownPosition;
    public Vector2 oldPosition1;
    public Vector2 oldPosition2;
    /// <summary>
    /// Holds the local Z that the last pinch gave worldMapScale, not a factor along X.
    /// </summary>
    public float scaleX = 1;
    public bool isTween;
    public bool isClick;

    [Authored]
    public Transform? worldMapRotate;

    [Authored]
    public Transform? worldMapScale;

    [Authored]
    public TweenPosition? worldMapTP;

    [Authored]
    public TweenRotation? worldMapTR;

    [Authored]
    public TweenPosition? worldMapTS;

    [Authored]
    public LayerMask uiTargetMask = LayerMask.Everything;

    public bool isTweenScaleEnd;
    public Camera? cam;
    /// <summary>
    /// The region TurnTo last turned to, handed to the script when the rotation ends.
    /// </summary>
    public Transform? oldHitTrans;

    [Authored]
    public LayerMask targetingLayerMask = LayerMask.Everything;

    [Authored]
    public List<RotationTrans> MapClickTrans { get; set; } = [];

    public readonly List<Renderer> clickTransRenderers = [];
    public float targetingRayLength = float.PositiveInfinity;
    /// <summary>
    /// Null until the first frame, which also makes Update and LateUpdate wait.
    /// </summary>
    public CamInput? camInput;
    public int OnClickCallbackLua;
    public int OnRotationEndCallbackLua;
    public int OnRotationCallbackLua;
    public int OnScaleCallbackLua;
    public int OnScaleEndCallbackLua;

    public void SetClickCallback(int clickCallback) => OnClickCallbackLua = clickCallback;

    public void SetRotationCallback(int rotationCallback, int endCallback) =>
        (OnRotationCallbackLua, OnRotationEndCallbackLua) = (rotationCallback, endCallback);

    public void SetScaleCallback(int scallCallback, int scaleEndCallback) =>
        (OnScaleCallbackLua, OnScaleEndCallbackLua) = (scallCallback, scaleEndCallback);

    /// <summary>Moves the map up or down to a local height, then zooms out.</summary>
    public void SetTweenPosition(float mY)
    {
        isTween = true;
        var duration = 0.001f;
        if (worldMapTP.OrNull() is { } tween)
        {
            var start = tween.Transform.LocalPosition;
            // Speed is 10000 units a second, so a move of 500 takes 0.05 seconds. A move of
            // nothing would give 0, and takes 0.001 instead. The zoom below gets the same
            // duration.
            duration = MathF.Abs(mY - start.Y) / 10000 is var d and > 0 ? d : 0.001f;
            Play(tween, start, start with { Y = mY }, duration, 0);
        }
        SetWorldMapScale(duration, FarthestDepth, 0, false);
    }

    /// <summary>Zooms to a depth; <paramref name="isLoadEnd"/> tells the scripts when it ends.</summary>
    public void SetWorldMapScale(float duration, float mZ, float delay, bool isLoadEnd)
    {
        isTween = true;
        if (worldMapTS.OrNull() is { } tween && worldMapScale.OrNull() is { } scale)
            Play(tween, scale.LocalPosition, scale.LocalPosition with { Z = mZ }, duration, delay);
        isTweenScaleEnd = isLoadEnd;
    }

    /// <summary>Lights the region of a name, dims the others and turns the globe to it. The last argument is not used.</summary>
    public void SetWorldMapColor(string? hitName, float delay, bool isRotation)
    {
        // Regions are matched by object name. A name that fits none dims them all and leaves the
        // globe where it is.
        foreach (var renderer in clickTransRenderers)
        {
            // A region that lost its renderer is passed over rather than stopping the others.
            if (renderer.OrNull() is null)
                continue;
            var isHit = renderer.SceneObject.Name == hitName;
            renderer.OwnMaterial?.Color = isHit ? Color.White : Dimmed;
            if (isHit)
                TurnTo(renderer.Transform, delay);
        }
    }

    public void TweenPositionEnd() => isTween = false;

    public void TweenScaleEnd()
    {
        // The flag belongs to the latest SetWorldMapScale call. SetTweenPosition and TurnTo pass
        // false, so their zooms end without telling the script.
        if (isTweenScaleEnd && OnScaleEndCallbackLua != 0)
            GlobalCallback.Callback(OnScaleEndCallbackLua);
        isTween = false;
    }

    /// <summary>
    /// Leaves isTween alone; the zoom that TurnTo starts beside the rotation releases it through
    /// TweenScaleEnd.
    /// </summary>
    public void TweenRotationEnd()
    {
        if (OnRotationEndCallbackLua != 0)
            GlobalCallback.Callback(OnRotationEndCallbackLua, oldHitTrans);
    }

    protected override void OnCreated()
    {
        foreach (var entry in MapClickTrans)
        {
            // Entries without a live transform or a Renderer are left out, so SetWorldMapColor
            // neither lights nor turns to them.
            if (entry.trans.OrNull()?.GetComponent<Renderer>() is { } renderer)
                clickTransRenderers.Add(renderer);
        }
    }

    protected override void OnFirstFrame() => camInput = new CamInput();

    protected override void Update()
    {
        if (isTween || camInput is null)
            return;

        var touches = Pointer.Touches;
        // With three or more fingers only the first two count, and both must be off the interface.
        if (touches.Length >= 2)
        {
            if (!IsOnInterface(touches[0].Position) && !IsOnInterface(touches[1].Position))
                Pinch(touches[0], touches[1]);
        }
        else if (touches.Length == 1 && !IsOnInterface(touches[0].Position))
        {
            // Until a region has been turned to, a touch switches the rotation tween off so that
            // it does not work against the drag.
            if (!isClick)
                worldMapTR.OrNull()?.Enabled = false;
            Drag(touches[0]);
        }
    }

    protected override void LateUpdate()
    {
        if (isTween || camInput is null)
            return;

        worldMapRotate.OrNull()?.Rotate(Vector3.Down, camInput.mX);
        if (camInput.mSW != 0 && worldMapScale.OrNull() is { } scale)
        {
            if (OnScaleCallbackLua != 0)
                GlobalCallback.Callback(OnScaleCallbackLua);
            var depth = scale.LocalPosition.Z;
            // The step grows with the depth. Spreading fingers give mSW 0.1, so at depth 1200 with
            // a Delta of 0.02 the change is 0.1 * -50 * 0.02 * 1200 = -120, giving 1080. Closing
            // fingers give 1320.
            var z = Scalar.Clamp(
                depth + camInput.mSW * -50 * Time.Delta * MathF.Abs(depth),
                NearestDepth,
                FarthestDepth
            );
            scaleX = z;
            scale.LocalPosition = scale.LocalPosition with { Z = z };
        }
        // Update writes mX and mSW only when a finger moves, so values left here would keep a
        // resting finger turning or zooming the globe.
        camInput.Clear();
    }

    private static bool IsOnInterface(Vector2 position, LayerMask mask)
    {
        // Without an event camera the touch counts as on the interface, so gestures are ignored.
        if (UICamera.CurrentCamera is not { } eventCamera)
            return true;
        return PhysicsWorld.RayHitsAny(eventCamera.ScreenPointToRay(position), mask: mask);
    }

    private bool IsOnInterface(Vector2 position) => IsOnInterface(position, uiTargetMask);

    private void Pinch(Touch first, Touch second)
    {
        var (p1, p2) = (first.Position, second.Position);
        // A new finger restarts the comparison; otherwise the first move would be measured against
        // the spread of an earlier pinch.
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (oldPosition1, oldPosition2) = (p1, p2);
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return;

        // Only the direction of the change matters, not its size. An unchanged spread counts as
        // closing.
        var spreading = Vector2.Distance(p1, p2) > Vector2.Distance(oldPosition1, oldPosition2);
        camInput!.mSW = spreading ? PinchStep : -PinchStep;
        (oldPosition1, oldPosition2) = (p1, p2);
    }

    private void Drag(Touch finger)
    {
        var position = new Vector3(finger.Position, 0);
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                defaultPosition = currentPosition = mouseDownPosition = position;
                break;
            case TouchPhase.Moved:
                currentPosition = position;
                var v = currentPosition - defaultPosition;
                var d = Vector3.Distance(currentPosition, defaultPosition);
                defaultPosition = currentPosition;
                // Works out to 0.06 times the horizontal step since the last move: 50 to the right
                // gives 3. The test on d avoids dividing by zero, and a purely vertical move gives
                // 0 and calls no script.
                var h = d > 0 ? 2 * d * (v / d).X / 100 * 3 : 0;
                if (h == 0)
                    break;
                if (OnRotationCallbackLua != 0)
                    GlobalCallback.Callback(OnRotationCallbackLua);
                camInput!.mX = h;
                break;
            case TouchPhase.Ended:
                // Only the two ends are compared, so a finger that wanders and comes back to its
                // starting point still taps.
                if (position.X == mouseDownPosition.X && position.Y == mouseDownPosition.Y)
                    PickRegion();
                defaultPosition = currentPosition = position;
                break;
        }
    }

    private void PickRegion()
    {
        // The facade sets the camera later than the map is made; until then a tap picks nothing.
        if (UICamera.IsPointerOverInterface || cam.OrNull() is not { } camera)
            return;

        var ray = camera.ScreenPointToRay(Pointer.Position);
        if (!PhysicsWorld.CastRay(ray, out var hit, targetingRayLength, targetingLayerMask))
            return;

        var region = hit.Collider.Transform;
        if (OnClickCallbackLua != 0)
            GlobalCallback.Callback(OnClickCallbackLua, region);
        SetWorldMapColor(region.Name, 0, false);
    }

    private void TurnTo(Transform region, float delay)
    {
        // Matched by the transform itself, not by name. With no entry the error is logged and the
        // globe turns to yaw 0.
        var entry = MapClickTrans.Find(candidate => candidate.trans == region);
        if (entry is null)
            Log.Error("当前地图没有旋转角度数据！请检查：" + region.Name);
        var r = entry?.rotation ?? 0;
        (oldHitTrans, isClick) = (region, true);

        var s = worldMapRotate.OrNull()?.LocalEulerAngles.Y ?? 0;
        // Lowers the start by a full turn when that is nearer. From 350 to 10, |350 - 360 - 10| =
        // 20 beats 340, so the tween runs from -10 to 10.
        if (MathF.Abs(s - 360 - r) < MathF.Abs(s - r))
            s -= 360;
        // Half a turn takes one second, and short turns take at least 0.2: the 20 degrees above
        // would need only 0.11.
        var duration = MathF.Max(MathF.Abs(r - s) / 180, 0.2f);
        if (worldMapTR.OrNull() is { } tween)
            Play(tween, new Vector3(0, s, 0), new Vector3(0, r, 0), duration, delay);
        SetWorldMapScale(duration, FarthestDepth, 0, false);
    }

    private static void Play(ValueTween<Vector3> tween, Vector3 from, Vector3 to, float duration, float delay)
    {
        (tween.from, tween.to, tween.duration, tween.delay) = (from, to, duration, delay);
        // The new ends must be set before the reset. Enabling matters because Update may have
        // switched the rotation tween off.
        tween.ResetToBeginning();
        tween.Enabled = true;
        tween.PlayForward();
    }
}
