using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Text.Fonts;
using Tarvek.UI.Text.Typesetting;

namespace Tarvek.UI.Text.Editing;

/// <summary>Draws the blinking caret of an input, its selection and the line under a composition, over the input's label.</summary>
internal sealed class CaretWidget : UIWidget
{
    private const float BlinkSeconds = 0.5f;
    private const float Thickness = 1.5f;

    private (int Caret, Range Selection, Range Composition) marks;
    private UILabel? label;
    private float shownAt;
    private bool isLit;

    public Color SelectionColor { get; set; }

    public override Texture MainTexture => ImageTexture.White;

    /// <summary>Marks indices of a label's text, and lights the caret so that it is seen while it moves.</summary>
    public void Show(UILabel marked, int caret, Range selection, Range composition)
    {
        (label, marks, shownAt, isLit) = (marked, (caret, selection, composition), Time.Unscaled, true);
        MarkChanged();
    }

    protected override void LateUpdate() =>
        Change(ref isLit, (Time.Unscaled - shownAt) % (2 * BlinkSeconds) < BlinkSeconds);

    protected override void OnFill(WidgetGeometry geometry)
    {
        if (!label.IsAlive())
            return;

        var (block, grid) = (label.Block, PixelGrid.Under(label));
        var (ink, thickness) = (label.Color with { A = FinalAlpha }, grid.SnapLength(Thickness));
        Highlight(
            geometry,
            block,
            marks.Selection,
            block.BoxOf(0).Height,
            SelectionColor with
            {
                A = SelectionColor.A * ink.A,
            }
        );
        Highlight(geometry, block, marks.Composition, thickness, ink);

        // The unlit caret keeps its quad, so that blinking does not make the panel regroup its draw calls.
        var (line, x) = block.GapAt(marks.Caret);
        var bar = block.BoxOf(line) with { X = grid.Snap(new Vector2(x)).X, Width = thickness };
        geometry.AddQuad(bar, Rect.Unit, isLit ? ink : Color.Clear);
    }

    /// <summary>Adds a band along the bottom of each line that a range of the text touches.</summary>
    private static void Highlight(WidgetGeometry geometry, in TextBlock block, Range range, float height, Color color)
    {
        var (start, end) = (block.GapAt(range.Start.Value), block.GapAt(range.End.Value));
        for (var line = start.Line; line <= end.Line && start != end; line++)
        {
            var box = block.BoxOf(line);
            var (left, right) = (line == start.Line ? start.X : box.X, line == end.Line ? end.X : box.XMax);
            geometry.AddQuad(new Rect(left, box.Y, right - left, height), Rect.Unit, color);
        }
    }
}
