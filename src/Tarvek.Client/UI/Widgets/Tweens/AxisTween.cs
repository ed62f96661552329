using Tarvek.UI.Layout;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Tweens one axis of the position, locally or in the world, keeping the other two. An anchored widget takes its anchors along.</summary>
public abstract class AxisTween : ValueTween<float>
{
    [Authored]
    public bool worldSpace { get; set; }

    public Transform? mTrans;
    public UIRectangle? mRect;

    /// <summary>0 for x, 1 for y.</summary>
    private protected abstract int Axis { get; }

    public override float value
    {
        get => (worldSpace ? Trans.Position : Trans.LocalPosition)[Axis];
        set
        {
            if (mRect is { IsAnchored: true } && !worldSpace)
            {
                var moved = value - Trans.LocalPosition[Axis];
                mRect.Move(Axis == 0 ? new Vector2(moved, 0) : new Vector2(0, moved));
            }
            else if (worldSpace)
                Trans.Position = WithAxis(Trans.Position, value);
            else
                Trans.LocalPosition = WithAxis(Trans.LocalPosition, value);
        }
    }

    private Transform Trans => mTrans ??= Transform;

    /// <summary>Starts the ordinary position tween on <paramref name="go"/> towards (x, y, z).</summary>
    public static TweenPosition Begin(SceneObject go, float duration, float x, float y, float z) =>
        TweenPosition.Begin(go, duration, new Vector3(x, y, z));

    public static TweenPosition Begin(SceneObject go, float duration, float x, float y, float z, bool worldSpace) =>
        TweenPosition.Begin(go, duration, new Vector3(x, y, z), worldSpace);

    protected override void OnCreated()
    {
        base.OnCreated();
        mRect = GetComponent<UIRectangle>();
    }

    protected override float Blend(float factor) => (1 - factor) * from + factor * to;

    private Vector3 WithAxis(Vector3 position, float value) =>
        Axis == 0 ? position with { X = value } : position with { Y = value };
}
