/*
 * Holds one authored entry: a name, a type tag and a separate field for each kind of value.
 * ComponentBinder.StartBinding calls ToTable on its entries, which reads the field chosen by the
 * tag through Value and stores it in the window's bindingInfos table.
 */
using Tarvek.UI.Controls;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.Script.Windows;

/// <summary>One named widget or value of a <see cref="ComponentBinder"/>. Its type says which field counts.</summary>
[ScriptClass]
internal sealed class BinderInfo
{
    /// <summary>
    /// Key in the script's table. If two entries share a name, the later one overwrites the
    /// earlier, which matches GetBinderInfoByName returning the last.
    /// </summary>
    [Authored]
    public string name = "";

    [Authored]
    public ComponentType type;

    [Authored]
    public int intValue;

    [Authored]
    public string? stringValue;

    [Authored]
    public float floatValue;

    [Authored]
    public long longValue;

    [Authored]
    public Color color;

    [Authored]
    public SceneObject? gameObject;

    /// <summary>
    /// ComponentBinder's transform lookups try this field first and then gameObject, whatever the
    /// type says.
    /// </summary>
    [Authored]
    public Transform? transform;

    [Authored]
    public UILabel? uiLabelValue;

    [Authored]
    public UISprite? uiSpriteValue;

    [Authored]
    public UITexture? uiTextureValue;

    [Authored]
    public UIPanel? uiPanelValue;

    [Authored]
    public UIScrollBar? uiScrollBarValue;

    [Authored]
    public UIScrollView? uiScrollViewValue;

    [Authored]
    public UISlider? uiSliderValue;

    [Authored]
    public UIWidget? uiWidgetValue;

    [Authored]
    public UIButton? uiButtonValue;

    [Authored]
    public UIGrid? uiGridValue;

    /// <summary>
    /// A new member needs a field and an arm in Value as well; without the arm it counts as
    /// defined, and ToTable writes null for it.
    /// </summary>
    public enum ComponentType
    {
        Int,
        String,
        Float,
        Long,
        Color,
        GameObject,
        Transform,
        UILabel,
        UISprite,
        UITexture,
        UIPanel,
        UIScrollBar,
        UIScrollView,
        UISlider,
        UIWidget,
        UIButton,
        UiGrid,
    }

    private object? Value =>
        type switch
        {
            ComponentType.Int => intValue,
            ComponentType.String => stringValue,
            ComponentType.Float => floatValue,
            ComponentType.Long => longValue,
            ComponentType.Color => color,
            ComponentType.GameObject => gameObject,
            ComponentType.Transform => transform,
            ComponentType.UILabel => uiLabelValue,
            ComponentType.UISprite => uiSpriteValue,
            ComponentType.UITexture => uiTextureValue,
            ComponentType.UIPanel => uiPanelValue,
            ComponentType.UIScrollBar => uiScrollBarValue,
            ComponentType.UIScrollView => uiScrollViewValue,
            ComponentType.UISlider => uiSliderValue,
            ComponentType.UIWidget => uiWidgetValue,
            ComponentType.UIButton => uiButtonValue,
            ComponentType.UiGrid => uiGridValue,
            _ => null,
        };

    /// <summary>Writes the value into a table under its name; nothing for an unknown type.</summary>
    public void ToTable(LuaTable table)
    {
        // Members run from 0 to 16, so a stored 17 leaves the table untouched, while a defined
        // type with an empty field still assigns null.
        if (Enum.IsDefined(type))
            table[name] = Value;
    }
}
