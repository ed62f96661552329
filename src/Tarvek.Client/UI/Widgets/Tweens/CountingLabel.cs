using System.Globalization;
using Tarvek.UI.Text;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>
/// Counts the label on its object up from one number to another in game time. Counting only goes up: an end below the
/// start is shown from the first frame, and 0 is shown as 1.
/// </summary>
public abstract class CountingLabel : Component
{
    public UILabel? _label;
    public int _sNum;
    public int _eNum;
    public float _dTime;
    public float _endTime;
    public int _dNum;
    public int _curNum;
    public float _curTmpNum;

    /// <summary>The number last written, so that a frame that does not change it writes nothing.</summary>
    private int? shown;

    /// <summary>Counts from <paramref name="startNum"/> to <paramref name="endNum"/> over <paramref name="time"/> s; 0 shows the end at once.</summary>
    public void PlayLabel(int startNum, int endNum, float time)
    {
        if (!_label.IsAlive())
            _label = GetComponent<UILabel>();
        if (_label is null)
            return;

        if (time == 0)
        {
            // A run that was counting must not overwrite what is shown now.
            _dTime = 0;
            Show(endNum, plain: true);
            return;
        }

        (_sNum, _eNum, _dTime, _dNum, _curNum, _curTmpNum) = (startNum, endNum, time, endNum - startNum, startNum, 0);
        _endTime = Time.Now + time;
    }

    /// <summary>The text of a number.</summary>
    protected abstract string Format(int number);

    protected override void Update()
    {
        if (_dTime == 0)
            return;

        if (Time.Now >= _endTime)
        {
            _dTime = 0;
            Show(_eNum, plain: false);
            return;
        }

        _curTmpNum += Time.Delta;
        var next = _curNum < _eNum ? _sNum + (int)(_curTmpNum / _dTime * _dNum) : _eNum;
        _curNum = next == 0 ? 1 : next;
        Show(_curNum, plain: false);
    }

    private void Show(int number, bool plain)
    {
        if (!_label.IsAlive() || (shown == number && !plain))
            return;
        shown = number;
        _label.Text = plain ? number.ToString(CultureInfo.InvariantCulture) : Format(number);
    }
}
