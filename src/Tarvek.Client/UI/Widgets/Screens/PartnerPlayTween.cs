/*
 * Play collects the target's tweens, starts those of the chosen group and counts them in mActive;
 * the end of each calls OnFinished, which counts down and reports once none is left. Separately,
 * Update watches the collected tweens and may deactivate the target when they have ended in a
 * given direction. Target and group must be set before Play, as PartnerBoxCollider does; without a
 * live target the component's own object is used.
 */
using Tarvek.UI.Controls;
using Tarvek.UI.Events;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>Plays the tweens of one group on a partner item, forward or back, and tells whom it should when all have ended.</summary>
public sealed class PartnerPlayTween : Component
{
    public enum Direction
    {
        Reverse = -1,
        Toggle = 0,
        Forward = 1,
    }

    /// <summary>Enabling a disabled target and then playing.</summary>
    private const int EnableThenPlay = 1;

    [Authored]
    public SceneObject? tweenTarget;

    [Authored]
    public int tweenGroup;

    /// <summary>
    /// Forward follows the argument of Play, Reverse inverts it, and Toggle ignores it and turns
    /// each tween around.
    /// </summary>
    [Authored]
    public Direction playDirection = Direction.Forward;

    [Authored]
    public bool resetOnPlay;

    [Authored]
    public bool resetIfDisabled;

    /// <summary>
    /// Only 1 lets Play activate an inactive target; with any other value Play starts nothing on
    /// it.
    /// </summary>
    [Authored]
    public int ifDisabledOnPlay;

    /// <summary>0 for none; else the direction after which the target is deactivated.</summary>
    [Authored]
    public int disableWhenFinished;

    [Authored]
    public bool includeChildren;

    [Authored]
    public List<EventDelegate> onFinished = [];

    [Authored]
    public SceneObject? eventReceiver;

    [Authored]
    public string callWhenFinished = "";

    /// <summary>
    /// Filled by Play; null tells Update that there is nothing to watch.
    /// </summary>
    public List<UITween>? mTweens;
    public bool mStarted;
    public int mActive;
    public bool mActivated;

    private EventDelegate? ending;
    private EventDelegate? toggled;

    public void Play(bool forward)
    {
        mActive = 0;
        var target = tweenTarget.IsAlive() ? tweenTarget : SceneObject;
        if (!target.ActiveInHierarchy)
        {
            if (ifDisabledOnPlay != EnableThenPlay)
                return;
            target.SetActive(true);
        }

        mTweens = includeChildren
            ? target.GetComponentsInChildren<UITween>(includeInactive: false)
            : [.. target.GetComponents<UITween>()];
        if (mTweens.Count == 0)
        {
            // With no tween there is no ending to wait for, so the target is switched off here.
            if (disableWhenFinished != 0)
                target.SetActive(false);
            return;
        }

        // One instance serves all tweens, so the Contains check can find it; added twice, it would
        // count a single tween down twice.
        ending ??= new EventDelegate(OnFinished);
        foreach (var tween in mTweens)
        {
            if (tween.Group != tweenGroup)
                continue;
            mActive++;
            if (!tween.Finished.Contains(ending))
                tween.Finished.Add(ending);
            if (playDirection == Direction.Toggle)
            {
                tween.Play(!tween.IsMovingForward);
                continue;
            }

            var direction = playDirection == Direction.Reverse ? !forward : forward;
            // Play runs before the reset as well as after it, so the direction is already set when
            // the tween is reset.
            if (resetOnPlay || (resetIfDisabled && !tween.Enabled))
            {
                tween.Play(direction);
                tween.ResetToBeginning();
            }
            tween.Play(direction);
        }
    }

    protected override void OnCreated()
    {
        // A filled onFinished list takes precedence: the receiver is dropped, and no message is
        // sent besides the list.
        if (eventReceiver is not null && onFinished.Count > 0)
            (eventReceiver, callWhenFinished) = (null, "");
    }

    protected override void OnFirstFrame() => tweenTarget ??= SceneObject;

    // The toggle's handler does nothing; playing happens only through Play.
    protected override void OnEnabled()
    {
        // Kept in a field so that OnDisabled removes the same delegate that was added here.
        toggled ??= new EventDelegate(static () => { });
        GetComponent<UIToggle>()?.Changed.Add(toggled);
    }

    protected override void OnDisabled()
    {
        if (toggled is not null)
            GetComponent<UIToggle>()?.Changed.Remove(toggled);
    }

    protected override void Update()
    {
        if (disableWhenFinished == 0 || mTweens is null)
            return;

        var allDone = true;
        var endedAsNamed = true;
        foreach (var tween in mTweens)
        {
            if (tween.Group != tweenGroup)
                continue;
            if (tween.Enabled)
                allDone = false;
            // At 1 a tween moving in reverse clears the flag, at -1 one moving forward does; the
            // target then stays active.
            if (tween.IsMovingForward != (disableWhenFinished > 0))
                endedAsNamed = false;
        }
        if (!allDone)
            return;
        if (endedAsNamed)
            (tweenTarget.IsAlive() ? tweenTarget : SceneObject).SetActive(false);
        // Ends the watch until the next Play, whichever way the tweens ended.
        mTweens = null;
    }

    private void OnFinished()
    {
        // Three tweens count down 2, 1, 0, and only the last gets past this line.
        if (--mActive > 0)
            return;
        onFinished.Run();
        if (eventReceiver.IsAlive() && callWhenFinished.Length > 0)
            eventReceiver.SendMessage(callWhenFinished);
        // The message goes out for one completed run; later runs call only the onFinished list
        // unless a receiver is set again.
        eventReceiver = null;
    }
}
