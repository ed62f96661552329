using Tarvek.Client.Assets;
using Tarvek.Client.Scene.Baking;
using Tarvek.Client.Scene.Detail;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

// Scene-node baking: while a map is built, the scripts describe the static props of a node, and the props of each
// material are merged at once. What a bake makes is kept by phase, so that a later call can take it away together.
internal static partial class ObjectUtil
{
    private const string GrassLayerName = "Grass";

    /// <summary>The node being baked.</summary>
    public static Transform? currBakeRoot;

    /// <summary>The placements described since the last bake, by template url in order of first description.</summary>
    public static readonly OrderedDictionary<string, List<BakeObj>> currBakeObjs = [];

    /// <summary>The materials of each merge key (a material name) of the bake under way.</summary>
    public static readonly Dictionary<string, Material?[]> currMats = [];

    /// <summary>The placement records of each merge key, in order of first use.</summary>
    public static readonly OrderedDictionary<string, List<CombinObj>> matBakeInfo = [];

    /// <summary>What the bakes of each phase made, for <see cref="ClearBakeObjs"/>.</summary>
    public static readonly Dictionary<int, List<SceneObject>> backeGameObjsList = [];

    /// <summary>The list of the current phase.</summary>
    public static List<SceneObject> backeGameObjs = [];

    /// <summary>The layer named "Grass", looked up when first needed; -1 before.</summary>
    public static int grassLayer = -1;

    /// <summary>Starts describing the props of node <paramref name="p"/>; what the bake makes is listed for <paramref name="phase"/>.</summary>
    public static void BeginBakeSceneNode(Transform? p, int phase)
    {
        currBakeRoot = p;
        if (!backeGameObjsList.TryGetValue(phase, out var list))
            backeGameObjsList[phase] = list = [];
        backeGameObjs = list;
    }

    /// <summary>Describes a placement of the template <paramref name="resUrl"/> under <paramref name="p"/>; always true.</summary>
    public static bool AddBakeObj(
        string resUrl,
        Transform? p,
        Vector3 pos,
        Vector3 scale,
        Vector3 rot,
        string tag,
        int layer,
        bool hasCol
    )
    {
        resUrl ??= "";
        if (!currBakeObjs.TryGetValue(resUrl, out var placements))
            currBakeObjs[resUrl] = placements = [];
        placements.Add(
            new BakeObj
            {
                pos = pos,
                scale = scale,
                rot = rot,
                p = p,
                layer = layer,
                tag = tag ?? "",
                hasCol = hasCol,
            }
        );
        return true;
    }

    /// <summary>
    /// Bakes the described placements under the node: a template placed once is copied whole, the props of a material
    /// placed more often become one mesh named after the material, and disabled renderers become collision objects.
    /// </summary>
    public static void EndBakeSceneNode()
    {
        if (!currBakeRoot.IsAlive() || currBakeObjs.Count == 0)
            return;

        List<SceneObject> copies = [];
        try
        {
            foreach (var (url, placements) in currBakeObjs)
            {
                if (TemporaryCopyOf(url) is not { } copy)
                    continue;

                copies.Add(copy);
                CollectBakePlacements(url, copy, placements);
            }

            var placed = new HashSet<SceneObject>();
            foreach (var (key, records) in matBakeInfo)
            {
                if (records.Count == 1)
                    CopyWhole(records[0], placed);
                else
                    MergeKey(currBakeRoot!, key, records);
            }
        }
        finally
        {
            currBakeObjs.Clear();
            currMats.Clear();
            matBakeInfo.Clear();
            foreach (var copy in copies)
                copy.DestroyNow();
        }
    }

    /// <summary>Destroys what the bakes of <paramref name="phase"/> made and forgets the phase.</summary>
    public static void ClearBakeObjs(int phase)
    {
        if (!backeGameObjsList.Remove(phase, out var list))
            return;

        foreach (var made in list)
            made.OrNull()?.Destroy();
        list.Clear();
    }

