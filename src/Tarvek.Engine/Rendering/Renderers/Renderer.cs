using Tarvek.Engine.Rendering.Lighting;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Pipeline;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Engine.Rendering.Renderers;

/// <summary>
/// Something that cameras draw. A new kind says where it is in <see cref="Bounds"/> and hands over its meshes in
/// <see cref="Submit"/>. Solid things are drawn before see-through ones; within each, the order is by sorting layer,
/// sorting order, queue and then distance.
/// </summary>
public abstract class Renderer : Component
{
    private Material?[] materials = [];
    private int lastSeenFrame = int.MinValue;

    /// <summary>One material for each sub-mesh, as other renderers may use them too. Setting copies the list.</summary>
    [Authored]
    public Material?[] SharedMaterials
    {
        get => materials;
        set => materials = [.. value];
    }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial
    {
        get => materials is [var first, ..] ? first.OrNull() : null;
        set
        {
            if (materials.Length == 0)
                materials = [value];
            materials[0] = value;
        }
    }

    /// <summary>The first material, which on first access is replaced by a copy that is this renderer's alone.</summary>
    public Material? OwnMaterial => materials.Length == 0 ? null : MakeOwn(0);

    /// <summary>All materials, each made this renderer's own as by <see cref="OwnMaterial"/>.</summary>
    public ReadOnlySpan<Material?> OwnMaterials
    {
        get
        {
            for (var slot = 0; slot < materials.Length; slot++)
                MakeOwn(slot);
            return materials;
        }
    }

    /// <summary>Values that override those of the materials for this renderer alone, without copying them.</summary>
    public PropertyBlock Overrides => ExistingOverrides ??= new PropertyBlock();

    /// <summary>The name of one of the <see cref="SortingLayers"/>.</summary>
    [Authored]
    public string SortingLayer
    {
        get;
        set => (field, SortingRank) = (value, SortingLayers.RankOf(value));
    } = SortingLayers.Default;

    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Only materials in the opaque queues cast shadows.</summary>
    [Authored]
    public ShadowCasting ShadowCasting { get; set; } = ShadowCasting.On;

    [Authored]
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The slot in <see cref="SceneLighting.Lightmaps"/>, or -1.</summary>
    [Authored]
    public int LightmapIndex { get; set; } = -1;

    /// <summary>The scale (x, y) and offset (z, w) that take the mesh's second UVs into the lightmap.</summary>
    [Authored]
    public Vector4 LightmapScaleOffset { get; set; } = Shader.PlainTiling;

    /// <summary>The world box around everything drawn. Nothing is drawn while it is empty or out of view.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether a camera saw it in this frame or the last.</summary>
    public bool IsVisible => IsRunning && lastSeenFrame >= Time.Frame - 1;

    internal int SortingRank { get; private set; }

    internal PropertyBlock? ExistingOverrides { get; private set; }

    /// <summary>Adds the renderer's meshes for one view. It runs for each camera that sees it, and for each shadow map.</summary>
    protected internal abstract void Submit(DrawQueue queue);

    protected override void OnEnabled() => RendererIndex.Add(this);

    protected override void OnDisabled() => RendererIndex.Remove(this);

    internal void MarkSeen() => lastSeenFrame = Time.Frame;

    private Material? MakeOwn(int slot)
    {
        if (materials[slot].OrNull() is not { } material)
            return null;

        return materials[slot] =
            material.OwnerId == InstanceId ? material : new Material(material) { OwnerId = InstanceId };
    }
}
