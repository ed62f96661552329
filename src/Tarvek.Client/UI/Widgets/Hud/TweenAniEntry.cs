using Tarvek.UI.Events;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>A reward notice, animated by the tweens that its template carries.</summary>
public sealed class TweenAniEntry : EntryBase
{
    /// <summary>Handles the end of an entry's longest tween.</summary>
    public delegate void CallBack(TweenAniEntry entry);

    public CallBack? OnTweenOver;

    /// <summary>Hung on the longest tween each time the entry is shown; made once.</summary>
    internal EventDelegate Ending => field ??= new EventDelegate(OverTween);

    public void OverTween() => OnTweenOver?.Invoke(this);
}
