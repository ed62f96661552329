using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// Burns a character away, or lets it appear, by giving its skinned meshes a dissolve material and stepping the
/// material's progress each frame, then giving the meshes back their own materials.
/// </summary>
internal sealed class Dissolve : Component
{
    private const float BurntAt = 1.3f;
    private const float AppearedBelow = 0.1f;
    private static readonly PropertyId progressId = "_Progress";
    private static readonly PropertyId edgeColorId = "_EdgeColor";

    [Authored]
    public SceneObject? renderObj;

    /// <summary>The material of the first renderer when the dissolve began.</summary>
    public Material? old_Mat;

    public readonly List<Texture?> old_Texs = [];

    [Authored]
    public Color dissolveFactor = new(1, 0.15f, 0.1f, 1);

    [Authored]
    public Material? DissolvehMat;

    [Authored]
    public float progress = 1;

    public bool isBurn = true;

    /// <summary>Kept for scenes; no step reads it.</summary>
    [Authored]
    public float endDissolveTime = 0.3f;

    public readonly float dissolveSpeed = 0.027f;

    /// <summary>Each renderer's own material and main texture, kept until they are given back.</summary>
    private readonly Dictionary<SkinnedMeshRenderer, (Material? Material, Texture? Texture)> records = [];

    private readonly List<SkinnedMeshRenderer> renderers = [];

    /// <summary>Raised by the first <see cref="leave"/> of a dissolve, the one that gives the materials back.</summary>
    public event Action<SceneObject>? On_EndDissolve;

    /// <summary>Starts burning <paramref name="ro"/> away (true) or letting it appear (false).</summary>
    public void setRenderObj(SceneObject? ro, bool burn)
    {
        (renderObj, isBurn, progress) = (ro, burn, burn ? 0 : 1);
        begin();
    }

    public void begin()
    {
        if (renderObj.OrNull() is not { } target)
            return;

        foreach (var renderer in target.GetComponentsInChildren(renderers))
        {
            // A renderer that is dissolving already keeps the record of its own look, or that look is lost for good.
            if (!records.ContainsKey(renderer))
            {
                var own = renderer.SharedMaterial;
                records[renderer] = (own, own?.MainTexture);
                old_Mat ??= own;
                old_Texs.Add(own?.MainTexture);
            }
            renderer.SharedMaterial = DissolvehMat;
            if (renderer.OwnMaterial is not { } copy)
                continue;
            copy.MainTexture = records[renderer].Texture;
            copy.SetFloat(progressId, progress);
            copy.SetColor(edgeColorId, dissolveFactor);
        }
        renderers.Clear();
    }

    public void leave()
    {
        if (renderObj.OrNull() is not { } target)
            return;

        var restored = false;
        foreach (var renderer in target.GetComponentsInChildren(renderers))
        {
            if (!records.Remove(renderer, out var record))
                continue;
            renderer.SharedMaterial = record.Material;
            renderer.SharedMaterial?.MainTexture = record.Texture;
            restored = true;
        }
        renderers.Clear();
        if (restored)
            On_EndDissolve?.Invoke(target);
        old_Texs.Clear();
        old_Mat = null;
    }

    protected override void OnFirstFrame() => begin();

    protected override void Update()
    {
        if (isBurn)
        {
            progress += dissolveSpeed;
            if (progress > BurntAt)
                (progress, _) = (BurntAt, Leave());
        }
        else
        {
            progress -= dissolveSpeed;
            if (progress < AppearedBelow)
                (progress, _) = (0, Leave());
        }
        WriteProgress();
    }

    private bool Leave()
    {
        leave();
        return true;
    }

    private void WriteProgress()
    {
        if (renderObj.OrNull() is not { } target)
            return;

        foreach (var renderer in target.GetComponentsInChildren(renderers))
            renderer.SharedMaterial?.SetFloat(progressId, progress);
        renderers.Clear();
    }
}
