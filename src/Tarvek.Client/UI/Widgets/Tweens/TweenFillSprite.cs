using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Tweens;

/// <summary>Runs the sprite on its object as a bar that fills, perhaps more than once, by changing its width in game time.</summary>
public sealed class TweenFillSprite : Component
{
    public float _fillNum;
    public float _curFillNum;
    public float _startNum;

    /// <summary>The full width of the bar.</summary>
    public int _maxFillNum;

    public float _endTime;
    public float _dTime;
    public UISprite? _sprite;

    /// <summary>Fills from the fraction <paramref name="startNum"/> by <paramref name="fillNum"/> bars over <paramref name="time"/> s; 0 empties it.</summary>
    public void PlayFill(float startNum, float fillNum, float time)
    {
        if (!_sprite.IsAlive())
        {
            _sprite = GetComponent<UISprite>();
            if (_sprite is null)
                return;
            _maxFillNum = _sprite.Width;
        }

        if (time == 0)
        {
            // A run that was filling must not overwrite the empty bar.
            _dTime = 0;
            Widen(0);
            return;
        }

        _startNum = startNum;
        Widen((int)(_maxFillNum * startNum));
        (_dTime, _fillNum, _curFillNum) = (time, fillNum, startNum);
        _endTime = Time.Now + time;
    }

    protected override void Update()
    {
        if (_dTime == 0)
            return;

        if (Time.Now >= _endTime)
        {
            _dTime = 0;
            Widen(_fillNum == 1 ? _maxFillNum : (int)((_fillNum - MathF.Truncate(_fillNum)) * _maxFillNum));
            return;
        }

        _curFillNum += Time.Delta / _dTime * _fillNum;
        if (_curFillNum > 1)
            _curFillNum -= 1;
        Widen((int)(_curFillNum * _maxFillNum));
    }

    private void Widen(int width)
    {
        if (_sprite.IsAlive())
            _sprite.Width = width;
    }
}
