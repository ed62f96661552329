using System.Diagnostics.CodeAnalysis;
using Tarvek.Engine.Input;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Editing;

namespace Tarvek.UI.Controls;

/// <summary>
/// A field that the player types into while it is selected. It shows its value in a label, on as many lines as that has
/// room for, and scrolls to keep the caret in view. Return submits and Escape leaves it.
/// </summary>
public sealed partial class UIInput : Component, ISelectListener, IPressListener, IDragListener, IDoubleClickListener
{
    private readonly TextEditor editor = new();

    /// <summary>Tells whether inputs report their caret through <see cref="caretActive"/>; unset, they do not.</summary>
    public static Func<bool>? ReportsCaret { get; set; }

    /// <summary>The label that shows the value; the first one on or below the object unless set.</summary>
    [Authored]
    public UILabel? Label
    {
        get => field.OrNull() ?? SceneObject?.GetComponentInChildren<UILabel>(includeInactive: true);
        set;
    }

    /// <summary>The most UTF-16 units that the value may have; 0 for no limit. It applies from the next change.</summary>
    [Authored]
    public int CharacterLimit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    /// <summary>The text. Setting another one puts the caret at its end and runs <see cref="Changed"/>.</summary>
    [Authored]
    [AllowNull]
    public string Value
    {
        get => editor.Text;
        set
        {
            var before = editor.Text;
            if (value != before)
                editor.Set(value ?? "");
            AfterEdit(before);
        }
    }

    /// <summary>Shown while the field is empty and not being edited. Unset, it is the text that the label was given.</summary>
    [Authored]
    public string? DefaultText
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The colour of the value. Unset, it is the colour that the label was given.</summary>
    [Authored]
    public Color? ActiveTextColor
    {
        get;
        set => Restyle(ref field, value);
    }

    [Authored]
    public Color DefaultTextColor
    {
        get;
        set => Restyle(ref field, value);
    } = Color.Grey;

    [Authored]
    public Color SelectionColor { get; set; } = new(0.3f, 0.55f, 1, 0.45f);

    [Authored]
    public List<EventDelegate> Changed { get; private set; } = [];

    [Authored]
    public List<EventDelegate> Submitted { get; private set; } = [];

    /// <summary>Run when <see cref="caretActive"/> has changed.</summary>
    [Authored]
    public List<EventDelegate> onCaretChange { get; private set; } = [];

    /// <summary>Whether the caret shows, as long as <see cref="ReportsCaret"/> allows telling.</summary>
    public bool caretActive { get; private set; }

    public bool IsEditing { get; private set; }

    void ISelectListener.OnSelect(bool selected) => SetEditing(selected && IsRunning);

    void IPressListener.OnPress(bool isPressed)
    {
        if (isPressed)
            MoveCaretToPointer(extend: Keyboard.Shift);
    }

    void IDragListener.OnDrag(Vector2 delta) => MoveCaretToPointer(extend: true);

    void IDoubleClickListener.OnDoubleClick()
    {
        editor.SelectAll();
        Show();
    }

    protected override void OnCreated()
    {
        WidgetCollider.Ensure(SceneObject);
        AdoptLabel();
    }

    protected override void OnEnabled() => SetEditing(UICamera.Selected == SceneObject);

    protected override void OnDisabled() => SetEditing(false);

    protected override void Update()
    {
        if (!IsEditing)
            return;

        foreach (var stroke in Keyboard.Typed)
        {
            if (IsEditing)
                Obey(stroke);
        }
        if (IsEditing)
            FollowInputMethod();
    }

    private void Obey(in Keystroke stroke)
    {
        // While the input method is composing, the keys are its own; only the text that it commits is ours.
        if (composition.Length > 0 && stroke.Text.Length == 0)
            return;

        var before = editor.Text;
        editor.Apply(stroke);
        AfterEdit(before);
        if (stroke.Key is Key.Return or Key.KeypadEnter)
            Submitted.Run();
        else if (stroke.Key == Key.Escape)
            UICamera.Selected = null;
    }

    private void AfterEdit(string before)
    {
        Show();
        if (editor.Text != before && SceneObject?.Scene is not null)
            Changed.Run();
    }

    private void SetEditing(bool editing)
    {
        if (editing == IsEditing)
            return;

        (IsEditing, composition) = (editing, "");
        Keyboard.TextEntryArea = null;
        editor.MoveTo(editor.Text.Length, extend: false);
        Show();

        if (caretActive == editing || ReportsCaret?.Invoke() != true)
            return;

        caretActive = editing;
        onCaretChange.Run();
    }

    private void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        Show();
    }
}
