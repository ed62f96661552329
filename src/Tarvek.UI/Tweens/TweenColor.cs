namespace Tarvek.UI.Tweens;

/// <summary>Tweens the colour of the object's widget.</summary>
public sealed class TweenColor : ValueTween<Color>
{
    public TweenColor() => from = to = Color.White;

    public override Color value
    {
        get => GetComponent<UIWidget>()?.Color ?? Color.White;
        set => GetComponent<UIWidget>()?.Color = value;
    }

    /// <summary>Takes the widget from its present colour to <paramref name="color"/> in so many seconds.</summary>
    public static TweenColor Begin(SceneObject go, float duration, Color color) =>
        BeginTowards<TweenColor>(go, duration, color);

    protected override Color Blend(float factor) => Color.Lerp(from, to, factor);
}
