namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// Shows and hides its children in turn: shown for <see cref="m_hideTime"/>, then hidden for <see cref="m_displayTime"/>,
/// which is the reverse of what the names say, as the scenes were authored against it. With either time 0 the children
/// are shown or hidden once and left so.
/// </summary>
internal sealed class ParticleDisplay : Component
{
    private const float CheckInterval = 0.1f;

    /// <summary>Seconds before the first switch; from the first frame on, the time of day at which it comes.</summary>
    [Authored]
    public float m_startDelay;

    [Authored]
    public float m_hideTime = 3;

    [Authored]
    public float m_displayTime = 5;

    private float _deTime;
    private float _addDeTime = CheckInterval;
    private bool _isDisplay;
    private float _changeTime;
    private List<SceneObject>? _targets;

    /// <summary>Sets all three times; a delay set after the first frame is a time of day.</summary>
    public void setParams(float delay, float hide, float play) =>
        (m_startDelay, m_hideTime, m_displayTime) = (delay, hide, play);

    protected override void OnFirstFrame()
    {
        _targets = [];
        foreach (var child in Transform.Children)
            _targets.Add(child.SceneObject);
        m_startDelay += Time.Now;
    }

    protected override void Update()
    {
        if (Time.Now < m_startDelay || _targets is not { Count: > 0 })
            return;

        if (m_hideTime == 0 || m_displayTime == 0)
        {
            ShowAll(m_hideTime == 0);
            _targets = null;
            return;
        }

        if (Time.Now < _deTime || Time.Now < _changeTime)
            return;

        _deTime = Time.Now + _addDeTime;
        _changeTime = Time.Now + (_isDisplay ? m_displayTime : m_hideTime);
        _isDisplay = !_isDisplay;
        ShowAll(_isDisplay);
    }

    private void ShowAll(bool shown)
    {
        foreach (var target in _targets!)
            target.OrNull()?.SetActive(shown);
    }
}