    /// <summary>
    /// A hidden copy of the template to take meshes from, under the template's own name, by which merges are named;
    /// null, logged, when the url holds no scene object.
    /// </summary>
    private static SceneObject? TemporaryCopyOf(string url)
    {
        if (Resource.Load(url) is SceneObject template)
        {
            // Hidden before it joins the scene, so that its components never start and nothing of it is drawn.
            var copy = template.CloneDormant();
            copy.SetActive(false);
            return copy;
        }

        Log.Error("Failed to create batch obj with url -" + url);
        return null;
    }

    private static void CollectBakePlacements(string url, SceneObject copy, List<BakeObj> placements)
    {
        foreach (var renderer in copy.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled)
            {
                foreach (var placement in placements)
                {
                    if (placement.hasCol)
                        backeGameObjs.Add(DuplicateAt(copy, renderer.SceneObject, placement));
                }
                continue;
            }
            if (renderer.SharedMaterials.Length > 1)
            {
                Log.Error("忽略此模型，mats.Length > 1   " + url);
                continue;
            }
            if (renderer.SharedMaterial is not { } material)
                continue;

            currMats[material.Name] = renderer.SharedMaterials;
            if (!matBakeInfo.TryGetValue(material.Name, out var records))
                matBakeInfo[material.Name] = records = [];
            foreach (var placement in placements)
                records.Add(RecordOf(placement, copy, renderer.SceneObject));
        }
    }

    private static CombinObj RecordOf(BakeObj placement, SceneObject copy, SceneObject template) =>
        new()
        {
            pos = placement.pos,
            scale = placement.scale,
            rot = placement.rot,
            p = placement.p,
            layer = placement.layer,
            tag = placement.tag,
            go = copy,
            template = template,
        };

    /// <summary>
    /// Puts the copy at the placement, duplicates one of its objects where it then stands, and hangs the duplicate
    /// under the placement's parent in the same world pose.
    /// </summary>
    private static SceneObject DuplicateAt(SceneObject copy, SceneObject part, BakeObj placement)
    {
        var go = copy.Transform;
        go.SetParent(placement.p, keepWorldPose: false);
        (go.LocalPosition, go.LocalScale, go.LocalEulerAngles) = (placement.pos, placement.scale, placement.rot);
        var duplicate = part.Clone(part.Transform.Parent);
        duplicate.Transform.SetLocalPose(
            part.Transform.LocalPosition,
            part.Transform.LocalRotation,
            part.Transform.LocalScale
        );
        duplicate.Transform.SetParent(placement.p, keepWorldPose: true);
        go.SetParent(null, keepWorldPose: false);
        return duplicate;
    }

    /// <summary>A template placed once is copied whole to its place, once however many materials it has.</summary>
    private static void CopyWhole(CombinObj record, HashSet<SceneObject> placed)
    {
        if (!placed.Add(record.go))
            return;

        var whole = record.go.Clone(record.p);
        whole.Transform.LocalPosition = record.pos;
        whole.Transform.LocalScale = record.scale;
        whole.Transform.LocalEulerAngles = record.rot;
        whole.Layer = record.layer;
        if (!string.IsNullOrEmpty(record.tag))
            whole.Tag = record.tag;
        whole.SetActive(true);
    }

    private static void MergeKey(Transform root, string key, List<CombinObj> records)
    {
        var holder = new SceneObject(key, root) { Layer = root.SceneObject.Layer };
        backeGameObjs.Add(holder);
        var merged = holder.Add(new MeshRenderer());
        (merged.ShadowCasting, merged.ReceivesShadows) = (ShadowCasting.Off, false);
        merged.SharedMaterials = currMats.GetValueOrDefault(key) ?? [];

        foreach (var record in records)
            MeshMerge.AddPlacement(record, GrassLayer);
        if (!MeshMerge.Apply(merged, key))
            Log.Error("EndBakeSceneNode, Failed to Bake objs - " + key);
    }

    /// <summary>The layer named "Grass", looked up once.</summary>
    private static int GrassLayer => grassLayer >= 0 ? grassLayer : grassLayer = Layers.Find(GrassLayerName);
}
