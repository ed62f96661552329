using Tarvek.Client.UI.Facade;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Puts the particles and sprites on and below <paramref name="parent"/> on a sorting layer, all at this order.</summary>
    public static void ChangeParticleAndChildrenSortingLayer(Transform? parent, string layerName, int sortingOrder)
    {
        if (Target.Exists(parent, FailureLine.Short))
            ChangeSortingLayerRecursively(parent, layerName, sortingOrder);
    }

    /// <summary>Puts the particles and sprites on and below <paramref name="parent"/> on a sorting layer, adding to the order of each.</summary>
    public static void SetParticleAndChildrenSortingLayer(Transform? parent, string layerName, int sortingOrder)
    {
        if (Target.Exists(parent, FailureLine.Short))
            SetSortingLayerRecursively(parent, layerName, sortingOrder);
    }

    /// <summary>Puts the particles and sprites on and below <paramref name="parent"/> on a sorting layer, taking from the order of each.</summary>
    public static void RemoveParticleAndChildrenSortingLayer(Transform? parent, string layerName, int sortingOrder)
    {
        if (Target.Exists(parent, FailureLine.Short))
            SetSortingLayerRecursively(parent, layerName, -sortingOrder);
    }

    /// <summary>Has the particle system of each direct child of the target start by itself.</summary>
    public static void SetParticlePlayOnAwake(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Short))
            return;

        foreach (var child in trans.Children)
            child.GetComponent<ParticleSystem>()?.PlayOnEnable = true;
    }

    /// <summary>Plays the particle system at a name or path below the target, and those below it.</summary>
    public static void PlayParticleTrans(Transform? trans, string? child)
    {
        if (trans is null)
            Log.Error("播放特效失败 trans == null");
        else if (trans.Find(child) is not { } effect)
            Log.Error($"UIUtil.PlayParticleTrans - bad go, trans name = {trans.Name} child = {child}");
        else if (effect.GetComponent<ParticleSystem>() is not { } particles)
            Log.Error($"播放特效失败 没有粒子组件 trans.name = {trans.Name} child = {child}");
        else
            particles.Play();
    }

    private static void ChangeSortingLayerRecursively(Transform root, string layerName, int sortingOrder)
    {
        foreach (var renderer in EffectRenderersOf(root))
            (renderer.SortingLayer, renderer.SortingOrder) = (layerName, sortingOrder);
    }

    private static void SetSortingLayerRecursively(Transform root, string layerName, int sortingOrder)
    {
        foreach (var renderer in EffectRenderersOf(root))
            (renderer.SortingLayer, renderer.SortingOrder) = (layerName, renderer.SortingOrder + sortingOrder);
    }

    /// <summary>One renderer for each object of a tree that has any: that of its particles, or else that of its sprite.</summary>
    private static IEnumerable<Renderer> EffectRenderersOf(Transform root) =>
        root.GetComponentsInChildren<Transform>(includeInactive: true)
            .Select(static node =>
                node.GetComponent<ParticleRenderer>() ?? (Renderer?)node.GetComponent<SpriteRenderer>()
            )
            .OfType<Renderer>();
}
