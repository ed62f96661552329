using Tarvek.UI.Sprites;

namespace Tarvek.UI.Controls;

/// <summary>The way in which a bar's value grows.</summary>
public enum BarDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>Shows a value from 0 to 1 by how much of its foreground is drawn, and by where its thumb stands.</summary>
public class UIProgressBar : Component
{
    private bool announcing;

    /// <summary>A widget of the bar's full length. A filled sprite shows the value as its fill amount.</summary>
    [Authored]
    public UIWidget? Foreground { get; set; }

    [Authored]
    public Transform? Thumb { get; set; }

    [Authored]
    public BarDirection Direction { get; set; }

    /// <summary>How many values the bar can take, both ends included; below 2, any.</summary>
    [Authored]
    public int Steps { get; set; }

    /// <summary>From 0 to 1; anything else is held to that. A change runs the handlers.</summary>
    [Authored]
    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Snap(float.IsNaN(value) ? 0 : Scalar.Clamp01(value));
            if (field == previous || SceneObject is null)
                return;

            Show();
            Announce();
        }
    }

    [Authored]
    public List<EventDelegate> Changed { get; private set; } = [];

    protected bool IsHorizontal => Direction is BarDirection.LeftToRight or BarDirection.RightToLeft;

    protected bool IsReversed => Direction is BarDirection.RightToLeft or BarDirection.TopToBottom;

    /// <summary>The widget along which values are measured.</summary>
    protected UIWidget? Track => Foreground.OrNull() ?? GetComponent<UIWidget>();

    /// <summary>The stretch of the track that the foreground covers, from 0 at the bar's start to 1.</summary>
    protected virtual (float From, float To) Covered => (0, Value);

    /// <summary>Where along the track the thumb stands.</summary>
    protected virtual float ThumbPlace => Value;

    protected override void OnEnabled() => Show();

    protected override void OnFirstFrame()
    {
        Track?.Resized += Show;
        Show();
    }

    protected override void OnDestroyed() => Track?.Resized -= Show;

    protected void Show()
    {
        if (SceneObject is not { ActiveInHierarchy: true })
            return;

        if (Foreground is UIBasicSprite { type: UIBasicSprite.Type.Filled } sprite)
            Fill(sprite);
        else
            Foreground?.DrawRegion = RegionOf(Covered.From, Covered.To);

        if (Thumb.IsAlive() && Track is { } track)
        {
            var place = track.LocalRect.PointAt(RegionOf(ThumbPlace, ThumbPlace).Center);
            var inParent = Vector3.Transform(new Vector3(place, 0), track.Transform.MatrixTo(Thumb.Parent));
            Thumb.LocalPosition = inParent with { Z = Thumb.LocalPosition.Z };
        }
    }

    private void Fill(UIBasicSprite sprite)
    {
        if (sprite.fillDirection is UIBasicSprite.FillDirection.Horizontal or UIBasicSprite.FillDirection.Vertical)
        {
            sprite.fillDirection = IsHorizontal
                ? UIBasicSprite.FillDirection.Horizontal
                : UIBasicSprite.FillDirection.Vertical;
            sprite.invert = IsReversed;
        }
        sprite.fillAmount = Value;
    }

    private Rect RegionOf(float from, float to)
    {
        if (IsReversed)
            (from, to) = (1 - to, 1 - from);
        return IsHorizontal ? Rect.FromEdges(from, 0, to, 1) : Rect.FromEdges(0, from, 1, to);
    }

    private float Snap(float value) => Steps > 1 ? MathF.Round(value * (Steps - 1)) / (Steps - 1) : value;

    private void Announce()
    {
        // A handler may correct the value without being called again for it.
        if (announcing)
            return;

        announcing = true;
        Changed.Run();
        announcing = false;
    }
}
