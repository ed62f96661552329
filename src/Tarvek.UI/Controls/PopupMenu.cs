/*
 * Builds and runs the menu that a popup list opens. Open attaches the component to a new object
 * and calls Build, which creates the plates and labels, derives one row size from them, lays out
 * the rows and finally places the whole menu. The highlight plate doubles as the record of the row
 * size, so it must be resized before rows are added. Pointer events and MoveHighlight both go
 * through Highlight, and a click passes the item to the list.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;

namespace Tarvek.UI.Controls;

/// <summary>The open menu of a popup list. It is a panel of its own under the root, so nothing clips or covers it.</summary>
internal sealed class PopupMenu(UIPopupList list) : Component
{
    /// <summary>How far in front of the list's own panel the menu is drawn.</summary>
    private const int DepthLead = 1000;

    /// <summary>
    /// A copy, so the rows and their indexes stay matched if the list's items change while the menu
    /// is open.
    /// </summary>
    private readonly string[] items = [.. list.Items];
    private UIWidget highlight = null!;
    /// <summary>
    /// -1 while no row is highlighted, for which Highlighted gives null.
    /// </summary>
    private int highlighted = -1;

    public string? Highlighted => items.ElementAtOrDefault(highlighted);

    public static PopupMenu Open(UIPopupList list)
    {
        var top = list.GetComponentInParent<UIRoot>()?.Transform ?? list.Transform;
        var menu = new SceneObject("Menu", top) { Layer = list.SceneObject.Layer }.Add(new PopupMenu(list));
        menu.Build(WidgetBounds.Of(list.Transform, top).AsRect);
        return menu;
    }

    /// <summary>
    /// Stops at the first and last row instead of wrapping; from -1, a step either way lands on row
    /// 0.
    /// </summary>
    public void MoveHighlight(int steps) => Highlight(Math.Clamp(highlighted + steps, 0, items.Length - 1));

    private void Build(Rect control)
    {
        var panel = SceneObject.AddComponent<UIPanel>();
        if (list.GetComponentInParent<UIPanel>() is { } behind)
            (panel.Depth, panel.SortingLayer, panel.SortingOrder) = (
                behind.Depth + DepthLead,
                behind.FinalSortingLayer,
                behind.FinalSortingOrder
            );

        var background = AddPlate("Background", list.Look.BackgroundSprite, list.Look.BackgroundColor);
        highlight = AddPlate("Highlight", list.Look.HighlightSprite, list.Look.HighlightColor);
        UILabel[] labels = [.. items.Select(AddLabel)];

        // Aggregate has no seed and throws on an empty sequence, so the list needs at least one
        // item. A largest text of 60 by 20 with padding 12 by 8 gives rows of 84 by 36, widened to
        // 120 under a control of that width.
        var textSize = labels.Select(label => label.Size).Aggregate(Vector2.Max);
        var row = Vector2.Round(Vector2.Max(textSize + 2 * list.Look.Padding, new Vector2(control.Width, 0)));
        highlight.Resize((int)row.X, (int)row.Y);
        background.Resize(highlight.Width, highlight.Height * items.Length);
        for (var i = 0; i < items.Length; i++)
            AddRow(i, labels[i]);

        // A value that is not among the items gives -1, which hides the highlight.
        Highlight(Array.IndexOf(items, list.Value));
        StandBeside(control, background.Height, panel);
    }

    /// <summary>Hangs the menu under the control, or stands it on top where only that has room.</summary>
    private void StandBeside(Rect control, int height, UIPanel panel)
    {
        var screen = panel.LocalRect;
        // Y grows upward. On a screen from -300 to 300, a menu 108 high under a control from -250
        // to -210 would reach -358, so it opens upward, from -210 to -102. If neither side has
        // room, it hangs below.
        var opensUpward = control.Y - height < screen.Y && control.YMax + height <= screen.YMax;
        var area = new Rect(control.X, opensUpward ? control.YMax : control.Y - height, highlight.Width, height);
        // The origin is the menu's top left corner, since plates and rows extend right and down
        // from it.
        Transform.LocalPosition = new Vector3(new Vector2(area.X, area.YMax) + panel.OffsetIntoView(area), 0);
    }

    private UIWidget AddPlate(string name, string? spriteName, Color color)
    {
        UIWidget plate = spriteName is null
            ? new UITexture { Texture = ImageTexture.White }
            : new UISprite
            {
                Atlas = list.Look.Atlas,
                SpriteName = spriteName,
                type = UIBasicSprite.Type.Sliced,
            };
        (plate.Pivot, plate.Color) = (Pivot.TopLeft, color);
        return new SceneObject(name, Transform).Add(plate);
    }

    private UILabel AddLabel(string item)
    {
        var label = new UILabel
        {
            Text = list.TextOf(item),
            Color = list.Look.TextColor,
            Pivot = Pivot.Left,
            Overflow = LabelOverflow.ResizeFreely,
        };
        // Build measures the label after this, so the font must be set here for the rows to fit
        // the text.
        if (list.Label is { } model)
            (label.Font, label.FontSize) = (model.Font, model.FontSize);
        return new SceneObject("Label", Transform).Add(label);
    }

    private void AddRow(int index, UILabel label)
    {
        var row = new SceneObject(items[index], Transform);
        row.Transform.LocalPosition = TopOfRow(index);
        // A widget as large as the row takes the pointer, so the space beside the text responds
        // too.
        row.Add(
            new UIWidget
            {
                Pivot = Pivot.TopLeft,
                Width = highlight.Width,
                Height = highlight.Height,
                Clickable = true,
            }
        );
        // The label's pivot is the middle of its left edge, hence half a row down.
        label.Transform.LocalPosition = TopOfRow(index) + new Vector3(list.Look.Padding.X, -highlight.Height / 2f, 0);

        var listener = UIEventListener.Of(row);
        listener.Hovered += Point;
        listener.Pressed += Point;
        listener.Clicked += () => list.Pick(items[index]);

        // When the pointer leaves or is released, the current highlight is set again, so it stays
        // until another row takes it.
        void Point(bool isOn) => Highlight(isOn ? index : highlighted);
    }

    private Vector3 TopOfRow(int index) => new(0, -index * highlight.Height, 0);

    private void Highlight(int index)
    {
        highlighted = index;
        highlight.Enabled = index >= 0;
        highlight.Transform.LocalPosition = TopOfRow(index);
    }
}
