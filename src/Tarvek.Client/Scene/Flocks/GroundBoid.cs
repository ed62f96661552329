using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Flocks;

/// <summary>
/// A boid of the ground. It is placed on the ground below its point of the flock, tilts to the slope under it and is
/// pressed down onto it; it does not steer by the flock's rules.
/// </summary>
internal sealed class GroundBoid : Boid
{
    private const float ProbeLength = 1000;
    private const float GroundShare = 0.99f;

    /// <summary>The last probe of the ground below.</summary>
    public RayHit hit;

    public override void PlaceInFlock(Bounds bounds)
    {
        var size = bounds.Size;
        Transform.LocalPosition = new Vector3(Dice.Value * size.X, 0, Dice.Value * size.Z) - bounds.Extents;
        var drop = ProbeGround(out var ground) ? GroundShare * ground.Distance : ProbeLength;
        Transform.LocalPosition -= new Vector3(0, drop, 0);
    }

    protected override void Update()
    {
        if (flock is null || rigid is null)
            return;

        var wanted = LookRotation(flock);
        var distance = 0f;
        if (ProbeGround(out hit))
        {
            var tilt = Quaternion.FromToRotation(Transform.Up, hit.Normal);
            wanted = new Quaternion(wanted.X + tilt.X, wanted.Y, wanted.Z + tilt.Z, wanted.W);
            distance = hit.Distance;
        }
        Turn(wanted, flock.boidRotationDamping);

        var velocity = rigid.Velocity;
        rigid.Velocity = new Vector3(velocity.X, -distance * rigid.Mass, velocity.Z);
        LimitVelocity();
    }

    /// <summary>The look rotation, or all zeros when there is nothing to look at, so that only the tilt is added.</summary>
    private Quaternion LookRotation(Flock owner) =>
        WantedDirection(owner) is var direction && direction.LengthSquared() > 0
            ? Quaternion.LookRotation(direction)
            : default;

    /// <summary>
    /// On level ground with nothing to look at the sum has no length and names no rotation: the boid then keeps the
    /// one it has, and it never takes a rotation that is not a number.
    /// </summary>
    private void Turn(Quaternion wanted, float damping)
    {
        var length = wanted.Length();
        if (!(length > 1e-6f) || !float.IsFinite(length))
            return;

        var turned = Quaternion.SlerpClamped(Transform.Rotation, Quaternion.Normalize(wanted), Time.Delta * damping);
        if (float.IsFinite(turned.LengthSquared()))
            Transform.Rotation = turned;
    }

    private bool ProbeGround(out RayHit ground) =>
        PhysicsWorld.CastRay(new Ray(Transform.Position, Vector3.Down), out ground, ProbeLength);
}
