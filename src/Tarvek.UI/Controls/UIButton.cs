using Tarvek.Engine.Physics;
using Tarvek.UI.Sprites;
using Tarvek.UI.Tweens;

namespace Tarvek.UI.Controls;

/// <summary>Runs a list of handlers when clicked, with a sound and a short punch, and shows its state by tint and sprite.</summary>
public sealed class UIButton
    : Component,
        IHoverListener,
        IPressListener,
        IDragOverListener,
        IDragOutListener,
        IKeyboardClickable
{
    private const float PunchScale = 0.95f;

    public static string normalSoundName = "buttonClick";

    /// <summary>Whether a click makes a sound.</summary>
    [Authored]
    public bool isPlaySound = true;

    /// <summary>When empty, it is chosen at the first click: the object's name if that is a close button's.</summary>
    [Authored]
    public string? soundName = "";

    [Authored]
    public string[] closeButtonNames = ["btn_close", "btn_cancel"];

    /// <summary>The target's scale at rest; zero when it is not to be punched.</summary>
    private Vector3 mScale;

    private bool hovered;
    private bool pressed;
    private State shown;
    private string? normalSprite;
    private Routine? fade;

    private enum State
    {
        Normal,
        Hover,
        Pressed,
        Disabled,
    }

    /// <summary>The button whose click handlers are running.</summary>
    public static UIButton? Current { get; private set; }

    /// <summary>The object that is tinted and punched; the button's own unless set.</summary>
    [Authored]
    public SceneObject? TweenTarget { get; set; }

    /// <summary>The seconds that a change of tint takes. The punch takes twice as long.</summary>
    [Authored]
    public float Duration { get; set; } = 0.1f;

    [Authored]
    public Color HoverTint { get; set; } = new(0.92f, 0.92f, 0.92f);

    [Authored]
    public Color PressedTint { get; set; } = new(0.75f, 0.75f, 0.75f);

    [Authored]
    public Color DisabledTint { get; set; } = Color.Grey;

    [Authored]
    public string? HoverSprite { get; set; }

    [Authored]
    public string? PressedSprite { get; set; }

    [Authored]
    public string? DisabledSprite { get; set; }

    [Authored]
    public List<EventDelegate> onClick { get; private set; } = [];

    /// <summary>Whether the button takes clicks. Setting it switches the collider and the disabled look.</summary>
    public bool IsEnabled
    {
        get => Enabled && GetComponent<Collider>() is not { Enabled: false };
        set
        {
            if (GetComponent<Collider>() is { } collider)
                collider.Enabled = value;
            else
                Enabled = value;
            ShowState();
        }
    }

    /// <summary>The sprite that shows while no state has one of its own.</summary>
    public string NormalSprite
    {
        get => normalSprite ?? Target?.GetComponent<UISprite>()?.SpriteName ?? "";
        set
        {
            if (normalSprite is null)
                Target?.GetComponent<UISprite>()?.SpriteName = value;
            else
                normalSprite = value;
        }
    }

    /// <summary>The colour at rest, which the other states tint: that of the target's widget.</summary>
    public Color DefaultColor
    {
        get => Target?.GetComponent<UIWidget>()?.Color ?? Color.White;
        set => Target?.GetComponent<UIWidget>()?.Color = value;
    }

    private SceneObject? Target => (TweenTarget ?? SceneObject).OrNull();

    public void PlayButtonSound()
    {
        if (!isPlaySound)
            return;

        if (string.IsNullOrEmpty(soundName))
            soundName = closeButtonNames.Contains(Name) ? Name : normalSoundName;
        ToolkitSound.Play(soundName);
    }

    public void OnClick()
    {
        if (Current is not null || !IsEnabled || UICamera.CurrentTouch is { IsPrimary: false })
            return;

        PlayButtonSound();
        Punch();
        Current = this;
        onClick.Run();
        Current = null;
    }

    void IHoverListener.OnHover(bool isOver) => ShowState(ref hovered, isOver);

    void IPressListener.OnPress(bool isPressed) => ShowState(ref pressed, isPressed);

    void IDragOverListener.OnDragOver(SceneObject dragged) => ShowState(ref pressed, dragged == SceneObject);

    void IDragOutListener.OnDragOut(SceneObject dragged) => ShowState(ref pressed, false);

    protected override void OnCreated() => WidgetCollider.Ensure(SceneObject);

    protected override void OnEnabled() => ShowState(instant: true);

    protected override void OnFirstFrame() =>
        mScale =
            Target is { } target && target.GetComponent<UIPressScale>() is null ? target.Transform.LocalScale : default;

    protected override void OnDisabled()
    {
        (hovered, pressed) = (false, false);
        ShowState(instant: true);
        if (mScale != Vector3.Zero && Target?.GetComponent<TweenScale>() is { } punch)
            (punch.value, punch.Enabled) = (mScale, false);
    }

    private void Punch()
    {
        if (mScale == Vector3.Zero || Target is not { } target)
            return;

        target.Transform.LocalScale = mScale;
        TweenScale.Begin(target, 2 * Duration, mScale * PunchScale, mScale).Easing = TweenEasing.EaseInOut;
    }

    private void ShowState(ref bool flag, bool value)
    {
        flag = value;
        ShowState();
    }

    private void ShowState(bool instant = false)
    {
        var state =
            !IsEnabled ? State.Disabled
            : pressed ? State.Pressed
            : hovered ? State.Hover
            : State.Normal;
        if ((state == shown && !instant) || Target?.GetComponent<UIWidget>() is not { } widget)
            return;

        shown = state;
        var (tint, spriteName) = state switch
        {
            State.Hover => (HoverTint, HoverSprite),
            State.Pressed => (PressedTint, PressedSprite),
            State.Disabled => (DisabledTint, DisabledSprite),
            _ => (Color.White, null),
        };
        if (widget is UISprite sprite)
            ShowSprite(sprite, spriteName);

        fade?.Stop();
        if (instant || !IsRunning)
            widget.Tint = tint;
        else
            fade = StartRoutine(Fade(widget, tint));
    }

    /// <summary>The normal sprite is noted only while another replaces it, so that scripts may change it at other times.</summary>
    private void ShowSprite(UISprite sprite, string? spriteName)
    {
        if (!string.IsNullOrEmpty(spriteName))
            (normalSprite, sprite.SpriteName) = (normalSprite ?? sprite.SpriteName, spriteName);
        else if (normalSprite is not null)
            (sprite.SpriteName, normalSprite) = (normalSprite, null);
    }

    private IEnumerator<Wait> Fade(UIWidget widget, Color to)
    {
        var from = widget.Tint;
        for (var elapsed = Time.UnscaledDelta; elapsed < Duration; elapsed += Time.UnscaledDelta)
        {
            widget.Tint = Color.Lerp(from, to, elapsed / Duration);
            yield return Wait.Frame;
        }
        widget.Tint = to;
    }
}
