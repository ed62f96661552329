namespace Tarvek.UI.Tweens;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenStyle
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}
