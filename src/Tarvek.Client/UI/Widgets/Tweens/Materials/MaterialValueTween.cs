using Tarvek.Engine.Rendering.Materials;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>A tween of one value of a material that its object owns, taken on first use.</summary>
public abstract class MaterialValueTween : ValueTween<float>
{
    private const string NoColorKey = "当前物体上没有ColorKey无法设置透明度";

    /// <summary>The property that is tweened.</summary>
    [Authored]
    public string colorKey = "";

    public Material? material;
    public bool mCached;

    public float alpha
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>The material, found the first time it is asked for.</summary>
    private protected Material? Cached
    {
        get
        {
            if (mCached)
                return material.OrNull();
            mCached = true;
            material = FindMaterial();
            if (material is not null && !material.HasProperty(colorKey))
                Log.Info(NoColorKey);
            if (material is not null)
                OnFound(material);
            return material;
        }
    }

    private protected abstract Material? FindMaterial();

    private protected virtual void OnFound(Material found) { }

    // A curve may overshoot, as the rim flash's does; the value stays between its ends meanwhile.
    protected override float Blend(float factor) => float.Lerp(from, to, Scalar.Clamp01(factor));
}
