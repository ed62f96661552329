using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Flocks;

/// <summary>
/// One member of a <see cref="Flock"/>. It turns towards its leader or its way, and at random moments of 0.1 to 0.5 s
/// steers its body by the flock's rules: towards the flock's centre and velocity, away from close neighbours, towards
/// the leader and a little at random. Far from the main camera it stops and hides.
/// </summary>
internal class Boid : Component
{
    private const float ShortestWait = 0.1f;
    private const float LongestWait = 0.5f;

    public Flock? flock;
    public Transform? boidLeader;
    public List<Boid>? boids;
    public float lastTime;
    public float waitTime;

    /// <summary>Beyond this distance from the main camera the boid stops and hides.</summary>
    public int farForMainCamera = 50;

    public Transform? mcTrans;
    public RigidBody? rigid;
    public Renderer? render;

    /// <summary>Puts the boid at a random point of a box of the flock volume's size, centred on the flock.</summary>
    public virtual void PlaceInFlock(Bounds bounds)
    {
        var size = bounds.Size;
        Transform.LocalPosition =
            new Vector3(Dice.Value * size.X, Dice.Value * size.Y, Dice.Value * size.Z) - bounds.Extents;
    }

    /// <summary>Adds the flock's steering, over this frame's time, to the body's velocity.</summary>
    public virtual void ProcessMovement()
    {
        if (flock is null || rigid is null)
            return;

        rigid.Velocity += Steering(flock) * Time.Delta;
        LimitVelocity();
    }

    /// <summary>Keeps the speed between the flock's bounds; a body at rest stays at rest.</summary>
    public void LimitVelocity()
    {
        if (flock is null || rigid is null)
            return;

        var speed = rigid.Velocity.Length();
        if (speed > flock.maxBoidVelocity)
            rigid.Velocity *= flock.maxBoidVelocity / speed;
        else if (speed > 0 && speed < flock.minBoidVelocity)
            rigid.Velocity *= flock.minBoidVelocity / speed;
    }

    /// <summary>Follows the flock's leader, or with a search distance set, another boid when that one is lost.</summary>
    public void CheckLeader()
    {
        if (flock is null)
            return;

        var leader = flock.flockLeader.OrNull();
        if (
            flock.lostLeaderDistance > 0
            && leader is not null
            && flock.leaderStrength > 0
            && Vector3.Distance(Transform.LocalPosition, leader.LocalPosition) > flock.lostLeaderDistance
        )
        {
            SearchForNewLeader();
            return;
        }
        boidLeader = flock.flockLeader;
    }

    /// <summary>Takes as leader the first boid near enough whose own line of leaders does not come back to this one.</summary>
    public void SearchForNewLeader()
    {
        if (flock is null || boids is null)
            return;
        if (!boidLeader.IsAlive())
        {
            Log.Warning($"The leader of '{Name}' was destroyed; it follows the flock's leader again.");
            boidLeader = flock.flockLeader;
            return;
        }
        if (Vector3.Distance(Transform.LocalPosition, boidLeader.LocalPosition) <= flock.lostLeaderDistance)
            return;

        foreach (var other in boids)
        {
            if (other == this || !other.IsAlive())
                continue;
            if (
                Vector3.Distance(Transform.LocalPosition, other.Transform.LocalPosition) <= flock.lostLeaderDistance
                && isValidLeader(other)
            )
            {
                boidLeader = other.Transform;
                return;
            }
        }
    }

    /// <summary>Whether the line of leaders from <paramref name="candidate"/> ends at a leader that is no boid, without passing this one or a boid twice.</summary>
    public bool isValidLeader(Boid candidate)
    {
        using var _ = PooledList<Boid>.Borrow(out var visited);
        for (Boid? step = candidate; ; )
        {
            if (step == this || visited.Contains(step))
                return false;

            visited.Add(step);
            if (!step.boidLeader.IsAlive())
                return false;
            if (step.boidLeader.GetComponent<Boid>() is not { } next)
                return true;
            step = next;
        }
    }

    protected override void OnFirstFrame()
    {
        mcTrans = Camera.Main?.Transform;
        render = GetComponentInChildren<Renderer>();
        rigid = GetComponent<RigidBody>();
        if (flock is null)
        {
            Log.Error(
                "Boid doesn't belong to any Flock (apparently there is an error during Flock initialization) - disabling Boid script!"
            );
            Enabled = false;
        }
        else if (boids is null)
        {
            Log.Error(
                "Boid doesn't see other Boids in the Flock (apparently there is an error during Flock initialization) - disabling Boid script!"
            );
            Enabled = false;
        }
        lastTime = Time.Now;
        waitTime = Dice.Range(ShortestWait, LongestWait);
    }

    protected override void Update()
    {
        if (flock is null || rigid is null)
            return;
        if (mcTrans.IsAlive() && Vector3.Distance(mcTrans.Position, Transform.Position) > farForMainCamera)
        {
            Rest();
            return;
        }

        Show(true);
        Face(flock);
        CheckLeader();
        if (Time.Now - lastTime > waitTime)
        {
            waitTime = Dice.Range(ShortestWait, LongestWait);
            ProcessMovement();
            lastTime = Time.Now;
        }
    }

    /// <summary>The body stops and the boid hides.</summary>
    protected void Rest()
    {
        rigid?.Velocity = Vector3.Zero;
        Show(false);
    }

    protected void Show(bool visible)
    {
        if (render.IsAlive() && render.Enabled != visible)
            render.Enabled = visible;
    }

    /// <summary>Where the boid wants to look: at its leader, or the way it goes; zero when it has neither.</summary>
    protected Vector3 WantedDirection(Flock owner)
    {
        if (owner.lookAtLeader)
            return boidLeader.IsAlive() ? boidLeader.Position - Transform.Position : Vector3.Zero;
        return rigid?.Velocity ?? Vector3.Zero;
    }

    /// <summary>Flies up off anything that is not a fellow boid.</summary>
    protected void BounceOff(Collider other)
    {
        if (rigid is null || other.Transform.Root.SceneObject.GetComponentInChildren<Boid>() is not null)
            return;

        rigid.Velocity += Vector3.Up * rigid.Velocity.Length();
        LimitVelocity();
    }

    private void Face(Flock owner)
    {
        var direction = WantedDirection(owner);
        if (direction.LengthSquared() <= 0)
            return;

        Transform.Rotation = Quaternion.SlerpClamped(
            Transform.Rotation,
            Quaternion.LookRotation(direction),
            Time.Delta * owner.boidRotationDamping
        );
    }

    private Vector3 Steering(Flock owner)
    {
        var here = Transform.LocalPosition;
        var steering = owner.flockCenter - here + (owner.flockVelocity - rigid!.Velocity);
        if (owner.distanceBetweenBoids > 0 && boids is not null)
        {
            foreach (var other in boids)
            {
                if (other == this || !other.IsAlive())
                    continue;

                var offset = other.Transform.LocalPosition - here;
                if (offset.Length() < owner.distanceBetweenBoids)
                    steering -= offset;
            }
        }
        if (boidLeader.IsAlive() && owner.leaderStrength > 0)
            steering += (boidLeader.LocalPosition - here) * owner.leaderStrength;
        if (owner.randomFactor > 0)
            steering +=
                new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1)).Normalized * owner.randomFactor;
        return steering;
    }
}
