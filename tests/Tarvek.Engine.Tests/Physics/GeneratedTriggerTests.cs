using CsCheck;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Physics.Geometry;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>
/// Colliders that jump about, go off and come back or are destroyed, with what each has heard of its overlaps checked after
/// every fixed step against the pairs that overlap then.
/// </summary>
public sealed class GeneratedTriggerTests : EngineTest
{
    /// <summary>Pairs that barely touch or barely miss may be told either way.</summary>
    private const float Margin = 1e-3f;

    private static readonly Gen<Vector3> Point = Gen.Select(
        Gen.Float[-1, 1],
        Gen.Float[-1, 1],
        Gen.Float[-1, 1],
        (x, y, z) => new Vector3(x, y, z)
    );

    private static readonly Gen<Piece> Pieces = Gen.Select(
        Gen.Int[0, 4],
        Gen.Bool,
        Gen.Bool,
        Point,
        (kind, isTrigger, hasBody, turn) => new Piece(kind, isTrigger, hasBody, turn * 90)
    );

    /// <summary>Which piece, and whether it moves, goes off, comes back or is destroyed.</summary>
    private static readonly Gen<Change> Changes = Gen.Select(
        Gen.Int[0, 100],
        Gen.Frequency((12, Gen.Const(Act.Move)), (2, Gen.Const(Act.Toggle)), (1, Gen.Const(Act.Destroy))),
        Point,
        (index, act, place) => new Change(index, act, place * 3)
    );

    [Fact]
    public void What_each_collider_hears_matches_the_pairs_that_overlap() =>
        Gen.Select(Pieces.List[2, 16], Changes.Array[4].Array[30])
            .Sample(
                (pieces, steps) =>
                {
                    try
                    {
                        Play(pieces, steps);
                    }
                    finally
                    {
                        World.Clear();
                    }
                },
                iter: 150,
                threads: 1
            );

    private static void Play(List<Piece> pieces, Change[][] steps)
    {
        var colliders = pieces.Select(Build).ToList();
        var counter = new SceneObject("Counter").AddComponent<StepCounter>();
        foreach (var changes in steps)
        {
            // Objects go at the end of the frame, after its step, so only the next step can tell of it.
            var going = changes.Select(change => Apply(change, colliders)).OfType<Collider>().ToHashSet();

            var stepsBefore = counter.Steps;
            GameLoop.RunFrame(Time.FixedDelta);
            if (counter.Steps == stepsBefore)
                continue;

            foreach (var collider in colliders.Where(collider => collider.IsAlive()))
                Compare(collider, colliders.Except(going));
        }
    }

    /// <returns>The collider if it is to be destroyed.</returns>
    private static Collider? Apply(Change change, List<Collider> colliders)
    {
        var collider = colliders[change.Index % colliders.Count];
        if (!collider.IsAlive())
            return null;

        switch (change.Act)
        {
            case Act.Move:
                collider.Transform.Position = change.Place;
                return null;
            case Act.Toggle:
                collider.Enabled = !collider.Enabled;
                return null;
            default:
                collider.SceneObject.Destroy();
                return collider;
        }
    }

    /// <summary>What the collider believes it overlaps must be what does, where that is clear.</summary>
    private static void Compare(Collider collider, IEnumerable<Collider> colliders)
    {
        var heard = collider.GetComponent<OverlapLedger>()!;
        Assert.Empty(heard.Faults);
        foreach (var other in colliders.Where(other => other != collider))
        {
            var believed = heard.Inside.Contains(other);
            switch (Judge(collider, other))
            {
                case true:
                    Assert.True(believed, $"{collider} has not heard that it overlaps {other}.");
                    break;
                case false:
                    Assert.False(believed, $"{collider} still believes that it overlaps {other}.");
                    break;
            }
        }
    }

    /// <summary>Whether the two set each other off now; null when they barely touch.</summary>
    private static bool? Judge(Collider a, Collider b)
    {
        if (!a.IsAlive() || !b.IsAlive() || !a.IsRunning || !b.IsRunning)
            return false;

        var canMove = CanMove(a) || CanMove(b);
        var areAlike = a is FlatCollider == b is FlatCollider;
        if (!canMove || !areAlike || !(a.IsTrigger || b.IsTrigger))
            return false;

        var width = Gap.Between(a.Shape, b.Shape).Width;
        return MathF.Abs(width) < Margin ? null : width < 0;
    }

    private static bool CanMove(Collider collider) =>
        collider is FlatCollider or CharacterController || collider.Body is not null;

    private static Collider Build(Piece piece, int index)
    {
        Collider collider = piece.Kind switch
        {
            0 => new BoxCollider { Size = new(1, 2, 0.5f) },
            1 => new SphereCollider(),
            2 => new CapsuleCollider(),
            3 => new FlatCollider { Size = new(2, 1) },
            _ => new CharacterController(),
        };
        collider.IsTrigger = piece.IsTrigger;
        At(new(index * 10, 100, 0), collider, piece.Turn, name: $"Piece {index}");
        if (piece.HasBody)
            collider.SceneObject.Add(new RigidBody { IsKinematic = true });
        collider.SceneObject.AddComponent<OverlapLedger>();
        return collider;
    }

    private enum Act
    {
        Move,
        Toggle,
        Destroy,
    }

    private sealed record Piece(int Kind, bool IsTrigger, bool HasBody, Vector3 Turn);

    private sealed record Change(int Index, Act Act, Vector3 Place);

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void FixedStep() => Steps++;
    }

    /// <summary>Keeps what its object has heard, and notes whatever contradicts what it heard before.</summary>
    private sealed class OverlapLedger : Component, ITriggerListener
    {
        public HashSet<Collider> Inside { get; } = [];

        public List<string> Faults { get; } = [];

        public void OnOverlapBegan(Collider other)
        {
            if (!Inside.Add(other))
                Faults.Add($"{other} began twice");
        }

        public void OnOverlapLasted(Collider other)
        {
            if (!Inside.Contains(other))
                Faults.Add($"{other} lasted without beginning");
        }

        public void OnOverlapEnded(Collider other)
        {
            if (!Inside.Remove(other))
                Faults.Add($"{other} ended without beginning");
        }
    }
}
