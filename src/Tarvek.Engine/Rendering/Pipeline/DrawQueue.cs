using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>A sub-mesh with its material, waiting to be sorted.</summary>
/// <param name="Bones">How many matrices bend it; 0 when one places it.</param>
internal readonly record struct QueuedDraw(
    int Sighting,
    Mesh Mesh,
    int SubMesh,
    Material Material,
    PropertyBlock? Overrides,
    int Queue,
    int FirstMatrix,
    int Bones
);

/// <summary>Collects what renderers have to draw for one view. Meshes and values are read after all have been added.</summary>
public sealed class DrawQueue
{
    private readonly List<QueuedDraw> draws = [];
    private readonly List<Matrix4x4> matrices = [];
    private Renderer renderer = null!;
    private int sighting;

    internal DrawQueue() { }

    /// <summary>The camera that is being drawn, for geometry that turns to face it.</summary>
    public Camera Camera { get; internal set; } = null!;

    internal ReadOnlySpan<QueuedDraw> Draws => CollectionsMarshal.AsSpan(draws);

    internal ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(matrices);

    /// <summary>Draws a mesh with the renderer's materials. Materials beyond the last sub-mesh draw that one again.</summary>
    public void Add(Mesh? mesh, in Matrix4x4 toWorld)
    {
        AddForEachMaterial(mesh, bones: 0);
        matrices.Add(toWorld);
    }

    /// <summary>Draws a sub-mesh. Draws of one renderer in one see-through queue keep the order they were added in.</summary>
    /// <param name="overrides">Values to use in place of the material's; by default the renderer's.</param>
    /// <param name="queue">A queue to use in place of the material's.</param>
    public void Add(
        Mesh? mesh,
        in Matrix4x4 toWorld,
        Material? material,
        PropertyBlock? overrides = null,
        int? queue = null,
        int subMesh = 0
    )
    {
        Enqueue(mesh, subMesh, material, overrides, queue, bones: 0);
        matrices.Add(toWorld);
    }

    /// <summary>Draws a skinned mesh with the renderer's materials.</summary>
    /// <returns>A mesh-to-world matrix for each bone, to be filled at once.</returns>
    internal Span<Matrix4x4> AddSkinned(Mesh mesh)
    {
        var (first, bones) = (matrices.Count, mesh.BindPoses.Length);
        AddForEachMaterial(mesh, bones);
        CollectionsMarshal.SetCount(matrices, first + bones);
        return CollectionsMarshal.AsSpan(matrices)[first..];
    }

    internal void Collect(Renderer from, int sightingIndex)
    {
        (renderer, sighting) = (from, sightingIndex);
        Guard.Run(static queue => queue.renderer.Submit(queue), this);
    }

    internal void Clear()
    {
        draws.Clear();
        matrices.Clear();
        renderer = null!;
    }

    private void AddForEachMaterial(Mesh? mesh, int bones)
    {
        var materials = renderer.SharedMaterials;
        for (var slot = 0; mesh is not null && slot < materials.Length; slot++)
            Enqueue(mesh, Math.Min(slot, mesh.SubMeshes.Length - 1), materials[slot], null, null, bones);
    }

    private void Enqueue(Mesh? mesh, int subMesh, Material? material, PropertyBlock? overrides, int? queue, int bones)
    {
        if (
            !mesh.IsAlive()
            || !material.IsAlive()
            || (uint)subMesh >= mesh.SubMeshes.Length
            || mesh.SubMeshes[subMesh].Count == 0
        )
            return;

        overrides ??= renderer.ExistingOverrides;
        draws.Add(
            new QueuedDraw(sighting, mesh, subMesh, material, overrides, queue ?? material.Queue, matrices.Count, bones)
        );
    }
}
