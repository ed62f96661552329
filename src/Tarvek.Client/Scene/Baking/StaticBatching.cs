using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Baking;

/// <summary>
/// Merges the static props under a root: renderers that would be drawn alike (the same materials, lightmap, layer,
/// shadows and sorting) and stand in the same square of ground become one mesh under the root, and the originals stop
/// drawing. Their objects, colliders and scripts stay, but moving or hiding one of them afterwards no longer moves or
/// hides what is drawn.
/// </summary>
internal static class StaticBatching
{
    public const string BatchName = "Static batch";

    // A batch is culled as a whole, so a map is cut into squares of this side rather than merged into one mesh that is
    // always drawn entirely.
    private const float CellSize = 100;

    private readonly record struct Look(
        int CellX,
        int CellZ,
        string Materials,
        int Lightmap,
        int Layer,
        ShadowCasting Shadows,
        bool Receives,
        string SortingLayer,
        int SortingOrder
    );

    public static void Combine(SceneObject root)
    {
        var groups = new OrderedDictionary<Look, List<MeshRenderer>>();
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.Mesh is null || renderer.SharedMaterial is null)
                continue;

            var look = LookOf(renderer, root.Transform.Position);
            if (!groups.TryGetValue(look, out var members))
                groups[look] = members = [];
            members.Add(renderer);
        }

        foreach (var members in groups.Values)
        {
            if (members.Count > 1)
                Batch(root, members);
        }
    }

    /// <summary>How a renderer is drawn, and the square around the root that it stands in.</summary>
    private static Look LookOf(MeshRenderer renderer, Vector3 origin) =>
        new(
            (int)MathF.Round((renderer.Bounds.Center.X - origin.X) / CellSize),
            (int)MathF.Round((renderer.Bounds.Center.Z - origin.Z) / CellSize),
            string.Join(
                ',',
                renderer.SharedMaterials.ToArray().Select(static material => material.OrNull()?.InstanceId ?? 0)
            ),
            renderer.LightmapIndex,
            renderer.SceneObject.Layer,
            renderer.ShadowCasting,
            renderer.ReceivesShadows,
            renderer.SortingLayer,
            renderer.SortingOrder
        );

    private static void Batch(SceneObject root, List<MeshRenderer> members)
    {
        var first = members[0];
        var batch = new SceneObject(BatchName, root.Transform) { Layer = first.SceneObject.Layer }.Add(
            new MeshRenderer
            {
                SharedMaterials = first.SharedMaterials,
                LightmapIndex = first.LightmapIndex,
                ShadowCasting = first.ShadowCasting,
                ReceivesShadows = first.ReceivesShadows,
                SortingLayer = first.SortingLayer,
                SortingOrder = first.SortingOrder,
            }
        );
        foreach (var member in members)
        {
            MeshMerge.AddInPlace(member);
            member.Enabled = false;
        }
        MeshMerge.Apply(batch, BatchName);
    }
}
