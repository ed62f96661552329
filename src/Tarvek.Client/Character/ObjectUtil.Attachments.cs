using Tarvek.Client.Assets;
using Tarvek.Client.Character;
using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    private const string ModelRoot = "model";
    private const string InnerModel = "model/m";
    private const string MountRoot = "mount";
    private const string SparedFromLayers = "TalismanFx";

    private static readonly PropertyId MainColor = "_Color";

    /// <summary>The entries of the last <see cref="ChangeModelLayers"/>.</summary>
    public static List<string>? modelLayers;

    /// <summary>
    /// Loads a template and hangs a copy of it on socket <paramref name="node"/> of the avatar under the key
    /// <paramref name="slot"/>; calls back (id, slot) whether or not it loaded.
    /// </summary>
    public static void CreateAttach(Transform? trans, int id, string slot, string resUrl, int node, int callbk)
    {
        if (trans is null)
            return;

        if (trans.Find(ModelRoot)?.GetComponent<CharacterSkeletonConfig>() is not { } cfg)
        {
            Log.Error($"No attachment point info for - of {trans.Name}");
            return;
        }

        var request = new CreateAttachParam(cfg, resUrl, slot, (EnumSkeletonNode)node, id, callbk);
        if (Resource.UseStreaming)
            AssetManager.Instance.Down(resUrl, FinishAttach, request, bUpToDate: true);
        else
            FinishAttach(request);
    }

    /// <summary>Destroys what hangs under the key.</summary>
    public static void RemAttach(Transform? trans, string slot)
    {
        if (trans is null)
            return;

        if (trans.Find(ModelRoot)?.GetComponent<CharacterSkeletonConfig>() is { } cfg)
            cfg.RemAttach(slot);
        else
            Log.Error($"No attachment point info for - of {trans.Name}");
    }

    /// <summary>What hangs under the key; nil without it.</summary>
    public static Transform? GetAttach(Transform? trans, string slot)
    {
        if (trans is null)
            return null;

        if (trans.Find(InnerModel) is not { } inner)
            Log.Error($"GetAttach trans not found model{trans.Name}");
        else if (inner.GetComponent<CharacterSkeletonConfig>() is not { } cfg)
            Log.Error($"GetAttach trans not found cfg{trans.Name}");
        else
            return cfg.GetAttach(slot);
        return null;
    }

    /// <summary>Moves what hangs under the key to another socket.</summary>
    public static void ChangeAttachParent(Transform? trans, string slot, int node)
    {
        if (trans is null)
            return;

        if (trans.Find(InnerModel) is not { } inner)
            Log.Error("ChangeAttachParent trans not found model");
        else if (inner.GetComponent<CharacterSkeletonConfig>() is not { } cfg)
            Log.Error("ChangeAttachParent trans not found cfg");
        else
            cfg.ChangeAttachParent(slot, (EnumSkeletonNode)node);
    }

    /// <summary>
    /// Puts the avatar's model (or mount) on a layer and returns a record of the layers it had: "path|layer$" for each
    /// object, children first. Objects under "TalismanFx" keep theirs and are not recorded.
    /// </summary>
    public static string ChangeModelLayers(Transform? trans, string layerName)
    {
        if ((trans?.Find(ModelRoot) ?? trans?.Find(MountRoot)) is not { } model)
        {
            Log.Error($"{trans?.Name}  not find model or mount ---------GetModelLayers");
            return "";
        }

        modelLayers = [];
        CollectLayers(model, "", layerName, modelLayers);
        return string.Concat(modelLayers.Select(entry => entry + "$"));
    }

    /// <summary>Gives each object of a record its layer back.</summary>
    public static void SetModelLayers(Transform? trans, string layers)
    {
        if (trans is null)
            return;

        var entries = layers.Split('$');
        foreach (var entry in entries[..^1])
        {
            var (path, layer) = entry.Split('|') is [var first, var second, ..] ? (first, second) : (entry, "");
            if (trans.Find(path.TrimEnd('/')) is { } found)
                PutOnLayer(found.SceneObject, layer);
            else
                Log.Error($"{path}  not find ");
        }
    }

    /// <summary>Gives each enabled mesh renderer with a main colour, on the object and its active descendants, a tinted copy of its material.</summary>
    public static void SwitchMainClr(SceneObject? go, Color clr)
    {
        if (go is null)
        {
            Log.Error("SwitchMainClr,bad go");
            return;
        }

        foreach (var renderer in go.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.SharedMaterial is not { } shared || !shared.HasProperty(MainColor))
                continue;

            var tinted = new Material(shared);
            tinted.SetColor(MainColor, clr);
            renderer.SharedMaterial = tinted;
        }
    }

    private static void FinishAttach(object? state)
    {
        var request = (CreateAttachParam)state!;
        if (Resource.Load(request.resUrl) is not SceneObject template)
            Log.Error($"Failed to load rendererobject in {request.resUrl}");
        else if (request.cfg.IsAlive())
            request.cfg.AddAttach(request.key, template.Clone().Transform, request.slot);
        if (request.callbk != 0)
            GlobalCallback.CallbackWithIdx(request.callbk, request.id, request.key);
    }

    private static void CollectLayers(Transform node, string prefix, string layer, List<string> entries)
    {
        if (node.Name == SparedFromLayers)
            return;

        var path = $"{prefix}{node.Name}/";
        foreach (var child in node.Children)
            CollectLayers(child, path, layer, entries);
        entries.Add($"{path}|{Layers.NameOf(node.SceneObject.Layer)}");
        PutOnLayer(node.SceneObject, layer);
    }

    /// <summary>Puts an object on a named layer; a name the project lacks is reported and changes nothing.</summary>
    private static void PutOnLayer(SceneObject target, string layerName)
    {
        if (Layers.Find(layerName) is var layer and >= 0)
            target.Layer = layer;
        else
            Log.Error($"'{layerName}' is not a layer; '{target.Name}' keeps its own.");
    }
}
