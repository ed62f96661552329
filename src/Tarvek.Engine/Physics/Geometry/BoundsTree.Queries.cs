using System.Runtime.CompilerServices;

namespace Tarvek.Engine.Physics.Geometry;

/// <summary>Tests the items that a cast through a <see cref="BoundsTree{T}"/> comes near, roughly nearest first.</summary>
internal interface ICastVisitor<in T>
{
    /// <summary>How far along the cast anything still matters. Lowering it prunes the search; a negative value ends it.</summary>
    float Reach { get; }

    void Visit(T item);
}

internal sealed partial class BoundsTree<T>
{
    /// <summary>Appends the items whose boxes meet <paramref name="box"/>.</summary>
    public void Collect(in Bounds box, List<T> found)
    {
        if (root != None)
            Collect(root, box, found);
    }

    /// <summary>Visits the items in the way of a box of <paramref name="extents"/> that sets out from <paramref name="origin"/>.</summary>
    public void Cast<TVisitor>(Vector3 origin, Vector3 direction, Vector3 extents, ref TVisitor visitor)
        where TVisitor : ICastVisitor<T>, allows ref struct
    {
        var beam = new Beam(origin, direction, extents);
        if (root != None && beam.Entry(nodes[root].Box) <= visitor.Reach)
            Cast(root, beam, ref visitor);
    }

    private void Collect(int index, in Bounds box, List<T> found)
    {
        for (; nodes[index].Box.Intersects(box); index = nodes[index].Right)
        {
            if (nodes[index].IsLeaf)
            {
                found.Add(nodes[index].Item);
                return;
            }
            Collect(nodes[index].Left, box, found);
        }
    }

    private void Cast<TVisitor>(int index, in Beam beam, ref TVisitor visitor)
        where TVisitor : ICastVisitor<T>, allows ref struct
    {
        while (!nodes[index].IsLeaf)
        {
            var (near, far) = (nodes[index].Left, nodes[index].Right);
            var (nearEntry, farEntry) = (beam.Entry(nodes[near].Box), beam.Entry(nodes[far].Box));
            if (farEntry < nearEntry || float.IsNaN(nearEntry))
                (near, far, nearEntry, farEntry) = (far, near, farEntry, nearEntry);

            if (!(nearEntry <= visitor.Reach))
                return;

            index = near;
            if (!(farEntry <= visitor.Reach))
                continue;

            Cast(near, beam, ref visitor);
            if (farEntry > visitor.Reach)
                return;
            index = far;
        }
        visitor.Visit(nodes[index].Item);
    }

    /// <summary>A thick ray, prepared for many box tests.</summary>
    private readonly struct Beam
    {
        private const float Steepest = 1e20f;
        private const float RoundingAllowance = 1e-6f;

        private readonly Vector3 highOrigin;
        private readonly Vector3 lowOrigin;
        private readonly Vector3 inverse;

        public Beam(Vector3 origin, Vector3 direction, Vector3 extents)
        {
            extents += (Vector3.Abs(origin) + Vector3.One) * RoundingAllowance;
            (highOrigin, lowOrigin) = (origin + extents, origin - extents);
            inverse = Vector3.ClampNative(Vector3.One / direction, new Vector3(-Steepest), new Vector3(Steepest));
        }

        /// <summary>The distance at which the beam enters the box. A miss is not a number, which lies within no reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Entry(in Bounds box)
        {
            var (a, b) = ((box.Min - highOrigin) * inverse, (box.Max - lowOrigin) * inverse);
            var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
            var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            var exit = float.MinNative(float.MinNative(far.X, far.Y), far.Z);
            return entry <= exit * (1 + RoundingAllowance) ? entry : float.NaN;
        }
    }
}
