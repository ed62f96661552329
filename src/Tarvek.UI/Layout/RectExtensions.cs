namespace Tarvek.UI.Layout;

/// <summary>Moves rectangles between the spaces of the interface.</summary>
public static class RectExtensions
{
    extension(Rect)
    {
        public static Rect FromCenter(Vector2 center, Vector2 size) =>
            new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }

    extension(Rect rect)
    {
        public Bounds AsBounds => new(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0));

        /// <summary>The point at these fractions of the width and height.</summary>
        public Vector2 PointAt(Vector2 fraction) => rect.Min + rect.Size * fraction;

        public Rect Moved(Vector2 offset) => rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };

        /// <summary>The smallest upright rectangle that holds this one after <paramref name="matrix"/>.</summary>
        public Rect Transformed(in Matrix4x4 matrix) => rect.AsBounds.Transformed(matrix).AsRect;
    }

    extension(Bounds bounds)
    {
        /// <summary>The box as seen from the front.</summary>
        public Rect AsRect => Rect.FromEdges(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);
    }

    extension(Transform transform)
    {
        /// <summary>
        /// The matrix from this transform's space into another's, or into the world. Towards an ancestor it is built from
        /// local poses alone, so it is exactly the same wherever that ancestor stands, even scaled to nothing.
        /// </summary>
        public Matrix4x4 MatrixTo(Transform? space)
        {
            if (space is null)
                return transform.LocalToWorld;

            var matrix = Matrix4x4.Identity;
            for (var node = transform; node != space; node = node.Parent)
            {
                if (node is null)
                    return space.Parent is null ? matrix * space.WorldToLocal : ThroughParentOf(transform, space);
                matrix *= LocalMatrix(node);
            }
            return matrix;
        }
    }

    private static Matrix4x4 ThroughParentOf(Transform transform, Transform space) =>
        transform.MatrixTo(space.Parent) * LocalMatrix(space).Inverse;

    private static Matrix4x4 LocalMatrix(Transform node) =>
        Matrix4x4.FromPose(node.LocalPosition, node.LocalRotation, node.LocalScale);
}
