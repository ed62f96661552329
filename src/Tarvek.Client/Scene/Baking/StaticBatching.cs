using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Baking;

/// <summary>
/// Merges the static props under a root: renderers that would be drawn alike (the same materials, lightmap, layer,
/// shadows and sorting) become one mesh under the root, and the originals stop drawing. Their objects, colliders and
/// scripts stay, but moving or hiding one of them afterwards no longer moves or hides what is drawn.
/// </summary>
internal static class StaticBatching
{
    public const string BatchName = "Static batch";

    private readonly record struct Look(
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

            var look = LookOf(renderer);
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

    private static Look LookOf(MeshRenderer renderer) =>
        new(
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
