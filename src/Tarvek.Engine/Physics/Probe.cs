using Tarvek.Engine.Physics.Geometry;

namespace Tarvek.Engine.Physics;

/// <summary>
/// Tries out places for a moving collider among the solid ones, without moving it. The shape is wrapped in a skin, so that
/// it comes to rest a little short of what stops it and rounding never leaves it inside.
/// </summary>
internal readonly struct Probe(Collider mover, float skin)
{
    /// <summary>A solid this close to the skin counts as touched.</summary>
    private const float Near = 5e-3f;

    private const int MaxPushes = 4;

    /// <summary>Sweeps the shape from <paramref name="offset"/> by <paramref name="motion"/>.</summary>
    /// <param name="share">The part of the motion that is free, from 0 to 1.</param>
    public Contact? Sweep(Vector3 offset, Vector3 motion, out float share)
    {
        share = 1;
        var length = motion.Length();
        if (length < 1e-6f)
            return null;

        var shape = ShapeAt(offset);
        var search = new Search(this) { Sweep = new Sweep(shape, motion / length, length) { Slides = true } };
        var bounds = shape.Bounds.Expanded(Gap.Touching);
        BroadPhase.Tree.Cast(bounds.Center, search.Sweep.Direction, bounds.Extents, ref search);
        if (search.Obstacle is null)
            return null;

        share = search.Reach / length;
        return new Contact(search.Obstacle, search.Sweep.Gap.Point, search.Sweep.Gap.Normal);
    }

    /// <summary>The offset that takes the shape out of the solids that it has come to overlap.</summary>
    /// <param name="touched">Gets the solids that it overlaps or lies against.</param>
    public Vector3 FindWayOut(List<Contact>? touched = null)
    {
        var offset = Vector3.Zero;
        for (var push = 0; push < MaxPushes && PushOut(ref offset, touched); push++)
            touched = null;
        return offset;
    }

    private bool PushOut(ref Vector3 offset, List<Contact>? touched)
    {
        var before = offset;
        using var _ = PooledList<Collider>.Borrow(out var near);
        BroadPhase.Tree.Collect(ShapeAt(offset).Bounds.Expanded(Near), near);
        foreach (var other in near)
        {
            if (!IsStoppedBy(other) || other.FindGap(ShapeAt(offset), Near) is not { } gap)
                continue;

            touched?.Add(new Contact(other, gap.Point, gap.Normal));
            if (gap.Width < -Gap.Touching)
                offset -= gap.Normal * gap.Width;
        }
        return offset != before;
    }

    private ConvexShape ShapeAt(Vector3 offset) =>
        mover.Shape.Moved(offset) with
        {
            Radius = mover.Shape.Radius + skin,
        };

    private bool IsStoppedBy(Collider other) =>
        other is not ({ IsTrigger: true } or FlatCollider)
        && !mover.IsJoinedTo(other)
        && !other.Transform.IsChildOf(mover.Transform);

    private struct Search(Probe probe) : ICastVisitor<Collider>
    {
        public Sweep Sweep;
        public Collider? Obstacle;

        public readonly float Reach => Sweep.Reach;

        public void Visit(Collider other)
        {
            if (probe.IsStoppedBy(other) && other.Obstruct(ref Sweep))
                Obstacle = other;
        }
    }
}
