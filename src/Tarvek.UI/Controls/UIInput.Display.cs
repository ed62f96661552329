/*
 * Draws the field's value into its label, with the caret, the selection and any text still being
 * composed. AdoptLabel must run first, as Show does nothing until it has set the label. Show then
 * picks between the resting look, cut from the value's start, and ShowEditing, which scrolls.
 * Pointer positions go the other way, from the visible text back to an index in the value.
 */
using Tarvek.Engine.Input;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Editing;

namespace Tarvek.UI.Controls;

public sealed partial class UIInput
{
    /// <summary>The label, from the moment that the input has taken it over.</summary>
    private UILabel? display;

    private CaretWidget? caret;
    private string composition = "";

    /// <summary>How much of the start of the value is scrolled out of view.</summary>
    private int scrolled;

    private void AdoptLabel()
    {
        if (Label is not { } label)
            return;

        DefaultText ??= label.Text;
        ActiveTextColor ??= label.Color;
        label.UsesMarkup = false;
        if (label.Overflow == LabelOverflow.Shrink)
            label.Overflow = LabelOverflow.Clamp;
        // Set only now, because the setters above call Show, which would recolour the label before
        // its own colour had been read.
        display = label;
        Show();
    }

    private void Show()
    {
        if (display.OrNull() is not { } label)
            return;

        var showsDefault = !IsEditing && Value.Length == 0;
        label.Color = (showsDefault ? DefaultTextColor : ActiveTextColor ?? Color.White) with { A = label.Alpha };
        if (IsEditing)
        {
            ShowEditing(label);
            return;
        }

        (label.Text, scrolled) = (showsDefault ? DefaultText : Value, 0);
        caret.OrNull()?.SceneObject.Destroy();
        caret = null;
    }

    private void ShowEditing(UILabel label)
    {
        var text = Value.Insert(editor.Caret, composition);
        var caretIndex = editor.Caret + composition.Length;
        var (least, most) = (ScrollToShow(label, text[..caretIndex]), Math.Min(caretIndex, ScrollToShow(label, text)));
        // The scroll moves only as far as the caret demands. With 10 units, room for 4 and the
        // caret at 6, it is held to 2..6.
        scrolled = Scalar.Clamp(scrolled, least, most);
        label.Text = text[scrolled..];

        caret = caret.OrNull() ?? new SceneObject("Caret", label.Transform).AddComponent<CaretWidget>();
        (caret.Depth, caret.SelectionColor) = (label.Depth, SelectionColor);
        // Selection indices count in the value alone, so they would not match a text with a
        // composition inserted.
        var selection = composition.Length == 0 ? InView(editor.Selection) : default;
        caret.Show(label, caretIndex - scrolled, selection, InView(editor.Caret..caretIndex));
    }

    private Range InView(Range range) =>
        Math.Max(range.Start.Value - scrolled, 0)..Math.Max(range.End.Value - scrolled, 0);

    /// <summary>The least that must be cut from the start of a text for the label to show its end.</summary>
    private static int ScrollToShow(UILabel label, string text)
    {
        // A binary search for the smallest cut whose remainder fits whole: 10 units with room for
        // 4 give 6.
        var (low, high) = (0, text.Length);
        for (var cut = 0; low < high; cut = (low + high) / 2)
            (low, high) = label.FittingLength(text[cut..]) >= text.Length - cut ? (low, cut) : (cut + 1, high);
        // A cut between the halves of a surrogate pair moves past the second.
        return low < text.Length && char.IsLowSurrogate(text[low]) ? low + 1 : low;
    }

    private void FollowInputMethod()
    {
        if (composition != Keyboard.Composition)
            Restyle(ref composition, Keyboard.Composition);
        if (display.OrNull() is not { } label || UICamera.CurrentCamera is not { } camera)
            return;

        var min = camera.WorldToScreenPoint(label.WorldPoint(Pivot.BottomLeft));
        var max = camera.WorldToScreenPoint(label.WorldPoint(Pivot.TopRight));
        Keyboard.TextEntryArea = Rect.FromEdges(min.X, min.Y, max.X, max.Y);
    }

    private void MoveCaretToPointer(bool extend)
    {
        if (!IsEditing || composition.Length > 0 || display.OrNull() is not { } label)
            return;
        if (UICamera.CurrentCamera?.ScreenToWorldPoint(new Vector3(UICamera.LastEventPosition, 0)) is not { } world)
            return;

        editor.MoveTo(scrolled + label.Block.GapNearest(label.Transform.InverseTransformPoint(world).XY), extend);
        Show();
    }
}
