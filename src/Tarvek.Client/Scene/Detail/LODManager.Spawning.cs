/*
 * Records described nodes and props, and turns them into scene objects, either while the map loads
 * or later from a queue. AddObject must come before AddChildObject for the props under that node,
 * because a prop joins a merge only if its parent is already in objectMap. A prop on its own
 * becomes a copy through CreateCommonObject, while a node's props are merged by material through
 * CreateBakeObject. Both draw on templates shared by resource name, whose refCount is raised when
 * a prop is described and lowered when its source is used. EndSpawnOnLoading closes the loading
 * phase and frees the templates it held back.
 */
using Tarvek.Client.Assets;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Scene.Detail;

internal sealed partial class LODManager
{
    public const string EmptyName = "o";

    /// <summary>The shaders that fade in through a see-through twin, and those twins.</summary>
    public static readonly IReadOnlyDictionary<string, string> shaderMap = new Dictionary<string, string>
    {
        ["Custom/WindyGrass"] = "Custom/WindyGrass_Transp",
        ["Custom/WindyGrass(Single)"] = "Custom/WindyGrass(Single)_Transp",
        ["Custom/WindyTree"] = "Custom/WindyTree_Transp",
        ["Legacy Shaders/Self-Illumin/Diffuse"] = "Legacy Shaders/Self-Illumin/Diffuse_Transp",
    };

    /// <summary>Shaders found by name, kept for the whole run.</summary>
    public static readonly Dictionary<string, Shader> shaderCacheMap = [];

    /// <summary>
    /// Described nodes by the instance id of their scene object. Props that stand on their own are
    /// not entered here.
    /// </summary>
    private readonly Dictionary<int, ObjectItem> objectMap = [];
    private readonly Stack<ObjectItem> idlePool = new();
    /// <summary>
    /// Served from the last node backwards, so the end holds what is made next.
    /// </summary>
    private readonly LinkedList<ObjectItem> spawnQueue = new();
    /// <summary>
    /// Templates by resource name, one shared by all props that name it.
    /// </summary>
    private readonly Dictionary<string, SpawnTemplate> templateMap = [];
    private int spawnCount;

    // The node that spawn on loading makes once the next node is described, when all its props are known.
    private ObjectItem? lastSpawnItem;
    /// <summary>
    /// The node's layer when it was described; SpawnWaiting hands it to the spawn group.
    /// </summary>
    private int lastSpawnItemLayer;

    /// <summary>Describes a scene node at world position <paramref name="pos"/>; its props follow through <see cref="AddChildObject"/>.</summary>
    public void AddObject(Transform trans, Vector3 pos)
    {
        bEnabled = false;
        var node = trans.SceneObject;
        // A node described twice keeps its first record and the props gathered in it.
        if (objectMap.ContainsKey(node.InstanceId))
            return;

        var item = TakeRecord();
        (item.layer, item.go, item.parent, item.center, item.spawnGroup) = (
            node.Layer,
            node,
            trans,
            pos,
            new SpawnGroup()
        );
        objectMap[node.InstanceId] = item;
        AddToCell(item, pos);

        // An ignored node does not take the waiting place, so the node before it goes on waiting.
        if (!bSpawnOnLoading || IsIgnored(item.layer))
            return;
        // With nodes A and B, A is made when B is described, since A's props have come in between.
        // The last node has no successor and is made by EndSpawnOnLoading.
        if (lastSpawnItem is { } waiting && waiting != item)
            SpawnWaiting(waiting);
        (lastSpawnItem, lastSpawnItemLayer) = (item, item.layer);
    }

    /// <summary>Describes a prop: under a described node it joins the node's merge, otherwise it stands on its own.</summary>
    public void AddChildObject(
        string res,
        Transform? parent,
        Vector3 pos,
        Vector3 scale,
        Vector3 rot,
        string tag,
        int layer
    )
    {
        bEnabled = false;
        var spawn = new SpawnItem
        {
            template = TemplateOf(res ?? ""),
            tag = tag ?? "",
            layer = layer,
            pos = pos,
            scale = scale,
            rot = rot,
            parent = parent,
        };
        var parentId = parent.IsAlive() ? parent.SceneObject.InstanceId : -1;
        // A prop of a described node gets no record or cell of its own; it is made together with
        // the node.
        if (objectMap.TryGetValue(parentId, out var node))
        {
            node.spawnGroup?.list.Add(spawn);
            return;
        }

        var item = TakeRecord();
        (item.layer, item.center, item.parent, item.spawnGroup) = (layer, pos, parent, new SpawnGroup());
        item.spawnGroup.list.Add(spawn);
        AddToCell(item, pos);
        if (bSpawnOnLoading && !IsIgnored(layer))
        {
            // A single prop does not pass through SpawnWaiting, so its group gets the layer here.
            item.spawnGroup.layer = layer;
            item.Spawn(this);
        }
    }

