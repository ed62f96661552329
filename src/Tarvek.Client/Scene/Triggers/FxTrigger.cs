using Tarvek.Client.Core;
using Tarvek.Client.Scene.Pooling;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>
/// Attaches a pooled effect to its object once, as the child "_fx", on a layer and a sorting layer, and raises it
/// above the interface while a guide step points at the object.
/// </summary>
internal abstract class FxTrigger : Component, IGuideListener
{
    public const string FxName = "_fx";

    private const string EffectPool = "Effect";
    private const int EffectLayer = 5;
    private const int GuideOrder = 100;

    /// <summary>Element 0: the effect's url; element 1, when given: the name of its layer.</summary>
    [Authored]
    public string[]? sparam;

    [Authored]
    public int SortOrderDepth;

    public Transform? parent;
    public int tempAddOrder;

    // An effect still loading must not be asked for again, or two would arrive.
    private bool requested;

    /// <summary>The sorting layer that the effect uses.</summary>
    protected abstract int SortingLayerValue { get; set; }

    /// <summary>Sets the effect's url, sorting layer and order offset, and attaches it.</summary>
    public void SetFx(string name, int layer, int depth)
    {
        (sparam, SortingLayerValue, SortOrderDepth) = ([name], layer, depth);
        GenFx();
    }

    /// <summary>Heard from the guide: raises the effect above the interface while a guide step points at it.</summary>
    public void OnGuide(bool show)
    {
        if (show)
        {
            tempAddOrder = GuideOrder;
            UIUtil.SetParticleAndChildrenSortingLayer(Transform, SortingLayers.TopUI, GuideOrder);
        }
        else
            UIUtil.RemoveParticleAndChildrenSortingLayer(Transform, SortingLayerName, tempAddOrder);
    }

    protected void GenFx()
    {
        parent = Transform;
        if (parent.Find(FxName) is not null || requested)
            return;
        if (sparam is not [var url, ..] || sparam.Length == 0)
        {
            sparam = null;
            return;
        }

        var layer = sparam is [_, { Length: > 0 } layerName, ..] ? Layers.Find(layerName) : EffectLayer;
        if (SpawnManager.instance is not { } spawner)
            return;

        requested = true;
        spawner.SpawnEffect(EffectPool, url, instance => Attach(instance, layer), bManageBySelf: true, group: 0);
    }

    private string SortingLayerName => Constant.UILayerTypes[Math.Clamp(SortingLayerValue - 1, 0, 2)];

    private void Attach(Transform? instance, int layer)
    {
        requested = false;
        if (instance is null)
            return;
        if (!parent.IsAlive())
        {
            SpawnManager.instance?.DespawnByName(EffectPool, instance);
            return;
        }

        var scale = parent.LocalScale;
        parent.LocalScale = Vector3.One;
        instance.SetParent(parent, keepWorldPose: false);
        (instance.LocalScale, instance.LocalPosition, instance.LocalRotation) = (
            scale,
            Vector3.Zero,
            Quaternion.Identity
        );
        instance.SceneObject.Name = FxName;
        if (layer >= 0 && instance.SceneObject.Layer != layer)
            instance.SceneObject.SetLayerOfTree(layer);
        UIUtil.SetParticleAndChildrenSortingLayer(parent, SortingLayerName, SortOrderDepth);
    }
}
