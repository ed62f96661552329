using System.Globalization;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>A counting label that shows plain numbers.</summary>
public sealed class TweenLabel : CountingLabel
{
    protected override string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
