/*
 * Maps the tween's factor to "_Progress" between ProgressFrom and ProgressTo, not the inherited
 * ends. Apply records the factor and writes the blend through the base. The texture widget is
 * looked up at each enabling; while there is none, reads give 1 and writes do nothing.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens how far a story picture has appeared, on the material of the texture widget on its object.</summary>
public sealed class TweenStoryMaterial : WidgetMaterialTween
{
    private static readonly PropertyId Progress = "_Progress";

    [Authored]
    public float ProgressFrom;

    [Authored]
    public float ProgressTo = 1;

    public UITexture? mTex;
    public float factor = 0.01f;

    public override float value
    {
        get => Read(Progress);
        set => Write(Progress, value);
    }

    private protected override UIWidget? Target => mTex.IsAlive() ? mTex : null;

    public void OnSetFactor(float addFactor)
    {
        // Factor is the tween's own position, which this shifts by a step; the field factor only
        // records what Apply was last given.
        Factor += addFactor;
        Sample(Factor);
    }

    public void CloseView() => SceneObject.SetActive(false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        mTex = GetComponent<UITexture>();
    }

    protected override void Apply(float factor)
    {
        this.factor = factor;
        value = Blend(factor);
    }

    protected override float Blend(float factor) => float.Lerp(ProgressFrom, ProgressTo, factor);
}
