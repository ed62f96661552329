/*
 * Moves the camera once a frame in LateUpdate. With a hero and a camera transform present,
 * StepState picks one step by cameraState, unless following is suspended or ReturnToNormal is
 * gliding back. The follow steps share one path: settle the targets, bring yaw, pitch and distance
 * towards them within limits, pass the range through SetCollisionHitPos to ApplyDistance, then
 * place the rig with PlaceFrom. DropToGround and StepCutScene change cameraState themselves when
 * they finish. PublishPose comes last, so the cached pose is this frame's result.
 */
using Tarvek.Client.Character;
using Tarvek.Client.UI.Widgets.Hud.Billboards;
using static Tarvek.Client.Input.Cameras.CameraAngles;

namespace Tarvek.Client.Input.Cameras;

// The per-frame step: each state turns its targets into a pose, after everything else has moved.
internal sealed partial class CameraController
{
    /// <summary>The share of the gap to the look-at height left after one frame of critically damped smoothing.</summary>
    private const float HeroHeightKept = 3 / 6.8f;

    private Quaternion ViewRotation => Quaternion.Euler(yAngl, xAngl, 0);

    protected override void LateUpdate()
    {
        // Runs before the hero check, so the filters advance even while no hero is bound.
        AnimateFilters();
        if (hero.OrNull() is not { } followed || camTransform.OrNull() is null)
            return;

        // An avatar's model, and with it its sockets, arrives some frames after the hero is bound.
        if (heroHead.OrNull() is null)
            FindHeroHead(followed);
        if (isFollowHero)
        {
            if (isReturnToNormal)
                ReturnToNormal(followed);
            else
            {
                StepState(followed);
                // Cleared only after a state step; input that arrives during a glide or a
                // suspension is not consumed here.
                camInput.Clear();
            }
        }
        // Runs while following is suspended too, so a pose set by a script is also published.
        PublishPose(followed);
    }

    private void FindHeroHead(Transform followed) =>
        heroHead = followed
            .GetComponentInChildren<CharacterSkeletonConfig>()
            ?.GetSkeletonTransform(EnumSkeletonNode.Head);

    private void PublishPose(Transform followed)
    {
        // The cached fields must be written before DoUpdate, or billboards would face last frame's
        // pose.
        CachedCameraRotation = camTransform!.Rotation;
        CachedCameraPosition = camTransform.Position;
        CachedHeroPosition = followed.Position;
        BillboardManager.Instance?.DoUpdate();
    }

    private void StepState(Transform followed)
    {
        // States without a case, such as CameraCG and CreateScene, leave the rig where their
        // set-up or a script put it.
        switch (cameraState)
        {
            case CameraState.EnterScene:
                PlaceOnce();
                break;
            case CameraState.ToGround:
                UpdateHeroPoint();
                DropToGround();
                break;
            case CameraState.Camera3D:
                UpdateHeroPoint();
                Step3D(followed);
                break;
            case CameraState.Camera25D:
            case CameraState.Scene25D:
                Step25D(followed);
                break;
            case CameraState.Fly:
                UpdateHeroPoint();
                StepFly(followed);
                break;
            case CameraState.Surface:
                UpdateHeroPoint();
                StepSurface(followed);
                break;
            case CameraState.CutScene:
                StepCutScene(followed);
                break;
            case CameraState.Lock:
            case CameraState.Map:
                StepLock();
                break;
        }
    }

    /// <summary>The look-at point rises with the distance, reached by the same share each frame at any frame rate.</summary>
    private void UpdateHeroPoint()
    {
        if (isCollisionHeroHead && heroHead.OrNull() is not null)
            return;

        // In the surface state minDistance holds the surface range, while nearCamPoint and
        // difScale belong to the follow range, whose minimum was saved in oldMinDis.
        var min = cameraState == CameraState.Surface ? oldMinDis : minDistance;
        // With nearCamPoint 2, difScale 0.5, min 2 and curDist 6 the goal is 4; a height of 2 then
        // becomes about 3.12 in this frame.
        var goal = nearCamPoint + difScale * (curDist - min);
        heroHeight = goal + (heroHeight - goal) * HeroHeightKept;
        headPos = new Vector3(0, -heroHeight, 0);
    }

    private void Step3D(Transform followed)
    {
        // A drag takes precedence over the auto-path heading.
        if (isAutoFindPathCamera && !IsDragging())
            FollowHeading(followed);
        else
        {
            EaseOrSnap();
            ClampView(minDistance, maxDistance);
        }

        // An attack pins the look-at point to the hero. Otherwise it trails: with both factors at
        // 1 and a 0.02 s frame it closes 2 percent of the gap.
        heroPosition = heroIsAttack
            ? followed.Position
            : Vector3.LerpClamped(
                heroPosition,
                followed.Position,
                Time.Delta * heroPositionDampeningFps * heroMoveSpeed
            );
        ApplyDistance(SetCollisionHitPos(minDistance, maxDistance));
        PlaceFrom(heroPosition);
    }

    private void Step25D(Transform followed)
    {
        // At an xSpeed of 20, one unit of mX turns the yaw target by 0.4 degrees.
        targetXAngl = ClampAngle(targetXAngl + camInput.mX * xSpeed * 0.02f, -360, 360);
        targetYAngl = yAngl = scene25DyAngl;
        var (min, max) =
            cameraState == CameraState.Scene25D
                ? (scene25DMinDistance, scene25DMaxDistance)
                : (minDistance, maxDistance);
        ClampDesired(min, max);

        if (isAutoFindPathCamera && !IsDragging())
            FollowHeading(followed);
        else
            EaseOrSnap();
        ClampView(min, max);

        ApplyDistance(SetCollisionHitPos(min, max));
        PlaceFrom(followed.Position);
    }

