/*
 * Resizes a widget between two sizes that are copied once, so later changes to the from and to
 * widgets do not alter the ends. Apply does nothing without a live target widget, and its first
 * successful lookup only records the sizes.
 */
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Tweens the size of the widget on its object from one widget's size to another's, read at the first sample.</summary>
public sealed class TweenSize : UITween
{
    public UIWidget? mWidget;

    [Authored]
    public UIWidget? to;

    [Authored]
    public UIWidget? from;

    public Vector2 mFromPos;
    public Vector2 mToPos;

    public static TweenSize Begin(SceneObject go, float duration, UIWidget? from, UIWidget? to)
    {
        var tween = Begin<TweenSize>(go, duration);
        (tween.from, tween.to) = (from, to);
        tween.SkipIfInstant();
        return tween;
    }

    protected override void Apply(float factor)
    {
        if (!to.IsAlive())
            return;

        if (mWidget is null)
        {
            mWidget = GetComponent<UIWidget>();
            if (mWidget is null)
                return;
            // Without a live from widget, the start is the size that the widget has now.
            mFromPos = from.IsAlive() ? from.Size : mWidget.Size;
            mToPos = to.Size;
            return;
        }

        if (!mWidget.IsAlive())
            return;
        var size = Vector2.Lerp(mFromPos, mToPos, factor);
        // Sizes are whole numbers: from 100 to 201 at factor 0.25 gives 125.25, set as 125.
        mWidget.Resize(Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y));
    }
}
