using System.Text;
using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Toolkit;
using Tarvek.Engine.Input;
using Tarvek.UI.Controls;
using Tarvek.UI.Events;
using Tarvek.UI.Text;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private const char EndOfText = '\u0003';

    private static readonly FailureLine SubmitLines = new("{0} trans is null", "{0} UIInput is null");

    /// <summary>Sets the value of a progress bar, kept within 0 to 1.</summary>
    public static void SetProgressValue(Transform? trans, float num) =>
        Target.Find<UIProgressBar>(trans, FailureLine.Plain)?.Value = Math.Clamp(num, 0, 1);

    /// <summary>Sets the value of a slider, kept within 0 to 1.</summary>
    public static void SetSliderValue(Transform? trans, float num) =>
        Target.Find<UISlider>(trans, FailureLine.Plain)?.Value = Math.Clamp(num, 0, 1);

    /// <summary>The value of a progress bar, from 0 to 1; 0 on failure.</summary>
    public static float GetProgressValue(Transform? trans) =>
        Target.Find<UIProgressBar>(trans, FailureLine.Plain)?.Value ?? 0;

    /// <summary>The value of a slider, from 0 to 1; 0 on failure.</summary>
    public static float GetSliderValue(Transform? trans) => Target.Find<UISlider>(trans, FailureLine.Plain)?.Value ?? 0;

    /// <summary>Makes the callback the handler of a slider's changes.</summary>
    public static void AddSliderValueChangeEvent(Transform? trans, int luafunc)
    {
        if (Target.Find<UISlider>(trans, FailureLine.Plain) is { } slider)
            slider.Changed.Bind(luafunc, slider.SceneObject);
    }

    /// <summary>Makes the callback the handler of a progress bar's changes.</summary>
    public static void AddProgressBarValueChangeEvent(Transform? trans, int luafunc)
    {
        if (Target.Find<UIProgressBar>(trans, FailureLine.Plain) is { } bar)
            bar.Changed.Bind(luafunc, bar.SceneObject);
    }

    /// <summary>Lets a toggle take clicks, or not.</summary>
    public static void SetToggleAble(Transform? trans, bool able) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform)?.Enabled = able;

    /// <summary>Whether a toggle takes clicks; false on failure.</summary>
    public static bool GetToggleAble(Transform? trans) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform)?.Enabled ?? false;

    /// <summary>Puts a toggle in a group, of which only one is on; 0 is none.</summary>
    public static void SetToggleGroup(Transform? trans, int group) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform)?.Group = group;

    /// <summary>The group of a toggle; 0 on failure.</summary>
    public static int GetToggleGroup(Transform? trans) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform)?.Group ?? 0;

    /// <summary>Gives a toggle another check mark, which shows its state at once.</summary>
    public static void ChangeToggleCheckMarkSprite(Transform? trans, SceneObject checkmarkObj)
    {
        if (Target.Find<UIToggle>(trans, FailureLine.Transform) is not { } toggle)
            return;

        toggle.activeSprite = checkmarkObj.GetComponent<Tarvek.UI.Sprites.UISprite>();
        // The start step applies the starting state, so it is made the current one: a toggle switched on since its
        // start would otherwise turn off again just to show its new mark.
        toggle.StartsActive = toggle.Value;
        toggle.ReStart();
    }

    /// <summary>The scene object of a toggle's check mark; nil when there is none.</summary>
    public static SceneObject? GetToggleCheckMarkSprite(Transform? trans) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform)?.activeSprite.OrNull()?.SceneObject;

    /// <summary>Whether a toggle is on; before its first frame, the state that it will start in.</summary>
    public static bool GetToggle(Transform? trans) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform)?.Value ?? false;

    /// <summary>Turns a toggle on or off; its change handlers run.</summary>
    public static void SetToggle(Transform? trans, bool value) =>
        Target.Find<UIToggle>(trans, FailureLine.Transform.ComponentOnly)?.Value = value;

    /// <summary>Turns a toggle on as a click would, with the clicks of its button and of its listener.</summary>
    public static void SetToggleSelect(Transform? trans) => SetToggleSelectState(trans, true);

    /// <summary>As SetToggleSelect, to the given state.</summary>
    public static void SetToggleSelectState(Transform? trans, bool slctState)
    {
        if (trans is null)
            return;

        SetToggle(trans, slctState);
        // A handler may change the list that it is in; the handlers that were there when the click came all run.
        if (trans.GetComponent<UIButton>() is { } button)
        {
            foreach (var handler in button.onClick.ToArray())
                handler.Call();
        }
        if (UIEventLuaListener.Get(trans.SceneObject) is { onClick: > 0 } listener)
            GlobalCallback.Callback(listener.onClick, trans.SceneObject);
    }

    /// <summary>Sets the state that a toggle starts in, and takes it now, with its change handlers.</summary>
    public static void SetToggleStartsActive(Transform? trans, bool value)
    {
        if (trans?.GetComponent<UIToggle>() is not { } toggle)
            return;

        toggle.StartsActive = value;
        toggle.Set(value, notify: true);
    }

    /// <summary>Makes the callback the handler of a toggle's changes; it runs before the toggle shows or hides its objects.</summary>
    public static void AddToggleChange(Transform? trans, int luafunc, bool bHasParams)
    {
        if (trans is null || Target.Find<UIToggle>(trans, FailureLine.Transform) is not { } toggle)
            return;

        toggle.Changed.Bind(luafunc, toggle.SceneObject, bHasParams);
        if (trans.GetComponent<UIToggledObjects>() is { } objects)
            toggle.Changed.Add(objects.Toggle);
    }

    /// <summary>As AddToggleChange, without parameters.</summary>
    public static void AddToggleChangeEvent(Transform? trans, int luafunc) => AddToggleChange(trans, luafunc, false);

    /// <summary>Sets the text of an input.</summary>
    public static void SetInputValue(Transform? trans, string? content) =>
        Target.Find<UIInput>(trans, FailureLine.Plain)?.Value = content ?? "";

    /// <summary>The text of an input without the characters beyond the basic plane, which the servers cannot store; nil on failure.</summary>
    public static string? GetInputValue(Transform? trans)
    {
        if (Target.Find<UIInput>(trans, FailureLine.Plain) is not { } input)
            return null;

        var value = input.Value;
        var kept = new StringBuilder(value.Length);
        foreach (var unit in value)
        {
            if (!char.IsSurrogate(unit))
                kept.Append(unit);
        }
        return kept.ToString();
    }

    /// <summary>Whether an input shows no more than its default text.</summary>
    public static bool InputValueEquipStart(Transform? trans) =>
        Target.Find<UIInput>(trans, FailureLine.Plain) is { } input && input.Value == input.DefaultText;

    /// <summary>Copies the choice of the popup list whose change is being handled into an input.</summary>
    public static void InputSetPopupListCurrentSelection(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var current = UIPopupList.Current;
        var text = current?.Value is { } value ? current.TextOf(value) : "";
        SetInputValue(trans, text);
    }

    /// <summary>Sets how many characters an input takes; 0 is no limit.</summary>
    public static void SetInputCharacterLimit(Transform? trans, int limit) =>
        Target.Find<UIInput>(trans, FailureLine.Plain)?.CharacterLimit = limit;

    /// <summary>Makes the callback the handler of an input's changes.</summary>
    public static void AddInputValueChange(Transform? trans, int luafunc)
    {
        if (Target.Find<UIInput>(trans, FailureLine.Transform) is { } input)
            input.Changed.Bind(luafunc, input.SceneObject);
    }

    /// <summary>Makes the callback the handler of the caret's showing and hiding.</summary>
    public static void AddInputCaretChange(Transform? trans, int luafunc)
    {
        if (Target.Find<UIInput>(trans, FailureLine.Transform) is { } input)
            input.onCaretChange.Bind(luafunc, input.SceneObject);
    }

    /// <summary>Whether an input shows its caret; false on failure.</summary>
    public static bool GetInputCaretState(Transform? trans) =>
        Target.Find<UIInput>(trans, FailureLine.Plain)?.caretActive ?? false;

    /// <summary>Makes the callback the handler of an input's submission.</summary>
    public static void AddInputValueSubmit(Transform? trans, int luafunc)
    {
        if (Target.Find<UIInput>(trans, FailureLine.Transform) is { } input)
            input.Submitted.Bind(luafunc, input.SceneObject);
    }

    /// <summary>As AddInputValueSubmit; 0 removes the handlers.</summary>
    public static void AddInputSubmitEvent(Transform? tran, int callback)
    {
        if (Target.Find<UIInput>(tran, SubmitLines) is { } input)
            input.Submitted.BindOrClear(callback, input.SceneObject);
    }

    /// <summary>Sets the colour of an input's text, and of the label on the same object.</summary>
    public static void SetInputColor(Transform? trans, Color wordColor)
    {
        if (Target.Find<UIInput>(trans, FailureLine.Plain) is not { } input)
            return;

        input.ActiveTextColor = wordColor;
        trans!.GetComponent<UILabel>()?.Color = wordColor;
    }

    public static void SetInputColor(Transform? trans, float r, float g, float b, float a) =>
        SetInputColor(trans, new Color(r, g, b, a));

    /// <summary>Has the on-screen keyboard show no text field of its own above it.</summary>
    public static void SetKeyboardClose() => Keyboard.HidesTextField = true;

    /// <summary>Whether a text is exactly the end-of-text character, which some keyboards send for their done key.</summary>
    public static bool IsETX(string oneLenStr) => oneLenStr is [EndOfText];

    /// <summary>Replaces the choices of a popup list by the lines of a text; empty lines are dropped.</summary>
    public static void SetPopupListOptions(Transform? trans, string optionText)
    {
        if (Target.Find<UIPopupList>(trans, FailureLine.Transform) is not { } list)
            return;

        list.Items.Clear();
        list.Items.AddRange(optionText.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Makes the callback the handler of a popup list's changes.</summary>
    public static void AddPopupListChange(Transform? trans, int callback)
    {
        if (Target.Find<UIPopupList>(trans, FailureLine.Transform) is { } list)
            list.Changed.Bind(callback, list.SceneObject);
    }

    /// <summary>Adds a choice to a popup list.</summary>
    public static void AddSelection(Transform? trans, string name) =>
        Target.Find<UIPopupList>(trans, FailureLine.Transform)?.AddItem(name);

    /// <summary>Removes a choice from a popup list.</summary>
    public static void RemoveSelection(Transform? trans, string name) =>
        Target.Find<UIPopupList>(trans, FailureLine.Transform)?.RemoveItem(name);

    /// <summary>Chooses an item of a popup list; a change runs its handlers.</summary>
    public static void SetSelection(Transform? trans, string? name) =>
        Target.Find<UIPopupList>(trans, FailureLine.Transform)?.Value = name;

    /// <summary>The chosen item of a popup list; nil on failure.</summary>
    public static string? GetSelection(Transform? trans) =>
        Target.Find<UIPopupList>(trans, FailureLine.Transform)?.Value;
}
