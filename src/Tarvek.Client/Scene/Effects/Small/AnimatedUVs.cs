/*
 * Adds rate times frame time to a running offset in LateUpdate and writes the sum to one material
 * slot. OnCreated resets the slot, rate, texture name and offset, so SetRate and direct changes to
 * those fields last only when made after it.
 */
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Scrolls a texture of the object's own material, also while the renderer is off.</summary>
[UpdateOrder(1100)]
internal sealed class AnimatedUVs : Component
{
    public int materialIndex;
    public Vector2 uvAnimationRate;

    /// <summary>Overwritten with "_MainTex" when the component is made.</summary>
    public string textureName = "_MainTex";

    [Authored]
    public float rate_x;

    [Authored]
    public float rate_y;

    public Vector2 uvOffset;

    public void SetRate(float rate_x, float rate_y) => uvAnimationRate = new Vector2(rate_x, rate_y);

    protected override void OnCreated()
    {
        (materialIndex, uvAnimationRate, textureName, uvOffset) = (0, new(rate_x, rate_y), "_MainTex", Vector2.Zero);
    }

    protected override void LateUpdate()
    {
        // At a rate of 0.5, a frame of 0.02 seconds adds 0.01; the sum is never wrapped.
        uvOffset += uvAnimationRate * Time.Delta;
        if (GetComponent<Renderer>() is not { Enabled: true } renderer)
            return;
        var materials = renderer.OwnMaterials;
        if (materialIndex < materials.Length && materials[materialIndex] is { } material)
            material.SetTextureOffset(textureName, uvOffset);
    }
}
