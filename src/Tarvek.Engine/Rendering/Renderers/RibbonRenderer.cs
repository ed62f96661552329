/*
 * Builds a flat strip of triangles from the world points that a subclass appends in Trace. Bounds
 * and Submit each call Trace afresh, so neither relies on the other having run. Submit then
 * rebuilds the one mesh that the renderer owns to suit the queue's camera, as the strip's sides
 * depend on the view.
 */
using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>A band through a row of points that turns its face to each camera. A texture is stretched along it once.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly Mesh mesh = new() { Name = "Ribbon" };

    private protected RibbonRenderer() => ShadowCasting = ShadowCasting.Off;

    [Authored]
    public float StartWidth { get; set; } = 1;

    [Authored]
    public float EndWidth { get; set; } = 1;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    public sealed override Bounds Bounds
    {
        get
        {
            using var _ = PooledList<Vector3>.Borrow(out var points);
            Trace(points);
            var box = Bounds.Empty;
            foreach (var point in points)
                box = box.Including(point);
            // One point makes no band, so the box stays empty. Otherwise it grows by half the
            // greater width: widths 1 and 3 add 1.5.
            return points.Count < 2 ? Bounds.Empty : box.Expanded(MathF.Max(StartWidth, EndWidth) / 2);
        }
    }

    protected internal sealed override void Submit(DrawQueue queue)
    {
        using var _ = PooledList<Vector3>.Borrow(out var points);
        Trace(points);
        Build(CollectionsMarshal.AsSpan(points), queue.Camera);
        // The identity matrix is right because Trace gives world positions; the object's own
        // matrix would move them twice.
        queue.Add(mesh, Matrix4x4.Identity);
    }

    protected override void OnDestroyed() => mesh.DestroyNow();

    /// <summary>Appends the points in world space, from the start to the end.</summary>
    private protected abstract void Trace(List<Vector3> points);

    private static float LengthOf(ReadOnlySpan<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    private void Build(ReadOnlySpan<Vector3> points, Camera camera)
    {
        using var borrowedPositions = PooledList<Vector3>.Borrow(out var positions);
        using var borrowedUvs = PooledList<Vector2>.Borrow(out var uvs);
        using var borrowedColors = PooledList<Color32>.Borrow(out var colors);
        using var borrowedIndices = PooledList<int>.Borrow(out var indices);
        // The floor keeps the division below from being by zero when all points coincide.
        var (length, covered) = (MathF.Max(LengthOf(points), 1e-6f), 0f);
        for (var i = 0; i < points.Length; i++)
        {
            // At either end the point stands in for its missing neighbour, so the first adds no
            // distance. Points at 0, 1 and 3 along a line get shares 0, 1/3 and 1.
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            covered += Vector3.Distance(before, points[i]);
            var share = covered / length;
            var sight = camera.Orthographic ? camera.Transform.Forward : points[i] - camera.Transform.Position;
            // The cross product is at right angles to both the line of sight and the band's run,
            // which turns the face to the camera.
            var side = Vector3.Cross(sight, after - before).Normalized * (Scalar.Lerp(StartWidth, EndWidth, share) / 2);
            var color = Color.Lerp(StartColor, EndColor, share);
            positions.AddRange(points[i] - side, points[i] + side);
            uvs.AddRange(new Vector2(share, 0), new Vector2(share, 1));
            colors.AddRange(color, color);
            // Point i owns vertices 2i and 2i + 1, so i = 1 joins 0, 1, 3 and 3, 2, 0.
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i - 1, 2 * i + 1, 2 * i + 1, 2 * i, 2 * i - 2);
        }
        mesh.SetPositions(CollectionsMarshal.AsSpan(positions));
        mesh.SetUvs(CollectionsMarshal.AsSpan(uvs));
        mesh.SetColors(CollectionsMarshal.AsSpan(colors));
        mesh.SetIndices(CollectionsMarshal.AsSpan(indices));
    }
}
