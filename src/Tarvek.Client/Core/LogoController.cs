using Tarvek.UI.Events;
using Tarvek.UI.Tweens;

namespace Tarvek.Client.Core;

/// <summary>Plays the logos at start-up: each fades in, and fades out again while the next is on its way.</summary>
[ScriptClass]
internal sealed class LogoController : Component
{
    /// <summary>The logos in the order they are shown. Each should begin transparent.</summary>
    [Authored]
    public ShwoLogo[] _logos = [];

    /// <summary>Called when the last logo has faded out.</summary>
    public Action? OnFinishedCallbak;

    private int _currentLog;
    private TweenAlpha? _currenTweenAlpha;
    private EventDelegate? _currenEventDelegate;
    private bool _networkDisable;

    /// <summary>Starts the sequence from its first logo; without logos it ends at once.</summary>
    public void Initialize()
    {
        (_networkDisable, _currentLog) = (false, 0);
        if (_logos.Length > 0)
            SetTween(0, isIn: true, OnFinishedIn, toAlpha: 1);
        else
            OnComplete();
    }

    /// <summary>Fades the present logo out and brings on the next, if there is one.</summary>
    public void OnFinishedIn()
    {
        if (_currentLog >= _logos.Length - 1)
        {
            SetTween(_currentLog, isIn: false, OnComplete, toAlpha: 0);
            return;
        }

        SetTween(_currentLog++, isIn: false, handler: null, toAlpha: 0);
        StartRoutine(BringOn(_currentLog));
    }

    /// <summary>Calls OnFinishedCallbak.</summary>
    public void OnComplete() => OnFinishedCallbak?.Invoke();

    /// <summary>Makes the sequence stay on its last logo and never finish.</summary>
    public void NetWorkDisable() => _networkDisable = true;

    private IEnumerator<Wait> BringOn(int index)
    {
        yield return Wait.Seconds(_logos[index].CrossDelay);
        SetTween(index, isIn: true, OnFinishedIn, toAlpha: 1);
    }

    private void SetTween(int index, bool isIn, Action? handler, float toAlpha)
    {
        if (_currenEventDelegate is not null)
            _currenTweenAlpha?.Finished.Remove(_currenEventDelegate);
        _currenEventDelegate = null;

        var logo = _logos[index];
        if (index == _logos.Length - 1 && _networkDisable)
        {
            TweenAlpha.Begin(logo.Logo, duration: 0, alpha: 1);
            return;
        }

        // Even a fade without a duration must wait for its delay and report its end, or the sequence would stall.
        _currenTweenAlpha = UITween.Begin<TweenAlpha>(logo.Logo, logo.InDuration, isIn ? 0 : logo.OutDelay);
        (_currenTweenAlpha.from, _currenTweenAlpha.to) = (_currenTweenAlpha.value, toAlpha);
        if (handler is not null)
            _currenTweenAlpha.Finished.Add(_currenEventDelegate = new EventDelegate(handler));
    }

    /// <summary>One logo and its timing.</summary>
    [ScriptClass]
    internal sealed class ShwoLogo
    {
        /// <summary>The seconds from the end of the previous logo's fade-in to the start of this one's.</summary>
        public float CrossDelay;

        /// <summary>The seconds that the logo takes to fade in, and again to fade out.</summary>
        public float InDuration;

        /// <summary>The seconds that the logo stays.</summary>
        public float OutDelay;

        /// <summary>Stored for scripts only; the fade-out takes InDuration.</summary>
        public float OutDuration;

        /// <summary>The object whose widget or panel is faded.</summary>
        public SceneObject Logo = null!;
    }
}
