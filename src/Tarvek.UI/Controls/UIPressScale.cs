/*
 * Hover and press events each set a flag, and Show tweens the target to its resting scale times
 * the factor for both flags, where a press outranks hovering. The resting scale is read at the
 * first event handled while running and kept from then on. Disabling clears the flags and puts the
 * target back at rest.
 */
using Tarvek.UI.Tweens;

namespace Tarvek.UI.Controls;

/// <summary>Scales an object while the mouse is over this one, and while this one is pressed.</summary>
public sealed class UIPressScale : Component, IHoverListener, IPressListener
{
    private Vector3? restScale;
    private bool hovered;
    private bool pressed;

    /// <summary>The object that is scaled; this one unless set.</summary>
    [Authored]
    public Transform? TweenTarget { get; set; }

    [Authored]
    public float HoverScale { get; set; } = 1.1f;

    [Authored]
    public float PressedScale { get; set; } = 0.95f;

    [Authored]
    public float Duration { get; set; } = 0.1f;

    private Transform Target => TweenTarget.OrNull() ?? Transform;

    void IHoverListener.OnHover(bool isOver) => Show(ref hovered, isOver);

    void IPressListener.OnPress(bool isPressed) => Show(ref pressed, isPressed);

    protected override void OnDisabled()
    {
        (hovered, pressed) = (false, false);
        if (restScale is { } rest && Target.GetComponent<TweenScale>() is { } tween)
            (tween.value, tween.Enabled) = (rest, false);
    }

    private void Show(ref bool flag, bool value)
    {
        if (!IsRunning)
            return;

        flag = value;
        // Read once, since a later event may find the target in mid-tween. A rest of 2 gives 2.2
        // hovered and 1.9 pressed.
        restScale ??= Target.LocalScale;
        var factor =
            pressed ? PressedScale
            : hovered ? HoverScale
            : 1;
        TweenScale.Begin(Target.SceneObject, Duration, restScale.Value * factor).Easing = TweenEasing.EaseInOut;
    }
}
