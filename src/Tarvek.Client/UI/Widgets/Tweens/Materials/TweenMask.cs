using Tarvek.Engine.Rendering.Materials;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens the size and the edge of the hole in a screen-wide shade, on the material of the sprite on its object.</summary>
public sealed class TweenMask : WidgetMaterialTween
{
    private static readonly PropertyId Size = "_Silder";
    private static readonly PropertyId Edge = "_Diff";
    private static readonly PropertyId Centre = "_Center";

    /// <summary>What keeps a pair of <see cref="SetMaskInfo"/> as it was.</summary>
    private const float Unchanged = -1;

    [Authored]
    public float silderfrom = 300;

    [Authored]
    public float silderto = 500;

    [Authored]
    public float difffrom = 0.8f;

    [Authored]
    public float diffto = 0.9f;

    public UISprite? mSpt;
    public float factor = 1;

    public override float value
    {
        get => Read(Size);
        set => Write(Size, value);
    }

    public float lvalue
    {
        get => Read(Edge);
        set => Write(Edge, value);
    }

    private protected override UIWidget? Target => mSpt.IsAlive() ? mSpt : null;

    public static TweenMask Begin(SceneObject go, float duration, float alpha, float delay)
    {
        var tween = Begin<TweenMask>(go, duration, delay);
        tween.mSpt ??= go.GetComponent<UISprite>();
        (tween.silderfrom, tween.silderto) = (tween.value, alpha);
        tween.SkipIfInstant();
        return tween;
    }

    public void SetMaskCenter(float cx, float cy) => Write(Centre, new Vector4(cx, cy, 0, 0));

    /// <summary>Moves the hole and sets the pairs of sizes and edges; -1 in a pair keeps it.</summary>
    public void SetMaskInfo(float cx, float cy, float sf, float st, float df, float dt)
    {
        mSpt ??= GetComponent<UISprite>();
        if (mSpt is null)
            return;
        SetMaskCenter(cx, cy);
        if (sf != Unchanged && st != Unchanged)
            (silderfrom, silderto) = (sf, st);
        if (df != Unchanged && dt != Unchanged)
            (difffrom, diffto) = (df, dt);
    }

    /// <summary>Moves the tween on by <paramref name="addFactor"/> and shows it there at once.</summary>
    public void OnSetFactor(float addFactor)
    {
        Factor += addFactor;
        Sample(Factor);
    }

    public void CloseView() => SceneObject.SetActive(false);

    protected override void OnFirstFrame() => mSpt ??= GetComponent<UISprite>();

    protected override void Apply(float factor)
    {
        this.factor = factor;
        value = float.Lerp(silderfrom, silderto, factor);
        lvalue = float.Lerp(difffrom, diffto, factor);
    }

    protected override float Blend(float factor) => float.Lerp(silderfrom, silderto, factor);
}
