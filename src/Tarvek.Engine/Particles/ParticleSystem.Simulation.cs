/*
 * Advances a system's particles one Step at a time: it flies those already born, removes the dead,
 * emits new ones, records wakes and only then tells the hit listeners. Removal comes before
 * emission to free room under MaxParticles, and wakes come after it so that newborns get theirs.
 * StartEmitting resets the cycle state that Emit carries from step to step. Particles live in the
 * object's space or the world's, but rays are cast in the world.
 */
using Tarvek.Engine.Physics;

namespace Tarvek.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const float ShortestCycle = 0.001f;

    /// <summary>How far off a surface a bounced particle is put, so that its next step starts outside.</summary>
    private const float Clearance = 0.001f;

    /// <summary>
    /// Whether births are still due. Particles already out fly on after it turns false.
    /// </summary>
    private bool isEmitting;

    /// <summary>The seconds into the cycle; negative during the start delay.</summary>
    private double cycleTime;

    /// <summary>
    /// Births due but not yet made; the fraction carries over. At a Rate of 30 and steps of 1/60
    /// second, one is born every second step.
    /// </summary>
    private float particlesOwed;

    /// <summary>Unknown until the first step, because pooled effects are placed after they are switched on.</summary>
    private Vector3? lastPosition;

    internal ParticleStore Store { get; } = new();

    /// <summary>From the space that particles are simulated in.</summary>
    internal Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>How large the object's unit is in the world.</summary>
    internal float Scale => Vector3.Sum(Vector3.Abs(Transform.LossyScale)) / 3;

    private void StartEmitting()
    {
        if (!isEmitting)
            (isEmitting, cycleTime, particlesOwed, lastPosition) = (true, StartDelay > 0 ? -StartDelay : 0, 0, null);
    }

    private void Step()
    {
        var delta = Time.Delta * PlaybackSpeed;
        // Emit divides by delta, so a step of no length must not reach it.
        if (!IsPlaying || delta == 0)
            return;

        using var _ = PooledList<SceneObject>.Borrow(out var struck);
        // Gravity counts in the object's units. In the world the scale is applied here; in local
        // space ToWorld applies it later.
        var gravity =
            Gravity * (InWorldSpace ? Vector3.Down * Scale : Transform.InverseTransformDirection(Vector3.Down));
        if (Collision is { } collision)
        {
            FlyAndCollide(delta, gravity, collision, struck);
        }
        else
        {
            foreach (ref var particle in Store.Particles)
                particle.Fly(delta, gravity);
        }

        Store.RemoveDead();
        if (isEmitting)
            Emit(delta, gravity);
        Store.RecordWakes(delta, TrailTime);

        foreach (var other in struck)
        {
            ReportHit(SceneObject, other);
            ReportHit(other, SceneObject);
        }
    }

    private void Emit(float delta, Vector3 gravity)
    {
        // The cycle is a divisor, so it must be above zero. It must also be finite: dividing by
        // infinity would give 0 laps, and no burst would fire.
        var cycle = Duration > ShortestCycle ? Math.Min(Duration, float.MaxValue) : ShortestCycle;
        var from = Math.Max(cycleTime, 0);
        var now = cycleTime + delta;
        // Without looping, births stop at the cycle's end: from 0.9 with a delta of 0.3 and a
        // cycle of 1, only 0.1 seconds count.
        var to = Loop ? now : Math.Min(now, cycle);
        var travel = InWorldSpace ? Transform.Position - (lastPosition ?? Transform.Position) : Vector3.Zero;

        if (to > from)
        {
            // Births are spread over the frame and along the way the object came, or a fast effect would come in clumps.
            particlesOwed = MathF.Min(particlesOwed + (Rate > 0 ? Rate * (float)(to - from) : 0), MaxParticles);
            for (; particlesOwed >= 1; particlesOwed--)
            {
                // The oldest comes first: 3.5 owed at a Rate of 100 gives ages of 0.025, 0.015 and
                // 0.005 seconds, and 0.5 stays owed.
                var age = (particlesOwed - 1) / Rate;
                Spawn(age, -travel * (age / delta), gravity);
            }

            foreach (var burst in Bursts)
            {
                var laps = LapsBefore(to) - LapsBefore(from);
                for (var i = (int)Math.Min(laps * burst.Count, MaxParticles); i > 0; i--)
                    Spawn(age: 0, Vector3.Zero, gravity);

                // Counts firings strictly before a time, so one that falls on a step's end waits
                // for the next step. With a cycle of 1 and a burst at 0, a step from 0.9 to 1.1
                // gives 2 - 1, one firing.
                double LapsBefore(double time) => Math.Max(Math.Ceiling((time - burst.Time) / cycle), 0);
            }
        }

        isEmitting = Loop || now < cycle;
        cycleTime = now > 0 ? now % cycle : now;
        lastPosition = Transform.Position;
    }

    private void Spawn(float age, Vector3 offset, Vector3 gravity)
    {
        if (Count >= MaxParticles)
            return;

        var (position, direction) = Shape.Draw();
        var velocity = direction * Speed.Draw();
        var particle = new Particle
        {
            Position = InWorldSpace ? Transform.TransformPoint(position) + offset : position,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Transform.LocalToWorld) : velocity,
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Angle = Rotation.Draw() * Scalar.DegreesToRadians,
            Spin = Spin.Draw() * Scalar.DegreesToRadians,
        };

        // A head start would carry a colliding particle past whatever is close by.
        particle.Fly(Collision is null ? age : 0, gravity);
        // A head start may already have used up a short lifetime.
        if (particle.IsAlive)
            Store.Add(particle);
    }

    private void FlyAndCollide(float delta, Vector3 gravity, ParticleCollision collision, List<SceneObject> struck)
    {
        var toWorld = ToWorld;
        var fromWorld = toWorld.Inverse;
        foreach (ref var particle in Store.Particles)
        {
            var start = Vector3.Transform(particle.Position, toWorld);
            particle.Fly(delta, gravity);
            var step = Vector3.Transform(particle.Position, toWorld) - start;
            if (
                !PhysicsWorld.CastRay(
                    new Ray(start, step),
                    out var hit,
                    step.Length(),
                    collision.Layers,
                    triggers: false
                )
            )
                continue;

            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Only speed into the surface is turned back: at a Bounce of 0.5, -4 along the normal
            // gains 6 and becomes 2. A particle already leaving keeps its velocity.
            velocity -= hit.Normal * ((1 + collision.Bounce) * MathF.Min(Vector3.Dot(velocity, hit.Normal), 0));
            particle.Velocity = Vector3.TransformNormal(velocity, fromWorld);
            particle.Position = Vector3.Transform(hit.Point + hit.Normal * Clearance, fromWorld);
            if (collision.Dies)
                particle.Age = particle.Lifetime;
            if (!struck.Contains(hit.SceneObject))
                struck.Add(hit.SceneObject);
        }
    }

    private static void ReportHit(SceneObject receiver, SceneObject other)
    {
        foreach (var component in receiver.Components)
        {
            // Checked anew for each listener, since an earlier one may have destroyed either side.
            if (component is IParticleHitListener listener && component.IsAlive() && other.IsAlive())
                Guard.Run(static hit => hit.listener.OnParticleHit(hit.other), (listener, other));
        }
    }
}
