using static Tarvek.Client.Input.Cameras.CameraAngles;

namespace Tarvek.Client.Input.Cameras;

// Placing the rig: at once or eased towards its targets, turned by input, held within bounds, or following the heading.
internal sealed partial class CameraController
{
    /// <summary>Places the camera around the point looked at without easing, as entering a scene does.</summary>
    private void PlaceOnce()
    {
        if (camTransform.OrNull() is null)
            return;

        xAngl = ClampAngle(xAngl, -360, 360);
        curDist = finalDist;
        var rotation = ViewRotation;
        if (cameraState == CameraState.Lock)
            camTransform!.SetPositionAndRotation(lockPosition - rotation * Vector3.Forward * curDist, rotation);
        else if (hero.OrNull() is { } followed)
            PlaceFrom(followed.Position);
    }

    /// <summary>Looks at <paramref name="point"/> raised by the hero height, from the current distance.</summary>
    private void PlaceFrom(Vector3 point) => PlaceFrom(point, ViewRotation);

    private void PlaceFrom(Vector3 point, Quaternion rotation) =>
        camTransform!.SetPositionAndRotation(point - (rotation * Vector3.Forward * curDist + headPos), rotation);

    private void EaseOrSnap()
    {
        if (!isRecoverDefault)
        {
            (xAngl, yAngl, finalDist) = (targetXAngl, targetYAngl, targetDesDist);
            return;
        }

        var dt = Time.Delta;
        xAngl = Scalar.Lerp(xAngl, targetXAngl, dt * curXAnglDampening);
        yAngl = Scalar.Lerp(yAngl, targetYAngl, dt * curYAnglDampening);
        finalDist = Scalar.Lerp(finalDist, targetDesDist, dt * curDesDistDampening);
    }

    private void EaseBy(float rate)
    {
        var dt = Time.Delta;
        xAngl = Scalar.Lerp(xAngl, targetXAngl, dt * rate);
        yAngl = Scalar.Lerp(yAngl, targetYAngl, dt * rate);
        finalDist = Scalar.Lerp(finalDist, targetDesDist, dt * curDesDistDampening * rate);
    }

    private void ClampView(float min, float max)
    {
        xAngl = ClampAngle(xAngl, -360, 360);
        yAngl = ClampAngle(yAngl, minAngleY, maxAngleY);
        finalDist = Scalar.Clamp(finalDist, min, max);
    }

    private void ClampDesired(float min, float max)
    {
        targetDesDist = Scalar.Clamp(targetDesDist, min, max);
        operatingDesDist = Scalar.Clamp(operatingDesDist, min, max);
    }

    private void TurnByInput()
    {
        targetXAngl += camInput.mX * xSpeed * 0.02f;
        targetYAngl += (invertMouseY ? 1 : -1) * camInput.mY * ySpeed * 0.02f;
        targetXAngl = ClampAngle(targetXAngl, -360, 360);
        targetYAngl = ClampAngle(targetYAngl, minAngleY, maxAngleY);
    }

    /// <summary>After an obstacle the camera comes in at once and goes out slowly; otherwise it eases both ways.</summary>
    private void ApplyDistance(bool wasBlocked) =>
        curDist =
            wasBlocked && finalDist <= curDist
                ? finalDist
                : Scalar.Lerp(curDist, finalDist, Time.Delta * zoomDampening);

    /// <summary>Auto-path mode turns the camera to look the way the hero heads.</summary>
    private void FollowHeading(Transform followed)
    {
        var dt = Time.Delta;
        xAngl = HalfTurn(xAngl);
        var heading = GetFromAngles(xAngl, followed.EulerAngles.Y);
        targetXAngl = heading;
        xAngl = Scalar.Lerp(xAngl, heading, dt * xAutoFindPathSpeed);

        switch (cameraState)
        {
            case CameraState.Scene25D:
                finalDist = Scalar.Lerp(finalDist, scene25DdesDist, dt * curDesDistDampening);
                break;
            case CameraState.Camera25D:
                finalDist = Scalar.Lerp(finalDist, camera25DdesDist, dt * curDesDistDampening);
                break;
            default:
                yAngl = Scalar.Lerp(yAngl, yAutoFindPathValue, dt * yAutoFindPathSpeed);
                finalDist = Scalar.Lerp(finalDist, distAutoFindPathValue, dt * curDesDistDampening);
                targetYAngl = ClampAngle(yAngl, minAngleY, maxAngleY);
                break;
        }

        targetXAngl = ClampAngle(xAngl, -360, 360);
        targetDesDist = operatingDesDist = Scalar.Clamp(finalDist, minDistance, maxDistance);
    }
}
