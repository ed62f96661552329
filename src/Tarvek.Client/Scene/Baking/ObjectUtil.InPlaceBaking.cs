using Tarvek.Client.Scene.Baking;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

// Merges that the scripts ask for where the props already are or are to be, without a bake phase.
internal static partial class ObjectUtil
{
    /// <summary>
    /// Places the template <paramref name="resUrl"/> at every entry of <paramref name="lt"/> ({ position, scale, Euler
    /// angles, parent }): each enabled renderer of it becomes one merged child of <paramref name="p"/>, named after the
    /// renderer's object, and each disabled one a collision object under each entry's parent.
    /// </summary>
    public static void BakeMeshesInPlace(LuaTable? lt, Transform? p, string resUrl)
    {
        using var _ = lt;
        if (TemporaryCopyOf(resUrl) is not { } copy)
            return;

        try
        {
            var renderers = copy.GetComponentsInChildren<MeshRenderer>();
            if (!renderers.Exists(static renderer => renderer.Enabled))
                return;

            var placements = ReadPlacements(lt);
            foreach (var renderer in renderers)
            {
                if (renderer.Enabled)
                    MergeInPlace(p, copy, renderer, placements);
                else
                {
                    foreach (var placement in placements)
                        DuplicateAt(copy, renderer.SceneObject, placement);
                }
            }
        }
        finally
        {
            copy.DestroyNow();
        }
    }

    /// <summary>
    /// Merges the enabled renderers of the listed objects into one mesh for each renderer object name, under
    /// <paramref name="go"/>, each lit by the last lightmap slot seen for its name; disabled ones move under
    /// <paramref name="go"/>. The originals stay as they are. <paramref name="lmIdx"/> is not used.
    /// </summary>
    public static void BakeMeshesInPlaceNoLight(LuaTable? lt, SceneObject? go, int lmIdx)
    {
        var objects = lt?.ToArray<SceneObject?>() ?? [];
        lt?.Dispose();
        if (go is null)
            return;

        var groups = new OrderedDictionary<string, (List<MeshRenderer> Renderers, int Slot)>();
        foreach (var source in objects)
        {
            foreach (var renderer in source?.GetComponentsInChildren<MeshRenderer>() ?? [])
            {
                if (!renderer.Enabled)
                {
                    renderer.Transform.SetParent(go.Transform, keepWorldPose: true);
                    continue;
                }

                var name = renderer.SceneObject.Name;
                var group = groups.TryGetValue(name, out var found) ? found : ([], -1);
                group.Renderers.Add(renderer);
                groups[name] = (group.Renderers, renderer.LightmapIndex);
            }
        }

        foreach (var (name, (renderers, slot)) in groups)
        {
            var merged = new SceneObject(name, go.Transform).Add(
                new MeshRenderer { ShadowCasting = ShadowCasting.Off }
            );
            merged.SharedMaterials = renderers[0].SharedMaterials;
            foreach (var renderer in renderers)
                MeshMerge.AddInPlace(renderer);
            if (MeshMerge.Apply(merged, name))
                merged.LightmapIndex = slot;
        }
    }

    /// <summary>Merges what shares its materials and lighting under <paramref name="staticBatchRoot"/>, which must not move.</summary>
    public static void StaticCombine(SceneObject? staticBatchRoot)
    {
        if (staticBatchRoot is not null)
            StaticBatching.Combine(staticBatchRoot);
    }

    private static List<BakeObj> ReadPlacements(LuaTable? lt)
    {
        List<BakeObj> placements = [];
        if (lt is null)
            return placements;

        foreach (var (_, value) in lt)
        {
            if (value is not LuaTable entry)
                continue;

            using (entry)
            {
                placements.Add(
                    new BakeObj
                    {
                        pos = entry.Get<Vector3>(1),
                        scale = entry.Get<Vector3>(2),
                        rot = entry.Get<Vector3>(3),
                        p = entry.Get<Transform>(4),
                    }
                );
            }
        }
        return placements;
    }

    /// <summary>One merged child of <paramref name="p"/> that shows the renderer's mesh at every placement.</summary>
    private static void MergeInPlace(Transform? p, SceneObject copy, MeshRenderer renderer, List<BakeObj> placements)
    {
        var holder = new SceneObject(renderer.SceneObject.Name);
        holder.Transform.SetParent(p, keepWorldPose: false);
        holder.Layer = p?.SceneObject.Layer ?? holder.Layer;
        var merged = holder.Add(new MeshRenderer());
        (merged.ShadowCasting, merged.ReceivesShadows) = (ShadowCasting.Off, false);
        merged.SharedMaterials = renderer.SharedMaterials;
        foreach (var placement in placements)
            MeshMerge.AddPlacement(RecordOf(placement, copy, renderer.SceneObject));
        MeshMerge.Apply(merged, renderer.SceneObject.Name);
    }
}
