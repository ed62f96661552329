using Tarvek.UI.Panels;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>
/// Tweens the clip region of the panel on its object from one widget's rectangle to another's. The rectangles are
/// read at the first sample and kept for the component's life.
/// </summary>
public sealed class TweenPanel : UITween
{
    public UIPanel? mPanel;

    [Authored]
    public UIWidget? to;

    [Authored]
    public UIWidget? from;

    public Vector4 mFromPos;
    public Vector4 mToPos;

    public static TweenPanel Begin(SceneObject go, float duration, UIWidget? from, UIWidget? to)
    {
        var tween = Begin<TweenPanel>(go, duration);
        (tween.from, tween.to) = (from, to);
        tween.SkipIfInstant();
        return tween;
    }

    protected override void Apply(float factor)
    {
        if (!to.IsAlive())
            return;

        if (mPanel is null)
        {
            mPanel = GetComponent<UIPanel>();
            if (mPanel is null)
                return;
            mFromPos = from.IsAlive() ? RectangleOf(from) : mPanel.BaseClipRegion;
            mToPos = RectangleOf(to);
            return;
        }

        if (mPanel.IsAlive())
            mPanel.BaseClipRegion = Vector4.Lerp(mFromPos, mToPos, factor);
    }

    private static Vector4 RectangleOf(UIWidget widget) =>
        new(widget.Transform.LocalPosition.X, widget.Transform.LocalPosition.Y, widget.Width, widget.Height);
}
