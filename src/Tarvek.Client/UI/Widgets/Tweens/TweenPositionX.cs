namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Tweens the x of the position.</summary>
public sealed class TweenPositionX : AxisTween
{
    private protected override int Axis => 0;
}
