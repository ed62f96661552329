using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Kits.MeshCombining;

namespace Tarvek.Client.Scene.Detail;

/// <summary>
/// Merges meshes into the renderer that is to show them: placements of hidden template copies, or renderers where
/// they stand. One combiner serves every merge, since all run on the main thread and each ends before the next.
/// </summary>
internal static class MeshMerge
{
    /// <summary>Tells the windy shaders that a merged mesh carries each plant's heights in its second UVs.</summary>
    public static readonly PropertyId RootedHeights = "_RootedHeights";

    private static readonly MeshCombiner combiner = new();
    private static bool anyRooted;

    /// <summary>
    /// Moves the placement's copy to its place and adds the mesh of its template object as it lies there. Placements
    /// on <paramref name="plantLayer"/> keep the heights above their own roots, by which plants sway.
    /// </summary>
    public static void AddPlacement(CombinObj placement, int plantLayer = -1)
    {
        var go = placement.go.Transform;
        go.SetParent(placement.p, keepWorldPose: false);
        (go.LocalPosition, go.LocalScale, go.LocalEulerAngles) = (placement.pos, placement.scale, placement.rot);
        if (placement.template.GetComponent<MeshRenderer>()?.Mesh is { } mesh)
        {
            ref readonly var toWorld = ref placement.template.Transform.LocalToWorld;
            if (placement.layer == plantLayer && plantLayer >= 0)
            {
                combiner.AddRooted(mesh, toWorld);
                anyRooted = true;
            }
            else
                combiner.Add(mesh, toWorld, placement.scaleoffset);
        }
        // The copy serves further placements, so it must not stay under a parent that may go.
        go.SetParent(null, keepWorldPose: false);
    }

    /// <summary>Adds a renderer's mesh where it stands, its lightmap coordinates moved into its lightmap area.</summary>
    public static void AddInPlace(MeshRenderer renderer)
    {
        if (renderer.Mesh is { } mesh)
            combiner.Add(mesh, renderer.Transform.LocalToWorld, renderer.LightmapScaleOffset);
    }

    /// <summary>
    /// Gives <paramref name="target"/> the merge of what was added, in its own space and owned by its object, and
    /// starts afresh. False when nothing had been added, which leaves the target without a mesh.
    /// </summary>
    public static bool Apply(MeshRenderer target, string name)
    {
        var mesh = combiner.Build(target.Transform.WorldToLocal, name);
        combiner.Clear();
        target.Mesh = target.SceneObject.GetOrAddComponent<MergedMesh>().mesh = mesh;
        if (anyRooted)
            target.Overrides.SetFloat(RootedHeights, 1);
        anyRooted = false;
        return mesh is not null;
    }
}
