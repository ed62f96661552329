namespace Tarvek.UI.Controls;

/// <summary>A slider whose foreground is a handle, as long as the share of some content that is in view.</summary>
public sealed class UIScrollBar : UISlider
{
    /// <summary>Where the pointer holds the handle, from its start.</summary>
    private float grip;

    /// <summary>The handle's share of the track, 0..1.</summary>
    [Authored]
    public float BarSize
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Show();
        }
    } = 1;

    protected override (float From, float To) Covered => (Value * Travel, Value * Travel + BarSize);

    protected override float ThumbPlace => Covered.From + BarSize / 2;

    private float Travel => 1 - BarSize;

    protected override void Grab(float place)
    {
        grip = place >= Covered.From && place <= Covered.To ? place - Covered.From : BarSize / 2;
        DragTo(place);
    }

    protected override void DragTo(float place)
    {
        if (Travel > 0)
            Value = (place - grip) / Travel;
    }
}
