/*
 * Drives two shader values of a texture widget with one blended number. Apply blends once and
 * sends the result through value and then lvalue, each of which writes by way of the base's Write.
 * A subclass names only the first property and starts through BeginShape, which reads its start
 * from that property alone.
 */
using Tarvek.Engine.Rendering.Materials;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>Tweens two shader values of the texture widget on its object together.</summary>
public abstract class TextureShapeTween : WidgetMaterialTween
{
    public UITexture? mTex;

    public override float value
    {
        get => Read(First);
        set => Write(First, value);
    }

    /// <summary>The second value, "_Length".</summary>
    public float lvalue
    {
        get => Read(Length);
        set => Write(Length, value);
    }

    private static PropertyId Length { get; } = "_Length";

    private protected abstract PropertyId First { get; }

    private protected override UIWidget? Target => mTex.IsAlive() ? mTex : null;

    private protected static T BeginShape<T>(SceneObject go, float duration, float alpha, float delay)
        where T : TextureShapeTween, new()
    {
        var tween = Begin<T>(go, duration, delay);
        // The widget must be found before tween.value is read: without it Target is null, and the
        // start would be the fallback 1.
        tween.mTex ??= go.GetComponent<UITexture>();
        (tween.from, tween.to) = (tween.value, alpha);
        tween.SkipIfInstant();
        return tween;
    }

    protected override void OnFirstFrame() => mTex ??= GetComponent<UITexture>();

    protected override void Apply(float factor)
    {
        var blended = Blend(factor);
        value = blended;
        lvalue = blended;
    }

    protected override float Blend(float factor) => float.Lerp(from, to, factor);
}
