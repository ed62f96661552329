using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.UI.Events;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// A rotary dial of equal sectors: it turns with the finger while held and, on release, snaps to the sector under its
/// pointer and tells the scripts that sector's value. Value 1 points straight up and the values grow counterclockwise.
/// </summary>
internal sealed class TalismanTouch : Component, IPressListener
{
    private const float RadiansToNegativeDegrees = -57.29578f;

    public Vector3 _selfPos;
    public bool _isPress;
    public float _selfAngle;

    [Authored]
    public int _spltNum = 5;

    public float _spltValue;
    public float[] _spltAngle = [];
    public int[] _seltValue = [4, 5, 1, 2, 3];
    public Transform? _targetTrans;
    public int _callback;
    public int _cacheSIdx = 1;

    /// <summary>The callback id for the chosen value, and the value to show when the dial starts.</summary>
    public void SetTalismanTouch(int callback, int selt) => (_callback, _cacheSIdx) = (callback, selt);

    /// <summary>Turns the dial to the sector of a value; a value without a sector turns it to the first.</summary>
    public void SeSeltIdx(int selt)
    {
        var index = Array.IndexOf(_seltValue, selt);
        // A value whose sector the dial lacks (index 3 or 4 of a three-sector dial) counts as absent too.
        if (index < 0 || index >= _spltAngle.Length)
            index = 0;
        if (_targetTrans.OrNull() is not { } target)
        {
            Log.Info("_targetTrans 为 null");
            return;
        }
        if (_spltAngle.Length > 0)
            target.LocalRotation = AboutZ(SectorCentre(index));
    }

    public void OnPress(bool isDown)
    {
        if (_targetTrans.OrNull() is not { } target)
            return;

        _isPress = isDown;
        if (isDown || _spltNum <= 0)
            return;

        var chosen = Array.FindIndex(_spltAngle, boundary => _selfAngle < boundary);
        if (chosen < 0)
            return;

        target.LocalRotation = AboutZ(SectorCentre(chosen));
        GlobalCallback.Callback(_callback, chosen < _seltValue.Length ? _seltValue[chosen] : 0);
    }

    protected override void OnFirstFrame()
    {
        var eventCamera = UICamera.CurrentCamera;
        _selfPos = eventCamera?.WorldToScreenPoint(Transform.Position) ?? Vector3.Zero;
        var sectors = Math.Clamp(_spltNum, 0, 5);
        _spltValue = sectors > 0 ? 360 / sectors : 0;
        _spltAngle = new float[sectors];
        for (var i = 0; i < sectors; i++)
            _spltAngle[i] = _spltValue * (i + 1) - 180;
        _seltValue = [4, 5, 1, 2, 3];
        _targetTrans = Transform;
        SeSeltIdx(_cacheSIdx);
    }

    protected override void Update()
    {
        if (!_isPress || _targetTrans.OrNull() is not { } target)
            return;

        var v = Pointer.Position - _selfPos.AsVector2();
        _selfAngle = MathF.Atan2(v.X, v.Y) * RadiansToNegativeDegrees;
        target.LocalRotation = AboutZ(_selfAngle);
    }

    private float SectorCentre(int index) => _spltAngle[index] - 0.5f * _spltValue;

    private static Quaternion AboutZ(float degrees) => Quaternion.Euler(0, 0, degrees);
}
