/*
 * Simulates a mesh as knots joined by threads and writes the result back to its vertices. Each
 * frame Advance first has FollowObject place the rigid cloth in the world and measure the threads
 * there, then runs small steps that move the knots, pull the threads and push knots out of
 * obstacles. Knots keep their world position and velocity between frames, which is what makes the
 * cloth lag behind its object.
 */
using Tarvek.Engine.Rendering.Meshes;

namespace Tarvek.Engine.Animations.Cloths;

/// <summary>
/// Position-based dynamics in world space: a knot for each distinct vertex position and a thread along each edge. Many
/// small steps of one pass each keep the threads tauter than few steps of many passes.
/// </summary>
internal sealed class ClothSolver
{
    private const float LongestStep = 1 / 480f;
    /// <summary>
    /// A longer frame is cut to this and the rest of its time is dropped, which bounds the number
    /// of steps.
    /// </summary>
    private const float LongestFrame = 1 / 20f;

    /// <summary>An object that moves further than this many sizes of its cloth in a frame was put there, and takes it along.</summary>
    private const float JumpDistance = 2;

    private readonly Knot[] knots;
    private readonly (int From, int To)[] threads;
    private readonly float[] threadLengths;
    private readonly int[] knotOfVertex;
    private readonly Vector3[] vertices;
    private readonly Vector3 size;
    /// <summary>
    /// Null until the first frame, which therefore counts as a jump and puts the knots in place.
    /// </summary>
    private Vector3? lastOrigin;

    public ClothSolver(Mesh mesh, float pinnedShare)
    {
        vertices = [.. mesh.Positions];
        size = mesh.Bounds.Size;
        // With a top at 1, a height of 2 and a share of 0.25, all from 0.5 upwards is pinned.
        var pinnedFrom = mesh.Bounds.Max.Y - size.Y * pinnedShare;
        // Vertices at exactly the same position share a knot; otherwise the mesh would come apart
        // where its vertices are doubled.
        var places = vertices.Distinct().Index().ToDictionary(place => place.Item, place => place.Index);
        knots = [.. places.Keys.Select(place => new Knot { Rest = place, IsPinned = place.Y >= pinnedFrom })];
        knotOfVertex = [.. vertices.Select(vertex => places[vertex])];

        int[] corners = [.. mesh.Indices];
        // Pairs each corner with the next of its triangle: corner 5 gives 5 - 2 + 0 = 3, back to
        // the first. Ordering the ends lets Distinct drop the second copy of an edge that two
        // triangles share.
        threads =
        [
            .. corners
                .Select((vertex, i) => (A: knotOfVertex[vertex], B: knotOfVertex[corners[i - i % 3 + (i + 1) % 3]]))
                .Where(edge => edge.A != edge.B && !(knots[edge.A].IsPinned && knots[edge.B].IsPinned))
                .Select(edge => (Math.Min(edge.A, edge.B), Math.Max(edge.A, edge.B)))
                .Distinct(),
        ];
        threadLengths = new float[threads.Length];
    }

    /// <summary>Moves the cloth on, and returns the mesh's vertices in its own space.</summary>
    public ReadOnlySpan<Vector3> Advance(Cloth cloth, float delta)
    {
        FollowObject(cloth.Transform.LocalToWorld);

        var frame = MathF.Min(delta, LongestFrame);
        // A frame of 0.01 seconds makes 4.8, so 5 steps of 0.002. The delta must be above zero, or
        // the division below has no steps to divide by.
        var steps = Scalar.CeilToInt(frame / LongestStep);
        for (var remaining = steps; remaining > 0; remaining--)
            Step(cloth, frame / steps, remaining);

        var toLocal = cloth.Transform.WorldToLocal;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var knot = ref knots[knotOfVertex[i]];
            vertices[i] = Vector3.Transform(knot.Position, toLocal) is { AllFinite: true } local ? local : knot.Rest;
        }
        // The span views the solver's own array, which the next call overwrites.
        return vertices;
    }

    private void FollowObject(in Matrix4x4 toWorld)
    {
        var reach = JumpDistance * Vector3.TransformNormal(size, toWorld).Length();
        var hasJumped = lastOrigin is not { } last || Vector3.Distance(last, toWorld.Translation) > reach;
        lastOrigin = toWorld.Translation;
        foreach (ref var knot in knots.AsSpan())
        {
            knot.Carried = Vector3.Transform(knot.Rest, toWorld);
            // Threads would spread a position that is not finite to its neighbours, so such a knot
            // starts again from its rigid place.
            if (hasJumped || !knot.Position.AllFinite)
                (knot.Position, knot.Velocity) = (knot.Carried, Vector3.Zero);
        }
        // Measured in the world each frame, so that the threads grow and shrink with the object's
        // scale.
        for (var i = 0; i < threads.Length; i++)
            threadLengths[i] = Vector3.Distance(knots[threads[i].From].Carried, knots[threads[i].To].Carried);
    }

    private void Step(Cloth cloth, float delta, int stepsLeft)
    {
        // The exponential makes drag independent of the step count: a drag of 2 leaves about 0.135
        // of the speed after a second.
        var kept = MathF.Exp(-cloth.Drag * delta);
        foreach (ref var knot in knots.AsSpan())
        {
            knot.Previous = knot.Position;
            // Pinned knots cover the frame's movement evenly: with 4 steps left they go a quarter
            // of the way, then a third of the rest, then half, then all.
            knot.Position += knot.IsPinned
                ? (knot.Carried - knot.Position) / stepsLeft
                : (knot.Velocity * kept + cloth.Acceleration * delta) * delta;
        }

        PullThreads();
        foreach (var (center, radius) in cloth.Obstacles)
        {
            if (center.IsAlive())
                PushOutOf(center.Position, radius);
        }

        // Taking the velocity from the distance really moved lets the corrections by threads and
        // obstacles carry into the next step.
        foreach (ref var knot in knots.AsSpan())
            knot.Velocity = (knot.Position - knot.Previous) / delta;
    }

    private void PullThreads()
    {
        for (var i = 0; i < threads.Length; i++)
        {
            ref var from = ref knots[threads[i].From];
            ref var to = ref knots[threads[i].To];
            var span = to.Position - from.Position;
            // A thread of length 1 stretched to 1.2 has an excess of 0.2, and two free ends move
            // 0.1 each. When it is too short the excess points the other way and pushes them
            // apart.
            var excess = span - span.Normalized * threadLengths[i];
            // Both ends are never pinned, since the constructor leaves such threads out.
            var fromShare =
                from.IsPinned ? 0
                : to.IsPinned ? 1
                : 0.5f;
            from.Position += excess * fromShare;
            to.Position -= excess * (1 - fromShare);
        }
    }

    private void PushOutOf(Vector3 center, float radius)
    {
        foreach (ref var knot in knots.AsSpan())
        {
            // A knot 0.3 from the centre of a ball of radius 0.5 moves straight out to 0.5. Pinned
            // knots stay with the object even inside a ball.
            if (!knot.IsPinned && Vector3.DistanceSquared(knot.Position, center) < radius * radius)
                knot.Position = center + (knot.Position - center).Normalized * radius;
        }
    }

    /// <summary>
    /// A mutable struct, so loops that change knots must take them by ref. Rest is in the mesh's
    /// space, the other vectors in world space.
    /// </summary>
    private struct Knot
    {
        public Vector3 Rest;
        public bool IsPinned;

        /// <summary>Where the knot would be if the cloth were rigid.</summary>
        public Vector3 Carried;

        public Vector3 Position;
        public Vector3 Previous;
        public Vector3 Velocity;
    }
}
