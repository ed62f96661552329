namespace Tarvek.Engine.Mathematics;

/// <summary>Matrices multiply row vectors, as the class library's do: in <c>a * b</c>, <c>a</c> is applied first.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4)
    {
        /// <summary>The matrix that scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.W = new Vector4(position, 1);
            return matrix;
        }

        /// <summary>
        /// The matrix that stretches the part of clip space of half-size <paramref name="half"/> round
        /// <paramref name="centre"/> over the whole of it.
        /// </summary>
        public static Matrix4x4 FromCrop(Vector2 half, Vector2 centre) =>
            new()
            {
                M11 = 1 / half.X,
                M22 = 1 / half.Y,
                M33 = 1,
                M41 = -centre.X / half.X,
                M42 = -centre.Y / half.Y,
                M44 = 1,
            };
    }

    extension(in Matrix4x4 matrix)
    {
        /// <summary>The inverse, or all zeros when there is none, so that a flattened object spreads no not-a-number.</summary>
        public Matrix4x4 Inverse => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
    }
}
