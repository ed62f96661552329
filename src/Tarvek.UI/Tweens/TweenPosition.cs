/*
 * Blends two end positions in a straight line, with `worldSpace` deciding which space `value`, and
 * so both ends, are measured in.
 */
namespace Tarvek.UI.Tweens;

/// <summary>Tweens the position, locally or in the world. An anchored widget takes its anchors along.</summary>
public sealed class TweenPosition : ValueTween<Vector3>
{
    [Authored]
    public bool worldSpace { get; set; }

    public override Vector3 value
    {
        get => worldSpace ? Transform.Position : Transform.LocalPosition;
        set
        {
            // An anchored widget gets only the x and y difference: from (10, 0, 0) to (15, 0, 3)
            // it moves by (5, 0), and z is dropped.
            if (worldSpace)
                Transform.Position = value;
            else if (GetComponent<UIRectangle>() is { IsAnchored: true } anchored)
                anchored.Move((value - Transform.LocalPosition).XY);
            else
                Transform.LocalPosition = value;
        }
    }

    public static TweenPosition Begin(SceneObject go, float duration, Vector3 position, bool worldSpace = false)
    {
        var tween = Begin<TweenPosition>(go, duration);
        // Set before `value` is read below, since a reused tween may still hold the other space.
        tween.worldSpace = worldSpace;
        (tween.from, tween.to) = (tween.value, position);
        // Needs both ends set: with no duration it shows `to` at once.
        tween.SkipIfInstant();
        return tween;
    }

    protected override Vector3 Blend(float factor) => Vector3.Lerp(from, to, factor);
}
