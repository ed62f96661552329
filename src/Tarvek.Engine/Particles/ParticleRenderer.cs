/*
 * Turns the living particles of the system beside it, and their wakes, into geometry that faces
 * the camera. Submit builds the trails first and then the squares; both pass through one static
 * buffer, so each batch is moved into this renderer's own mesh before the next is begun. Vertices
 * are put in world space here, which is why both draws use the identity matrix.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Engine.Particles;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> beside it as squares that face the camera, in one draw call, and their trails
/// in another. The first material is the particles' and the second the trails'.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    private static readonly QuadBuffer quads = new();

    private Mesh? squares;
    private Mesh? trails;

    public ParticleRenderer() => (SharedMaterial, ShadowCasting) = (StockParticles.Material, ShadowCasting.Off);

    /// <summary>The second of the shared materials. Without one, trails are drawn with the first.</summary>
    public Material? TrailMaterial
    {
        get => SharedMaterials is [_, var second, ..] ? second.OrNull() : null;
        // Rewrites the whole list, so any material after the second is dropped.
        set => SharedMaterials = [SharedMaterial, value];
    }

    public override Bounds Bounds
    {
        get
        {
            if (Source is not { Count: > 0 } system)
                return Bounds.Empty;

            // Centres and wake points are boxed in the simulation's space and taken to the world
            // once. They leave out the squares themselves, whose corners lie about 0.71 of a size
            // from the centre, hence the margin.
            var (box, largest) = (Bounds.Empty, 0f);
            foreach (ref readonly var particle in system.Store.Particles)
                (box, largest) = (box.Including(particle.Position), MathF.Max(largest, SizeOf(particle, system)));
            foreach (ref readonly var wake in system.Store.Wakes)
            {
                foreach (var point in wake)
                    box = box.Including(point);
            }
            return box.Transformed(system.ToWorld).Expanded(largest * system.Scale);
        }
    }

    private ParticleSystem? Source => field = field.OrNull() ?? GetComponent<ParticleSystem>();

    protected internal override void Submit(DrawQueue queue)
    {
        if (Source is not { } system)
            return;

        var eye = queue.Camera.Transform;
        if (!system.Store.Wakes.IsEmpty)
        {
            AddTrails(system, eye.Forward);
            quads.MoveInto(trails ??= new Mesh());
            queue.Add(trails, Matrix4x4.Identity, TrailMaterial ?? SharedMaterial);
        }

        AddSquares(system, eye.Right, eye.Up);
        quads.MoveInto(squares ??= new Mesh());
        queue.Add(squares, Matrix4x4.Identity, SharedMaterial);
    }

    protected override void OnDestroyed()
    {
        // Submit makes each mesh on first need and this renderer owns it, so either may still be
        // null.
        squares?.DestroyNow();
        trails?.DestroyNow();
    }

    private static float SizeOf(in Particle particle, ParticleSystem system) =>
        particle.Size * (system.SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private static Color ColorOf(in Particle particle, ParticleSystem system) =>
        system.ColorOverLife is { } ramp ? system.Color * ramp.Evaluate(particle.Progress) : system.Color;

    private static void AddSquares(ParticleSystem system, Vector3 right, Vector3 up)
    {
        var (toWorld, scale) = (system.ToWorld, system.Scale);
        foreach (ref readonly var particle in system.Store.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var reach = SizeOf(particle, system) * scale / 2;
            var (sin, cos) = particle.Angle == 0 ? (0, 1) : MathF.SinCos(particle.Angle);
            // Turns clockwise: at a quarter turn sin is 1 and cos 0, so along points right and
            // across points down. Each is half the particle's world size.
            var (across, along) = ((right * cos - up * sin) * reach, (up * cos + right * sin) * reach);
            Color32 color = ColorOf(particle, system);
            quads.AddEdge(center - across, along, u: 0, color);
            quads.AddEdge(center + across, along, u: 1, color);
        }
    }

    private static void AddTrails(ParticleSystem system, Vector3 lineOfSight)
    {
        var (store, toWorld, scale) = (system.Store, system.ToWorld, system.Scale);
        Span<Vector3> path = stackalloc Vector3[Wake.Length + 1];
        for (var i = 0; i < store.Wakes.Length; i++)
        {
            ref readonly var particle = ref store.Particles[i];
            path[0] = particle.Position;
            ((ReadOnlySpan<Vector3>)store.Wakes[i]).CopyTo(path[1..]);

            // The tail creeps up to the next point, so that the trail does not jump when its last point is dropped.
            path[^1] = Vector3.Lerp(path[^1], path[^2], store.WakePhase);
            foreach (ref var point in path)
                point = Vector3.Transform(point, toWorld);
            AddRibbon(
                path,
                lineOfSight,
                SizeOf(particle, system) * scale / 2,
                ColorOf(particle, system),
                store.WakePhase
            );
        }
    }

    /// <summary>A strip that narrows and fades towards its tail. It starts at the middle of the texture, where a dot is widest.</summary>
    private static void AddRibbon(
        ReadOnlySpan<Vector3> path,
        Vector3 lineOfSight,
        float reach,
        Color color,
        float phase
    )
    {
        // Each quad takes two edges, so inner points are added twice and the ends once. With nine
        // points, i reads 0, 1, 1, 2, 2 and so on to 7, 7, 8, which makes eight quads.
        for (var corner = 1; corner < 2 * path.Length - 1; corner++)
        {
            var i = corner / 2;
            // The phase keeps the taper steady when the wake shifts: point 3 at phase 1 and point
            // 4 at phase 0 both give 3/7. Clamping gives the head 0 and the last point 1, where
            // width and alpha vanish.
            var age = Scalar.Clamp01((i - 1 + phase) / (Wake.Length - 1));
            // Runs from the older neighbour to the newer; an end point stands in for the neighbour
            // it lacks.
            var heading = path[Math.Max(i - 1, 0)] - path[Math.Min(i + 1, path.Length - 1)];
            var side = Vector3.Cross(heading, lineOfSight).Normalized * (reach * (1 - age));
            quads.AddEdge(path[i], side, u: 0.5f + age / 2, color with { A = color.A * (1 - age) });
        }
    }
}
