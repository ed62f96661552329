using Tarvek.Client.UI.Widgets.Labels;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;
using static Tarvek.Client.UI.Widgets.Hud.HUDTextBase;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>One shown HUD text: its object, when it began and how long it holds still, and the widgets that show it.</summary>
public class EntryBase
{
    /// <summary>When the entry was made or taken again, in seconds of unscaled time.</summary>
    public float time;

    /// <summary>The seconds that the entry holds still before it moves.</summary>
    public float stay;

    public SceneObject? entryObj;

    /// <summary>The template that the entry came from, where a kind has several.</summary>
    public string entryKey = "";

    public Transform? _entryTrans;
    public UISprite? _sprite_Bg;
    public UIEmojiLabel? _Rich_Text;
    public UILabel? _label_Text;
    public hubTextType hubType;

    public float movementStart => time + stay;

    /// <summary>Finds the background and the widget of the text, once.</summary>
    public void InitUI()
    {
        if (!entryObj.IsAlive())
            return;

        if (!_sprite_Bg.IsAlive())
            _sprite_Bg = entryObj.GetComponentInChildren<UISprite>(includeInactive: true);
        if (hubType == hubTextType.label && !_label_Text.IsAlive())
            _label_Text = entryObj.GetComponentInChildren<UILabel>(includeInactive: true);
        else if (hubType == hubTextType.symbolRich && !_Rich_Text.IsAlive())
            _Rich_Text = entryObj.GetComponentInChildren<UIEmojiLabel>(includeInactive: true);
    }

    /// <summary>Shows <paramref name="text"/> in the widget of <paramref name="type"/>; without that widget, nothing.</summary>
    public void SetText(string? text, hubTextType type)
    {
        hubType = type;
        InitUI();
        if (type == hubTextType.label && _label_Text.IsAlive())
            _label_Text.Text = text;
        else if (type == hubTextType.symbolRich && _Rich_Text.IsAlive())
            _Rich_Text.SetText(text, false, -1, -1);
    }

    /// <summary>Fits the background to the new text.</summary>
    public void UpdateUI()
    {
        if (_sprite_Bg.IsAlive())
            UIUtil.ResetAndUpdateAnchors(_sprite_Bg.Transform);
    }

    /// <summary>The height that the entry takes: its background's, else its label's; 0 for neither.</summary>
    public int GetUIHeight()
    {
        InitUI();
        if (_sprite_Bg.IsAlive())
            return _sprite_Bg.Height;
        return hubType == hubTextType.label && _label_Text.IsAlive() ? _label_Text.Height : 0;
    }

    public void SetActive(bool active) => entryObj?.SetActive(active);

    public void InitEntryObj(SceneObject go) => (entryObj, _entryTrans) = (go, go.Transform);
}
