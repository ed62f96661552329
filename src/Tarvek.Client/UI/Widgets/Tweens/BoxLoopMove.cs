using Tarvek.UI.Layout;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>A position tween that, on its first frame, sets out to move its object half a unit right of where it stands.</summary>
public sealed class BoxLoopMove : ValueTween<Vector3>
{
    private static readonly Vector3 Reach = new(0.5f, 0, 0);

    [Authored]
    public bool worldSpace { get; set; }

    public Transform? mTrans;
    public UIRectangle? mRect;

    public override Vector3 value
    {
        get => worldSpace ? Trans.Position : Trans.LocalPosition;
        set
        {
            if (mRect is { IsAnchored: true } && !worldSpace)
                mRect.Move((value - Trans.LocalPosition).XY);
            else if (worldSpace)
                Trans.Position = value;
            else
                Trans.LocalPosition = value;
        }
    }

    private Transform Trans => mTrans ??= Transform;

    public static BoxLoopMove Begin(SceneObject go, float duration, Vector3 pos) => Begin(go, duration, pos, false);

    public static BoxLoopMove Begin(SceneObject go, float duration, Vector3 pos, bool worldSpace)
    {
        var tween = Begin<BoxLoopMove>(go, duration);
        tween.worldSpace = worldSpace;
        (tween.from, tween.to) = (tween.value, pos);
        tween.SkipIfInstant();
        return tween;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        mRect = GetComponent<UIRectangle>();
    }

    // Read in the space that it is written in, so that a local tween does not jump to the world position.
    protected override void OnFirstFrame() => (from, to) = (value, value + Reach);

    protected override Vector3 Blend(float factor) => from * (1 - factor) + to * factor;
}
