using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Kits.Tweening;

namespace Tarvek.Client.Scene.Detail;

/// <summary>One graded object: a scene node whose props are merged when it is made, or a prop of its own.</summary>
internal sealed class ObjectItem
{
    private const float FadeSeconds = 1;

    /// <summary>Shown, or within the near distance.</summary>
    public bool bVisible;

    /// <summary>Where the object was described; its cell and its distances come from here.</summary>
    public Vector3 center;

    /// <summary>The object's own layer, to which showing returns it.</summary>
    public int layer = LODManager.UNVISIBLE_LAYER;

    public SceneObject? go;
    public List<Renderer>? renderers;
    public CellItem? cell;
    public Transform? parent;

    /// <summary>Present until the object has been made.</summary>
    public SpawnGroup? spawnGroup;

    /// <summary>Shows or hides the object by its distance, or queues it to be made when it is first shown.</summary>
    public void SetVisible(bool visible, float distance, bool skipFade)
    {
        var shown = LODManager.bIgnoreDistance
            ? visible
            : visible
                && distance <= (layer == LODManager.MEDIUM_LAYER ? LODManager.mediumDistance : LODManager.nearDistance);
        bVisible = shown || distance < LODManager.nearDistance;

        if (spawnGroup is null)
        {
            var target = shown ? layer : LODManager.UNVISIBLE_LAYER;
            if (!go.IsAlive() || go.Layer == target)
                return;

            LODManager.SetLayerRecursively(go, target);
            if (!skipFade)
                Fade();
        }
        else if (shown && spawnGroup.layer == -1)
        {
            spawnGroup.layer = layer;
            LODManager.instance?.Enqueue(this);
        }
    }

    /// <summary>Makes what the group describes, and fades it in.</summary>
    public void Spawn(LODManager manager)
    {
        var group = spawnGroup;
        spawnGroup = null;
        go = group?.Spawn(manager, parent, go);
        parent = null;
        if (go is null)
            return;

        if (renderers is null)
        {
            renderers = go.GetComponentsInChildren<Renderer>(includeInactive: true);
            foreach (var renderer in renderers)
                (renderer.ShadowCasting, renderer.ReceivesShadows) = (ShadowCasting.Off, false);
        }
        if (cell is not { bIgnoreFadeNextFrame: true })
            Fade();
    }

    /// <summary>Lets the object appear over a second through the see-through twin of its shader.</summary>
    public void Fade()
    {
        if (LODManager.bIgnoreFade || !bVisible || LODManager.graphicLevel < 3 || renderers is null)
            return;
        if (go is { } made && made.Layer == LODManager.FX_LAYER)
            return;

        foreach (var renderer in renderers)
        {
            if (renderer.IsAlive())
                FadeIn(renderer);
        }
    }

    /// <summary>Forgets everything, so that the record can describe another object.</summary>
    public void Reset()
    {
        (go, cell, spawnGroup, renderers, parent) = (null, null, null, null, null);
        (bVisible, layer, center) = (false, LODManager.UNVISIBLE_LAYER, Vector3.Zero);
    }

    private static void FadeIn(Renderer renderer)
    {
        if (renderer.OwnMaterial is not { } material)
            return;

        // A fade still running ends first, so that the shader remembered is the material's own.
        Tween.StopAll(material, complete: true);
        var shader = material.Shader;
        if (!LODManager.shaderMap.TryGetValue(shader.Name, out var twinName))
            return;

        SetAlpha(material, 0);
        if (twinName.Length > 0 && LODManager.FindShader(twinName) is { } twin)
            material.Shader = twin;
        StartFade(material, shader);
    }

    // Apart from the look-up above, so that a prop whose shader does not fade pays for no closure.
    private static void StartFade(Material material, Shader shader)
    {
        var fade = Tween.Value(0, 1, FadeSeconds, alpha => SetAlpha(material, alpha), material);
        fade.Ease = Ease.CubicIn;
        fade.Completed += () =>
        {
            if (material.IsAlive())
                material.Shader = shader;
        };
    }

    private static void SetAlpha(Material material, float alpha)
    {
        if (material.IsAlive())
            material.Color = material.Color with { A = alpha };
    }
}