    /// <summary>Queues an object that is shown but not made: near ordinary props towards the end, which is served first.</summary>
    internal void Enqueue(ObjectItem item)
    {
        spawnCount++;
        var distance = GetDistance(item.center);
        // Only the node at one end is compared, so the order is rough, not a full sort. With a
        // medium object at the front 50 away, a new one at 30 goes just behind it and one at 60 in
        // front of it. With an ordinary prop at the end 10 away, a new one at 20 goes before it
        // and one at 5 becomes the last.
        if (item.layer == MEDIUM_LAYER)
        {
            if (spawnQueue.First is { } first && GetDistance(first.Value.center) > distance)
                spawnQueue.AddAfter(first, item);
            else
                spawnQueue.AddFirst(item);
        }
        else if (spawnQueue.Last is { } last && GetDistance(last.Value.center) < distance)
            spawnQueue.AddBefore(last, item);
        else
            spawnQueue.AddLast(item);
    }

    /// <summary>A single prop: an empty object, a primitive or a copy of its template.</summary>
    internal SceneObject CreateCommonObject(SpawnItem item, int layer)
    {
        var made = MakeSingle(item.template);
        // Parented first without keeping the world pose, so the position, scale and turn below are
        // local to the parent.
        made.Transform.SetParent(item.parent, keepWorldPose: false);
        made.Transform.LocalPosition = item.pos;
        made.Transform.LocalScale = item.scale;
        made.Transform.LocalEulerAngles = item.rot;
        made.Name = EmptyName;
        made.Tag = string.IsNullOrEmpty(item.tag) ? SceneObject.Untagged : item.tag;
        made.Layer = layer;
        // The template may be a hidden copy left by a merge, and its clone would then be inactive
        // too.
        made.SetActive(true);
        Release(item.template);
        return made;
    }

    /// <summary>Merges the props of a node into one mesh a material, each under a child "o" of the node.</summary>
    internal void CreateBakeObject(Transform parent, SpawnGroup group)
    {
        using var _ = PooledList<MeshRenderer>.Borrow(out var found);
        var keys = new Dictionary<string, (Material[] materials, List<CombinObj> placements)>();
        foreach (var item in group.list)
        {
            // Props that share a template get the same hidden copy; their placements differ only
            // in position, scale, turn, parent and the like.
            var copy = MergeCopyOf(item.template);
            found.Clear();
            copy.GetComponents(found);
            foreach (var renderer in found)
                CollectPlacement(renderer, item, copy, keys);
        }

        foreach (var (materials, placements) in keys.Values)
            Combine(parent, group.layer, materials, placements);
        // Released after all merging, because the placements point at the hidden copies that a
        // release may destroy.
        foreach (var item in group.list)
            Release(item.template);
        // The merged children were made on the group's layer; if that differs from the node's, the
        // whole subtree ends on the node's layer.
        if (group.layer != parent.SceneObject.Layer)
            SetLayerRecursively(parent.SceneObject, parent.SceneObject.Layer);
    }

    /// <summary>
    /// Sorts one renderer's placement into the group of its first material's name. Disabled
    /// renderers and those without a material add nothing.
    /// </summary>
    private static void CollectPlacement(
        MeshRenderer renderer,
        SpawnItem item,
        SceneObject copy,
        Dictionary<string, (Material[] materials, List<CombinObj> placements)> keys
    )
    {
        if (!renderer.Enabled)
        {
            Log.Warning("mesh render is disable, " + renderer.SceneObject.Name);
            return;
        }
        if (renderer.SharedMaterial is not { } first)
            return;

        if (!keys.TryGetValue(first.Name, out var key))
        {
            // A group is opened only by a renderer with exactly one material, which becomes the
            // material of the merged mesh.
            if (renderer.SharedMaterials.Length != 1)
                return;
            keys[first.Name] = key = ([first], []);
        }
        key.placements.Add(
            new CombinObj
            {
                pos = item.pos,
                scale = item.scale,
                rot = item.rot,
                p = item.parent,
                layer = item.layer,
                tag = item.tag,
                template = renderer.SceneObject,
                go = copy,
                scaleoffset = renderer.LightmapScaleOffset,
            }
        );
    }

