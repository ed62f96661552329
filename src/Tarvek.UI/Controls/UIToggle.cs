using Tarvek.Engine.Physics;
using Tarvek.UI.Tweens;

namespace Tarvek.UI.Controls;

/// <summary>A check box or, in a group, a radio button. It cross-fades between the widgets of its two states.</summary>
public sealed class UIToggle : Component, IKeyboardClickable
{
    private const float FadeSeconds = 0.15f;

    private static readonly List<UIToggle> running = [];

    /// <summary>Whether a click makes a sound.</summary>
    [Authored]
    public bool isPlaySound = true;

    /// <summary>The built-in sound that a click plays.</summary>
    [Authored]
    public string? soundName = "toggleClick";

    /// <summary>The check mark: shown, like <see cref="activeLabel"/>, while the toggle is on.</summary>
    [Authored]
    public UIWidget? activeSprite;

    [Authored]
    public UIWidget? activeLabel;

    /// <summary>Shown, like <see cref="normalLabel"/>, while the toggle is off.</summary>
    [Authored]
    public UIWidget? normalSprite;

    [Authored]
    public UIWidget? normalLabel;

    /// <summary>Exchanges the widgets of the two states.</summary>
    [Authored]
    public bool invertSpriteState;

    private bool isOn;
    private bool announcing;

    /// <summary>The toggle whose change handlers are running.</summary>
    public static UIToggle? Current { get; private set; }

    /// <summary>Of the toggles that share a number other than 0, one is on at a time.</summary>
    [Authored]
    public int Group { get; set; }

    /// <summary>The state that the toggle takes in its first frame.</summary>
    [Authored]
    public bool StartsActive { get; set; }

    /// <summary>Whether a toggle of a group may be switched off, leaving none on.</summary>
    [Authored]
    public bool CanBeNone { get; set; }

    /// <summary>Whether the widgets change at once instead of fading.</summary>
    [Authored]
    public bool InstantTween { get; set; }

    /// <summary>Played forward when the toggle goes on, and back when it goes off.</summary>
    [Authored]
    public UITween? Tween { get; set; }

    [Authored]
    public List<EventDelegate> Changed { get; private set; } = [];

    /// <summary>May refuse a new state.</summary>
    public Predicate<bool>? Validator { get; set; }

    public bool HasStarted { get; private set; }

    /// <summary>The state. The one toggle of a group that is on stays on, unless it <see cref="CanBeNone"/>.</summary>
    public bool Value
    {
        get => HasStarted ? isOn : StartsActive;
        set
        {
            if (value || Group == 0 || CanBeNone || !HasStarted)
                Set(value, notify: true);
        }
    }

    /// <summary>Changes the state, whatever the group; with <paramref name="notify"/> the change handlers run.</summary>
    public void Set(bool state, bool notify)
    {
        if (Validator?.Invoke(state) == false)
            return;

        if (!HasStarted)
        {
            isOn = StartsActive = state;
            FadeWidgets(instant: true);
        }
        else if (state != isOn)
        {
            Apply(state, notify, InstantTween || !SceneObject.ActiveInHierarchy);
        }
    }

    /// <summary>Takes the starting state again, as in the first frame.</summary>
    public void ReStart()
    {
        HasStarted = false;
        OnFirstFrame();
    }

    public void PlayButtonSound()
    {
        if (isPlaySound)
            ToolkitSound.Play(soundName);
    }

    public void OnClick()
    {
        if (
            !Enabled
            || GetComponent<Collider>() is { Enabled: false }
            || UICamera.CurrentTouch is { Id: UITouch.RightButton }
        )
            return;

        PlayButtonSound();
        Value = !Value;
    }

    protected override void OnCreated() => WidgetCollider.Ensure(SceneObject);

    protected override void OnEnabled() => running.Add(this);

    protected override void OnFirstFrame()
    {
        if (HasStarted)
            return;

        HasStarted = true;
        Apply(StartsActive, notify: true, instant: true);
    }

    protected override void OnDisabled() => running.Remove(this);

    private static void Fade(UIWidget? widget, bool shown, bool instant)
    {
        if (!widget.IsAlive())
            return;

        if (!instant)
        {
            TweenAlpha.Begin(widget.SceneObject, FadeSeconds, shown ? 1 : 0);
            return;
        }

        widget.GetComponent<TweenAlpha>()?.Enabled = false;
        widget.Alpha = shown ? 1 : 0;
    }

    private void Apply(bool state, bool notify, bool instant)
    {
        if (state && Group != 0)
            SwitchOffRivals();

        isOn = state;
        FadeWidgets(instant);
        if (notify)
            Announce();
        PlayTween(instant);
    }

    private void SwitchOffRivals()
    {
        using var _ = PooledList<UIToggle>.Borrow(out var toggles);
        toggles.AddRange(running);
        foreach (var other in toggles)
        {
            if (other != this && other.Group == Group && other.IsRunning)
                other.Set(false, notify: true);
        }
    }

    private void FadeWidgets(bool instant)
    {
        var active = isOn != invertSpriteState;
        Fade(activeSprite, active, instant);
        Fade(activeLabel, active, instant);
        Fade(normalSprite, !active, instant);
        Fade(normalLabel, !active, instant);
    }

    private void Announce()
    {
        // A handler that sets its own toggle would otherwise be called for ever.
        if (announcing)
            return;

        var outer = Current;
        (Current, announcing) = (this, true);
        Changed.Run();
        (Current, announcing) = (outer, false);
    }

    private void PlayTween(bool instant)
    {
        if (!Tween.IsAlive())
            return;

        Tween.Play(forward: isOn);
        if (instant)
            Tween.Sample(Tween.Factor = isOn ? 1 : 0);
    }
}
