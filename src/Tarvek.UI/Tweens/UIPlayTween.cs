namespace Tarvek.UI.Tweens;

/// <summary>What makes a <see cref="UIPlayTween"/> play by itself.</summary>
public enum PlayTrigger
{
    /// <summary>Nothing: it waits to be called.</summary>
    None,

    /// <summary>Each click plays forward.</summary>
    Click,

    /// <summary>Clicks play forward and in reverse by turns.</summary>
    ClickToggles,

    /// <summary>A press plays forward and its release in reverse.</summary>
    Press,

    /// <summary>The mouse plays forward as it arrives and in reverse as it leaves.</summary>
    Hover,
}

/// <summary>Plays the tweens of one group on a target object, and reports when all of them have ended.</summary>
public sealed class UIPlayTween : Component, IClickListener, IPressListener, IHoverListener
{
    private readonly List<UITween> playing = [];
    private bool playedForward;

    /// <summary>The object with the tweens, which is switched on to play them. Unset, it is this one.</summary>
    [Authored]
    public SceneObject? Target { get; set; }

    [Authored]
    public int Group { get; set; }

    [Authored]
    public bool IncludesChildren { get; set; }

    /// <summary>Whether the tweens play their whole run each time, instead of going on from where they stand.</summary>
    [Authored]
    public bool ResetsOnPlay { get; set; }

    [Authored]
    public PlayTrigger Trigger { get; set; }

    [Authored]
    public List<EventDelegate> Finished { get; private set; } = [];

    public void Play(bool forward)
    {
        var target = Target.OrNull() ?? SceneObject;
        target.SetActive(true);
        playedForward = forward;
        GatherTweens(target);
        foreach (var tween in playing)
        {
            if (ResetsOnPlay)
                tween.Restart(forward);
            else
                tween.Play(forward);
            tween.Finished.Add(OnTweenFinished, oneShot: true);
        }
    }

    void IClickListener.OnClick()
    {
        PlayOn(PlayTrigger.Click, forward: true);
        PlayOn(PlayTrigger.ClickToggles, !playedForward);
    }

    void IPressListener.OnPress(bool isPressed) => PlayOn(PlayTrigger.Press, isPressed);

    void IHoverListener.OnHover(bool isOver) => PlayOn(PlayTrigger.Hover, isOver);

    private void PlayOn(PlayTrigger trigger, bool forward)
    {
        if (Enabled && Trigger == trigger)
            Play(forward);
    }

    private void GatherTweens(SceneObject target)
    {
        playing.Clear();
        if (IncludesChildren)
            target.GetComponentsInChildren(playing);
        else
            target.GetComponents(playing);
        playing.RemoveAll(tween => tween.Group != Group);
    }

    private void OnTweenFinished()
    {
        if (playing.Count == 0 || playing.Exists(static tween => tween is { IsRunning: true, Style: TweenStyle.Once }))
            return;

        playing.Clear();
        Finished.Run();
    }
}