    private static void Combine(Transform node, int layer, Material[] materials, List<CombinObj> placements)
    {
        var holder = new SceneObject(EmptyName, node) { Layer = layer };
        var merged = holder.Add(new MeshRenderer());
        (merged.ShadowCasting, merged.ReceivesShadows) = (ShadowCasting.Off, false);
        merged.SharedMaterials = materials;

        // Apply is not given the placements: MeshMerge gathers them between these calls. All
        // placements of one holder must therefore be added and applied before the next holder
        // begins.
        foreach (var placement in placements)
            MeshMerge.AddPlacement(placement, GRASS_LAYER);
        MeshMerge.Apply(merged, node.Name);
    }

    private void SpawnFromQueue()
    {
        // With a limit of 3 and 5 in the queue, one call makes the last 3 and leaves 2 for later
        // calls.
        for (var made = 0; made < maxSpawnCountPerFrame && spawnQueue.Last is { } last; made++)
        {
            spawnQueue.RemoveLast();
            spawnCount--;
            last.Value.Spawn(this);
        }
    }

    private void SpawnWaiting(ObjectItem waiting)
    {
        if (waiting.spawnGroup is { } group)
            group.layer = lastSpawnItemLayer;
        waiting.Spawn(this);
    }

    private void EndSpawnOnLoading()
    {
        if (!bSpawnOnLoading)
            return;

        // Cleared before anything else, since Release does nothing while it is set.
        bSpawnOnLoading = false;
        if (lastSpawnItem is { } waiting && !IsIgnored(lastSpawnItemLayer))
            SpawnWaiting(waiting);
        lastSpawnItem = null;
        // Templates whose props were all made during loading are still held. This sweep drops
        // them, while those with props yet to be made keep a refCount above 0 and stay.
        foreach (var template in templateMap.Values)
            Release(template);
    }

    /// <summary>
    /// Each layer is one bit of the mask: a mask of 4 ignores layer 2 and no other.
    /// </summary>
    private static bool IsIgnored(int layer) => (ignoreLayers & (1 << layer)) != 0;

    private ObjectItem TakeRecord() => idlePool.TryPop(out var item) ? item : new ObjectItem();

    /// <summary>
    /// Each call counts one more prop that has yet to use the template, so it should be called once
    /// per described prop.
    /// </summary>
    private SpawnTemplate TemplateOf(string res)
    {
        if (templateMap.TryGetValue(res, out var template))
            template.refCount++;
        else
            templateMap[res] = template = new SpawnTemplate(res) { refCount = 1 };
        return template;
    }

    private static SceneObject MakeSingle(SpawnTemplate template)
    {
        // Empty props and primitives are built directly, without loading a resource.
        if (string.IsNullOrEmpty(template.res))
            return new SceneObject(EmptyName);
        if (ObjectUtil.CreatePrimitive(template.res) is { } primitive)
            return primitive;

        if (!template.go.IsAlive())
        {
            template.go = Load(template.res);
            // Marks the source as a loaded asset, which Drop must forget but not destroy.
            template.isAsset = true;
        }
        template.refCount--;
        return template.go.Clone();
    }

    /// <summary>
    /// Gives the template's one hidden copy, making it on first need. A loaded asset left by
    /// MakeSingle is replaced by a copy of itself, and a copy that is already there is used again.
    /// </summary>
    private static SceneObject MergeCopyOf(SpawnTemplate template)
    {
        if (!template.go.IsAlive())
            (template.go, template.isAsset) = (HiddenCopy(Load(template.res)), false);
        else if (template.isAsset)
            (template.go, template.isAsset) = (HiddenCopy(template.go), false);
        template.refCount--;
        return template.go;
    }

    private static SceneObject HiddenCopy(SceneObject source)
    {
        var copy = source.Clone();
        copy.SetActive(false);
        return copy;
    }

    private static SceneObject Load(string res)
    {
        if (Resource.Load(res) is SceneObject asset)
            return asset;

        // A failed load is logged and answered with an empty object, so callers need no null
        // check.
        Log.Error("failed to create obj, res-" + res);
        return new SceneObject(EmptyName);
    }

    private static void Release(SpawnTemplate template)
    {
        // During loading a count of 0 may rise again with the next prop, so the template is kept
        // to spare a second load.
        if (bSpawnOnLoading || template.refCount > 0)
            return;

        Drop(template);
    }

    private static void Drop(SpawnTemplate template)
    {
        // Only a copy made here is destroyed. Clearing go afterwards makes the next use load the
        // resource anew.
        if (!template.isAsset)
            template.go?.Destroy();
        (template.go, template.isAsset) = (null, false);
    }

    // A new map must not inherit hidden copies, even when the last one was cleared while spawning on loading.
    private void ReleaseAllTemplates()
    {
        foreach (var template in templateMap.Values)
        {
            // Drop is called directly because Release would keep templates that are still counted
            // or held by loading.
            template.refCount = 0;
            Drop(template);
        }
        templateMap.Clear();
    }
}
