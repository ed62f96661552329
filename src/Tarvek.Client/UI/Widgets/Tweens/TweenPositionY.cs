namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Tweens the y of the position.</summary>
public sealed class TweenPositionY : AxisTween
{
    private protected override int Axis => 1;
}
