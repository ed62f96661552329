using System.Globalization;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>A counting label that shows large numbers in tens of millions ("M") and tens of thousands ("Vạn").</summary>
public sealed class TweenFloatLabel : CountingLabel
{
    // "M" stands for ten million here, as the game's texts have it.
    private const float Millions = 10_000_000;
    private const float TenThousands = 10_000;

    protected override string Format(int number) =>
        number >= Millions ? (number / Millions).ToString("0.00", CultureInfo.InvariantCulture) + "M"
        : number >= TenThousands ? (number / TenThousands).ToString("0.00", CultureInfo.InvariantCulture) + "Vạn"
        : number.ToString(CultureInfo.InvariantCulture);
}
