namespace Tarvek.Client.Input.Cameras;

/// <summary>The angle arithmetic of the game camera, kept exactly as the scenes were tuned against.</summary>
internal static class CameraAngles
{
    /// <summary>Corrects an angle beyond a full turn once, then clamps it: -725 becomes -365 and then the minimum.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        else if (angle > 360)
            angle -= 360;
        return Scalar.Clamp(angle, min, max);
    }

    /// <summary>
    /// <paramref name="end"/> or <paramref name="end"/> - 360, whichever lies nearer to <paramref name="start"/>. Callers
    /// pass an Euler yaw in [0, 360), so the other way round is never needed.
    /// </summary>
    public static float GetFromAngles(float start, float end) =>
        MathF.Abs(end - start) < MathF.Abs(end - 360 - start) ? end : end - 360;

    /// <summary>Brings a yaw into (-180, 180], where both ends become 180.</summary>
    public static float HalfTurn(float yaw)
    {
        if (yaw >= 180)
            yaw -= 360;
        if (yaw <= -180)
            yaw += 360;
        return yaw;
    }

    /// <summary>An Euler angle of a transform, taken into (-180, 180].</summary>
    public static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
}
