namespace Tarvek.Client.Script.Bindings;

/// <summary>The rotations that scripts must compute exactly as the engine does. The base scripts add the arithmetic.</summary>
[ScriptClass(Extends = typeof(Quaternion))]
internal static class QuaternionFunctions
{
    /// <summary>The rotation of these angles, in degrees.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.Euler(pitch, yaw, roll);

    /// <summary>The rotation of these angles, in degrees.</summary>
    public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees);

    /// <summary>A turn of so many degrees about an axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis) => Quaternion.AngleAxis(degrees, axis);

    /// <summary>The rotation that faces along a direction, upright unless another up is given.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null) =>
        Quaternion.LookRotation(forward, up ?? Vector3.Up);

    /// <summary>The rotation at a fraction, from 0 to 1, of the shortest turn between two others.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.SlerpClamped(from, to, t);

    /// <summary>The first rotation turned towards the second by at most so many degrees.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Quaternion.RotateTowards(from, to, maxDegrees);

    /// <summary>The degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) => Quaternion.Angle(a, b);

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public static Vector3 ToEulerAngles(Quaternion self) => self.EulerAngles;
}