    private void StepFly(Transform followed)
    {
        TurnByInput();
        ClampDesired(minDistance, maxDistance);
        // Unlike the 3D and 2.5D steps, flight keeps to the heading even during a drag.
        if (isAutoFindPathCamera)
            FollowHeading(followed);
        else
        {
            EaseOrSnap();
            if (isRecoverDefault)
                EaseBy(surfaceSpeedAdd);
            ClampView(minDistance, maxDistance);
        }

        ApplyDistance(SetCollisionHitPos(minDistance, maxDistance));
        PlaceFrom(followed.Position);
    }

    private void StepSurface(Transform followed)
    {
        TurnByInput();
        // The old range applies until curDist falls below the surface maximum, so a camera coming
        // from 20 to a maximum of 15 is not clamped there in one jump.
        var (min, max) = isSetSurface ? (minDistance, maxDistance) : (oldMinDis, oldMaxDis);
        ClampDesired(min, max);
        // Turning input clears isRecoverDefault, after which the view takes its targets at once.
        if (isRecoverDefault)
            EaseBy(surfaceSpeedAdd);
        else
            (xAngl, yAngl, finalDist) = (targetXAngl, targetYAngl, targetDesDist);
        ClampView(min, max);

        heroPosition = IsDragging()
            ? followed.Position
            : Vector3.LerpClamped(heroPosition, followed.Position, Time.Delta * heroPositionDampeningFps);
        ApplyDistance(SetCollisionHitPos(min, max));
        // Tested after ApplyDistance, so the surface range takes over from the next frame.
        if (!isSetSurface && curDist < maxDistance)
            isSetSurface = true;
        PlaceFrom(heroPosition);
    }

    private void StepLock()
    {
        if (isAutoFindPathCamera && !IsDragging() && hero.OrNull() is { } followed)
            FollowHeading(followed);
        else
        {
            EaseOrSnap();
            ClampView(minDistance, maxDistance);
        }

        // Zooming in is immediate, zooming out is eased: from 8 to 5 takes one frame, while from 5
        // to 8 covers only a share of the gap.
        curDist = finalDist <= curDist ? finalDist : Scalar.Lerp(curDist, finalDist, Time.Delta * zoomDampening);
        var rotation = ViewRotation;
        camTransform!.SetPositionAndRotation(lockPosition - rotation * Vector3.Forward * curDist, rotation);
    }

    /// <summary>Lowers the hero one unit a frame until it stands, then returns to the state that was left.</summary>
    private void DropToGround()
    {
        // Without a controller nothing can drop, and waiting for a landing would hold every request for ever.
        var landed = true;
        if (heroCharacterCtrl.OrNull() is { } controller)
        {
            controller.Move(Vector3.Down);
            landed = controller.IsGrounded;
        }

        // The drop also ends at oldHeight without a landing, and at once when flight was the
        // remembered state.
        if (!landed && hero!.LocalPosition.Y > oldHeight && lastCameraState != CameraState.Fly)
            return;

        finalDist = targetDesDist;
        cameraState = lastCameraState is CameraState.None or CameraState.Fly ? CameraState.Camera3D : lastCameraState;
        // Called after the state has changed: during ToGround, SetCameraState would only park a
        // script's request in lastCameraState.
        EnterEndCallbackHandler();
    }

    /// <summary>The timed glide back to the follow pose after the camera was left to a script.</summary>
    private void ReturnToNormal(Transform followed)
    {
        var rotation = ViewRotation;
        var (min, max) =
            cameraState == CameraState.Scene25D
                ? (scene25DMinDistance, scene25DMaxDistance)
                : (minDistance, maxDistance);
        ApplyDistance(SetCollisionHitPos(min, max));
        // headPos points down, so subtracting it raises the goal by heroHeight.
        var goal = followed.Position - (rotation * Vector3.Forward * curDist + headPos);
        // SetFollowHero starts a glide only with a positive time, which keeps this division valid.
        var share = (Time.Now - toNormalStartTime) / toNormalMaxTime;
        // Rotation is set at once; position moves from where it is now. One second into a
        // two-second glide, a 0.02 s frame closes 1 percent of the remaining gap.
        camTransform!.SetPositionAndRotation(
            Vector3.LerpClamped(camTransform.Position, goal, share * Time.Delta),
            rotation
        );
        if (share >= 1)
            isReturnToNormal = false;
    }

    private void StepCutScene(Transform followed)
    {
        var elapsed = Time.Now - cutSceneStartTime;
        if (isCutSceneTrans)
        {
            // A duration of -1 leaves out that part of the move, whereas 0 puts it at its end.
            if (cutSceneRotDur != -1)
            {
                var turn = Vector2.Lerp(cutSceneStartRot, cutSceneEndRot, Progress(elapsed, cutSceneRotDur));
                PlaceFrom(followed.Position, Quaternion.Euler(turn.X, turn.Y, 0));
            }
            // Comes after PlaceFrom so that the scripted position has the last word.
            if (cutScenePosDur != -1)
                camTransform!.Position = Vector3.LerpClamped(
                    cutSceneStartPos,
                    cutSceneEndPos,
                    Progress(elapsed, cutScenePosDur)
                );
        }

        // Only the wait time ends the scene: a wait of 1 with a duration of 2 stops the move
        // halfway.
        if (cutSceneWaitTime > elapsed)
            return;
        // Without an end transition the distance takes its target now, leaving no zoom to ease
        // afterwards.
        if (!isCutSceneEndTrans)
            finalDist = targetDesDist;
        cameraState = lastCameraState;
    }

    /// <summary>A move of no duration is at its end from the start.</summary>
    private static float Progress(float elapsed, float duration) =>
        duration > 0 ? Scalar.Clamp01(elapsed / duration) : 1;
}
