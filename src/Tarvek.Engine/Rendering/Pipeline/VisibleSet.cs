using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Devices;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>The renderers that one view takes in, and their draws in drawing order.</summary>
internal sealed class VisibleSet
{
    private const int IndexBits = 24;
    private const int SortingOrderLimit = 1 << 23;

    private readonly DrawQueue queue = new();
    private readonly List<UInt128> order = [];

    public List<Sighting> Sightings { get; } = [];

    public int Count => order.Count;

    /// <summary>The draws that come before this place are solid.</summary>
    public int OpaqueCount { get; private set; }

    public ref readonly QueuedDraw this[int place] => ref queue.Draws[(int)(order[place] & ((1 << IndexBits) - 1))];

    public Sighting SightingOf(in QueuedDraw draw) => Sightings[draw.Sighting];

    public ReadOnlySpan<Matrix4x4> MatricesOf(in QueuedDraw draw) =>
        queue.Matrices.Slice(draw.FirstMatrix, Math.Max(draw.Bones, 1));

    /// <summary>The command that draws <paramref name="draw"/> through a pass, before any lighting.</summary>
    public DrawCommand CommandFor(in QueuedDraw draw, Material material, ShaderPass pass, bool mirroredView)
    {
        var command = DrawCommand.Plain(
            draw.Mesh,
            material,
            pass,
            draw.Bones > 0 ? ShaderFeatures.Skinning : ShaderFeatures.None
        );
        ref readonly var toWorld = ref queue.Matrices[draw.FirstMatrix];
        var mirrored =
            Vector3.Dot(Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()), toWorld.Z.AsVector3()) < 0;
        (command.SubMesh, command.Overrides, command.Mirrored) = (
            draw.SubMesh,
            draw.Overrides,
            mirrored != mirroredView
        );
        command.SwitchValueKeywords();
        return command;
    }

    /// <summary>Asks the sighted renderers that <paramref name="wanted"/> picks for their draws, and sorts those.</summary>
    public void Collect(Camera camera, Predicate<Renderer> wanted, in Matrix4x4 view, bool orthographic)
    {
        queue.Camera = camera;
        for (var i = 0; i < Sightings.Count; i++)
        {
            if (Sightings[i].Renderer is { IsRunning: true } renderer && wanted(renderer))
                queue.Collect(renderer, i);
        }

        foreach (ref readonly var draw in queue.Draws)
        {
            var seenAt = Vector3.Transform(SightingOf(draw).Bounds.Center, view);
            var key = KeyOf(draw, orthographic ? -seenAt.Z : seenAt.Length());
            order.Add(key << IndexBits | (uint)order.Count);
            OpaqueCount += draw.Queue <= RenderQueue.LastOpaque ? 1 : 0;
        }
        CollectionsMarshal.AsSpan(order).Sort();
    }

    public void Clear()
    {
        Sightings.Clear();
        queue.Clear();
        order.Clear();
        OpaqueCount = 0;
    }

    /// <summary>A number that orders as the float does.</summary>
    private static uint Ordinal(float value)
    {
        var bits = BitConverter.SingleToInt32Bits(value);
        return (uint)(bits ^ (bits >> 31 | int.MinValue));
    }

    private UInt128 KeyOf(in QueuedDraw draw, float distance)
    {
        var (renderer, bounds) = SightingOf(draw);
        var seeThrough = draw.Queue > RenderQueue.LastOpaque;
        var sortingOrder =
            Math.Clamp(renderer.SortingOrder, -SortingOrderLimit, SortingOrderLimit - 1) + SortingOrderLimit;
        var band =
            (seeThrough ? 1UL << 39 : 0)
            | (ulong)renderer.SortingRank << 37
            | (ulong)(uint)sortingOrder << 13
            | (uint)Math.Clamp(draw.Queue, 0, (1 << 13) - 1);
        if (seeThrough)
            return new UInt128(band, (ulong)~Ordinal(distance) << 32 | (uint)renderer.InstanceId);

        // Near things go first, since they hide pixels that then need no shading; but only by doublings of the distance,
        // so that equal draws still meet. Measuring to the far side puts the ground after what stands on it.
        var doublings = (uint)BitOperations.Log2((uint)MathF.Max(distance + bounds.Extents.Length(), 8));
        var likeness =
            (ulong)((uint)draw.Material.InstanceId & 0xFFFFFF) << 32
            | (uint)draw.Mesh.InstanceId << 8
            | (byte)draw.SubMesh;
        return new UInt128(band, (ulong)doublings << 56 | likeness);
    }
}
