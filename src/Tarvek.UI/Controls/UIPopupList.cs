using Tarvek.Engine.Input;
using Tarvek.UI.Text;

namespace Tarvek.UI.Controls;

/// <summary>
/// A control that opens a menu of texts when it is clicked, and holds the one that was picked. The menu closes when the
/// selection goes elsewhere; the arrow keys, Return and Escape work it too.
/// </summary>
public sealed class UIPopupList : Component, IKeyboardClickable, ISelectListener, IKeyListener
{
    private const string GuidePath = "UIManager/Camera/uiguide";

    private SceneObject? guide;
    private PopupMenu? menu;

    /// <summary>The list whose <see cref="Changed"/> handlers are running.</summary>
    public static UIPopupList? Current { get; private set; }

    [Authored]
    public List<string> Items { get; private set; } = [];

    /// <summary>Whether the items are keys of the <see cref="Localization"/>, rather than the texts to show.</summary>
    [Authored]
    public bool IsLocalized { get; set; }

    /// <summary>The label that shows the value and lends the menu its font; the first one on or below the object unless set.</summary>
    [Authored]
    public UILabel? Label
    {
        get => field.OrNull() ?? SceneObject?.GetComponentInChildren<UILabel>(includeInactive: true);
        set;
    }

    [Authored]
    public PopupLook Look { get; set; } = new();

    [Authored]
    public List<EventDelegate> Changed { get; private set; } = [];

    /// <summary>The picked item, or null. Setting another one runs <see cref="Changed"/>.</summary>
    [Authored]
    public string? Value
    {
        get;
        set
        {
            var differs = field != value;
            field = value;
            if (differs && SceneObject?.Scene is not null)
                Announce();
        }
    }

    public bool IsOpen => menu.IsAlive();

    private bool GuideIsShowing => (guide = guide.OrNull() ?? World.Find(GuidePath)) is { ActiveInHierarchy: true };

    public void AddItem(string item) => Items.Add(item);

    public void RemoveItem(string item) => Items.Remove(item);

    /// <summary>The text that stands for an item on the screen.</summary>
    public string TextOf(string item) => IsLocalized ? Localization.Get(item) : item;

    public void Open()
    {
        if (IsOpen || !IsRunning || Items.Count == 0)
            return;

        UICamera.Selected = SceneObject;
        menu = PopupMenu.Open(this);
    }

    public void Close()
    {
        menu.OrNull()?.SceneObject.SetActive(false);
        menu.OrNull()?.SceneObject.Destroy();
        menu = null;
    }

    void IClickListener.OnClick()
    {
        if (!IsOpen)
            Open();
        else if (UICamera.CurrentTouch is null && menu!.Highlighted is { } item)
            Pick(item);
        else
            Close();
    }

    void ISelectListener.OnSelect(bool selected)
    {
        if (selected || !IsOpen)
            return;

        // A press in the menu leaves the keys with the list; one on the tutorial's overlay must not close what it points at.
        if (UICamera.Selected?.Transform.IsChildOf(menu!.Transform) == true)
            UICamera.Selected = SceneObject;
        else if (!GuideIsShowing)
            Close();
    }

    void IKeyListener.OnKey(Key key)
    {
        if (key == Key.Escape)
            Close();
        else if (key is Key.Up or Key.Down)
            menu.OrNull()?.MoveHighlight(key == Key.Up ? -1 : 1);
    }

    /// <summary>The player's choice is announced even when it is the present value, so that items can be commands.</summary>
    internal void Pick(string item)
    {
        Close();
        if (item == Value)
            Announce();
        else
            Value = item;
    }

    protected override void OnCreated()
    {
        WidgetCollider.Ensure(SceneObject);
        ShowValue();
    }

    protected override void OnDisabled() => Close();

    private void ShowValue()
    {
        if (Value is not null)
            Label?.Text = TextOf(Value);
    }

    private void Announce()
    {
        ShowValue();
        if (Current == this)
            return;

        var outer = Current;
        Current = this;
        Changed.Run();
        Current = outer;
    }
}
