using static Tarvek.Client.UI.Widgets.Hud.HUDTextBase;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>A speech bubble: an entry that rises, fades and shrinks along curves.</summary>
public class BasicEntry : EntryBase
{
    /// <summary>The smallest scale given, so that a widget is never scaled to nothing.</summary>
    internal const float LeastScale = 0.001f;

    /// <summary>The last value of the rising curve.</summary>
    public float offsetY;

    public void SetAlpha(float alpha)
    {
        if (_sprite_Bg.IsAlive())
            _sprite_Bg.Alpha = alpha;
        if (hubType == hubTextType.label && _label_Text.IsAlive())
            _label_Text.Alpha = alpha;
        else if (hubType == hubTextType.symbolRich && _Rich_Text.IsAlive())
            _Rich_Text.SetAlphaWithPictures(alpha);
    }

    /// <summary>Puts the entry back where it starts, too small to see until its curves first run.</summary>
    public void Reset()
    {
        offsetY = 0;
        if (!_entryTrans.IsAlive())
            return;
        _entryTrans.LocalPosition = Vector3.Zero;
        _entryTrans.LocalRotation = Quaternion.Identity;
        _entryTrans.LocalScale = new Vector3(LeastScale);
    }

    public void SetEntryObjLocalScale(Vector3 scale)
    {
        if (_entryTrans.IsAlive())
            _entryTrans.LocalScale = scale;
    }

    public void SetEntryObjLocalPos(Vector3 position)
    {
        if (_entryTrans.IsAlive())
            _entryTrans.LocalPosition = position;
    }

    public float GetEntryObjYScale() => _entryTrans.IsAlive() ? _entryTrans.LocalScale.Y : 0;
}
