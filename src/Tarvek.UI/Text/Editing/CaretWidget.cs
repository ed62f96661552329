using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Text.Fonts;
using Tarvek.UI.Text.Typesetting;

namespace Tarvek.UI.Text.Editing;

/// <summary>Draws the blinking caret of an input, its selection and the line under a composition, over the input's label.</summary>
internal sealed class CaretWidget(UILabel label) : UIWidget
{
    private const float BlinkSeconds = 0.5f;
    private const float Thickness = 1.5f;

    private (int Caret, Range Selection, Range Composition) marks;
    private float shownAt;
    private bool isLit;

    public Color SelectionColor { get; set; }

    public override Texture MainTexture => ImageTexture.White;

    /// <summary>Marks indices of the label's text, and lights the caret so that it is seen while it moves.</summary>
    public void Show(int caret, Range selection, Range composition)
    {
        (marks, shownAt, isLit) = ((caret, selection, composition), Time.Unscaled, true);
        MarkChanged();
    }

    protected override void LateUpdate() =>
        Change(ref isLit, (Time.Unscaled - shownAt) % (2 * BlinkSeconds) < BlinkSeconds);

    protected override void OnFill(WidgetGeometry geometry)
    {
        var (block, grid) = (label.Block, PixelGrid.Under(label));
        var (ink, thickness) = (label.Color with { A = FinalAlpha }, grid.SnapLength(Thickness));
        foreach (var box in BoxesOf(block, marks.Selection))
            geometry.AddQuad(box, Rect.Unit, SelectionColor with { A = SelectionColor.A * ink.A });
        foreach (var box in BoxesOf(block, marks.Composition))
            geometry.AddQuad(box with { Height = thickness }, Rect.Unit, ink);

        var (line, x) = block.GapAt(marks.Caret);
        if (isLit)
            geometry.AddQuad(
                block.BoxOf(line) with
                {
                    X = grid.Snap(new Vector2(x)).X,
                    Width = thickness,
                },
                Rect.Unit,
                ink
            );
    }

    private static IEnumerable<Rect> BoxesOf(TextBlock block, Range range) =>
        range.Start.Equals(range.End)
            ? []
            : BoxesBetween(block, block.GapAt(range.Start.Value), block.GapAt(range.End.Value));

    private static IEnumerable<Rect> BoxesBetween(TextBlock block, (int Line, float X) start, (int Line, float X) end)
    {
        for (var line = start.Line; line <= end.Line; line++)
        {
            var box = block.BoxOf(line);
            yield return Rect.FromEdges(
                line == start.Line ? start.X : box.X,
                box.Y,
                line == end.Line ? end.X : box.XMax,
                box.YMax
            );
        }
    }
}
