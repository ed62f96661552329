namespace Tarvek.UI.Tweens;

/// <summary>At which ends of its run a tween moves gently.</summary>
public enum TweenEasing
{
    Linear = 0,
    EaseIn = 1,
    EaseOut = 2,
    EaseInOut = 3,
}
