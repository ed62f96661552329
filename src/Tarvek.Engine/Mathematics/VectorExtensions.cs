namespace Tarvek.Engine.Mathematics;

/// <summary>The engine's directions (right +x, up +y, forward +z) and safe forms of common vector operations.</summary>
public static class VectorExtensions
{
    private const float NegligibleLength = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Interpolates with <paramref name="t"/> held to 0..1, which <c>Vector3.Lerp</c> does not do.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        /// <summary>The angle between two directions in degrees, 0..180; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
        {
            var unit = normal.Normalized;
            return vector - unit * Vector3.Dot(vector, unit);
        }

        /// <inheritdoc cref="Scalar.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float deltaTime
        ) =>
            new(
                Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime)
            );
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector with no length.</summary>
        public Vector3 Normalized =>
            vector.Length() is var length && length > NegligibleLength ? vector / length : default;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector with no length.</summary>
        public Vector2 Normalized =>
            vector.Length() is var length && length > NegligibleLength ? vector / length : default;

        public Vector2 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }
}
