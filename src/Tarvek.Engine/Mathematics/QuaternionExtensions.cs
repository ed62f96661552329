namespace Tarvek.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) about x, y and z; roll is applied first and yaw last.
/// In a product <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.Euler(new Vector3(pitch, yaw, roll));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = degrees * Scalar.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        /// <summary>A turn about <paramref name="axis"/>; no turn when the axis has no length.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
                : Quaternion.Identity;

        /// <summary>The upright rotation that looks along <paramref name="forward"/>; none when that has no length.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
                return new Quaternion(Vector3.Cross(a, b), 1 + cosine).Normalized;

            var aside = MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180, Vector3.ProjectOnPlane(aside, a));
        }

        /// <summary>The angle between two rotations in degrees, 0..180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        /// <summary>Interpolates at constant angular speed with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(t)).Normalized;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees
                ? Quaternion.SlerpClamped(from, to, maxDegrees / angle)
                : to;
    }

    extension(Quaternion q)
    {
        /// <summary>The unit quaternion; the identity for one that has no length or is not a number.</summary>
        public Quaternion Normalized =>
            q.Length() is var length && length > 1e-10f && float.IsFinite(length)
                ? q * (1 / length)
                : Quaternion.Identity;

        /// <summary>Pitch, yaw and roll, each in [0, 360). Looking straight up or down, the roll reads 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }
    }

    // Rounding noise just below zero must read as 0 rather than as 359.9999.
    private static float ToTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
