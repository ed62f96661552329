using Tarvek.Client.Script;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>Fills a sprite from empty to full over a stretch of unscaled time, then calls the script. Id 0 is a real id; -1 is none.</summary>
public sealed class ProgressFill : Component
{
    private const int NoCallback = -1;

    public float _etime;
    public float _dtime;
    public bool _start;
    public int _luafunc = NoCallback;

    [Authored]
    public UISprite? fillSpt;

    /// <summary>Fills over <paramref name="dtime"/> s, then calls <paramref name="luafunc"/>; no time, or less, completes at the next step.</summary>
    public void StartProgress(float dtime, int luafunc)
    {
        (_luafunc, _dtime, _etime, _start) = (luafunc, dtime, Time.Unscaled + dtime, true);
    }

    protected override void Update()
    {
        if (!_start)
            return;

        // A run of no time, or of less, is complete at once instead of dividing by nothing or never arriving.
        var filled = _dtime > 0 ? 1 - (_etime - Time.Unscaled) / _dtime : float.PositiveInfinity;
        if (filled <= 1)
        {
            Fill(filled);
            return;
        }

        Fill(1);
        _start = false;
        var callback = _luafunc;
        if (callback == NoCallback)
            return;

        // Cleared before the call, so that a fill which the script starts from it keeps its own id.
        _luafunc = NoCallback;
        GlobalCallback.Callback(callback);
    }

    private void Fill(float amount)
    {
        if (fillSpt.IsAlive())
            fillSpt.fillAmount = amount;
    }
}
