/*
 * Turns the pieces of a rich-symbol text into labels and pictures and arranges them in lines.
 * LayOut walks the pieces in order; each Place method makes an object, moves to a new line when it
 * does not fit, and records it through Add, which advances x. The methods share x, closesLine and
 * stopped, and NewLine sets stopped once the line limit is reached. Only then does StackLines set
 * the positions, and FitBackgrounds sizes the backgrounds to the resulting height. The list of
 * lines must hold a line before the first element is placed, since Line reads its last item.
 */
using System.Globalization;
using Tarvek.Engine.Physics;
using Tarvek.UI.Layout;
using Tarvek.UI.Scrolling;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;

namespace Tarvek.Client.UI.Widgets.Labels.Rich;

public sealed partial class SymbolRichLabel
{
    private const string Ellipsis = "...";

    /// <summary>
    /// Where the next element starts on the current line; after an element it includes the spacing
    /// behind it.
    /// </summary>
    private float x;
    /// <summary>
    /// Set when the current line has too little room left. The break waits for the next element, so
    /// a text that ends here leaves no empty line and no needless "...".
    /// </summary>
    private bool closesLine;
    private bool stopped;

    private RichLine Line => lines[^1];

    private void LayOut()
    {
        (x, closesLine, stopped) = (0, false, false);
        foreach (var piece in pieces)
        {
            if (stopped)
                break;
            if (piece.bNewLine)
                NewLine();
            else if (piece.type == RichInfoType.Sprite)
                PlaceSprite(piece.info);
            else if (piece.type == RichInfoType.Select)
                PlaceLink(piece);
            else
                PlaceText(piece.info);
        }
        var height = StackLines();
        FitBackgrounds(height);
    }

    /// <summary>Starts a line, unless the most lines are full: then the text ends in "..." and nothing more is placed.</summary>
    private bool NewLine()
    {
        closesLine = false;
        // An omitLine of 0 or less means no limit.
        if (omitLine > 0 && lines.Count >= omitLine)
        {
            stopped = true;
            EndWithEllipsis();
            return false;
        }
        lines.Add(new RichLine());
        x = 0;
        return true;
    }

    private bool StartElement() => !closesLine || NewLine();

    private void PlaceText(string text)
    {
        while (text.Length > 0 && !stopped && StartElement())
        {
            var label = NewLabel(text, nomalColor);
            (label.Overflow, label.MaxLines, label.Width) = (
                LabelOverflow.ResizeHeight,
                1,
                Math.Max(1, (int)(LineWidth_ - x))
            );
            var fits = label.FittingLength(text);
            // Nothing fits in the rest of this line, so the same text is tried again on a whole
            // one.
            if (fits == 0 && x > 0)
            {
                label.SceneObject.Destroy();
                if (!NewLine())
                    return;
                continue;
            }
            // Even an empty line is too narrow: one character is forced, or both halves of a
            // surrogate pair, so that the loop always advances.
            if (fits == 0)
                fits = char.IsHighSurrogate(text[0]) && text.Length > 1 ? 2 : 1;

            label.Text = text[..fits];
            // Add needs the width of the cut text, so the label shrinks to it first and gets its
            // configured overflow only afterwards.
            label.Overflow = LabelOverflow.ResizeFreely;
            Add(label.SceneObject, label.Width, RichInfoType.Text, label.Height);
            label.Overflow = mOverFlow;
            text = text[fits..];
            if (text.Length > 0 && !NewLine())
                return;
        }
    }

    private void PlaceLink(RichTextStruct piece)
    {
        // For "3_2" the type is 3 and the colour is Colors[1]. A missing or unreadable number
        // counts as 0, which has no colour. Number 8 falls back to the first colour only when the
        // table is shorter than 8 and isWriteToBlack is set.
        var kinds = piece.hyperlinksType.Split('_');
        var type = kinds[0];
        var colourNumber =
            kinds.Length > 1 && int.TryParse(kinds[1], CultureInfo.InvariantCulture, out var number) ? number : 0;
        var colour =
            colourNumber >= 1 && colourNumber <= Colors.Length ? Colors[colourNumber - 1]
            : colourNumber == 8 && isWriteToBlack && Colors.Length > 0 ? Colors[0]
            : null;
        if (colour is null)
        {
            Log.Error($"{piece.hyperlinksType}: the link's colour is not in the table.");
            PlaceText(piece.info);
            return;
        }
        if (!StartElement())
            return;

        var label = NewLabel($"[url={type}/{piece.data}]{colour}{piece.info}[-][/url]", nomalColor);
        label.Overflow = LabelOverflow.ResizeFreely;
        // A link is never split: it moves to the next line whole, and at the start of a line it
        // stays even when too wide.
        if (x > 0 && x + label.Width > LineWidth_ && !NewLine())
        {
            label.SceneObject.Destroy();
            return;
        }

        // The label's pivot is its bottom left corner, so the box is centred at half its size: 80
        // by 20 gives (40, 10).
        var collider = label.SceneObject.AddComponent<BoxCollider>();
        (collider.Size, collider.Center) = (
            new Vector3(label.Width, label.Height, 0),
            new Vector3(label.Width / 2f, label.Height / 2f, 0)
        );
        label.SceneObject.AddComponent<SymbolRichClickEvent>().processing = this;
        label.SceneObject.AddComponent<UIDragScrollView>().ScrollView = GetComponentInParent<UIScrollView>();
        Add(label.SceneObject, label.Width, RichInfoType.Select, label.Height);
        label.Overflow = mOverFlow;
    }

    private void PlaceSprite(string name)
    {
        // The first atlas that has the name wins; a name found in none is shown as text with its
        // "#".
        var atlas = Array.Find(AtlastList_, atlas => atlas.IsAlive() && atlas.Find(name) is not null);
        if (atlas is null)
        {
            PlaceText("#" + name);
            return;
        }
        if (!StartElement())
            return;

        var picture = new SceneObject(name, Transform) { Layer = SceneObject.Layer };
        var sprite = picture.AddComponent<UISprite>();
        (sprite.Atlas, sprite.SpriteName, sprite.Pivot, sprite.Depth) = (atlas, name, Pivot.BottomLeft, SpriteDepth);
        sprite.MakePixelPerfect();
        if (x > 0 && x + sprite.Width > LineWidth_ && !NewLine())
        {
            picture.Destroy();
            return;
        }
        Add(picture, sprite.Width, RichInfoType.Sprite, sprite.Height);
    }

    private UILabel NewLabel(string text, Color color)
    {
        var copy = template!.Clone(Transform);
        copy.SetActive(true);
        var label = copy.GetComponent<UILabel>()!;
        (label.Text, label.Color, label.Depth, label.Pivot) = (text, color, LabelDepth, Pivot.BottomLeft);
        if (effect != UILabel.Effect.None)
            (label.EffectStyle, label.EffectColor, label.EffectDistance) = (effect, mEffectColor, mEffectDistance);
        return label;
    }

    private void Add(SceneObject go, int width, RichInfoType type, int height)
    {
        Line.goList.Add(new RichGo(x, go, type));
        // Only pictures raise the height; StackLines gives every line at least LabelHeight_.
        Line.maxHeight = Math.Max(Line.maxHeight, type == RichInfoType.Sprite ? height : 0);
        x += width + LabelSpacingX_;
        // With a line width of 200, a spacing of 2 and a label height of 20, an element 180 wide
        // leaves 18, which closes the line.
        closesLine = LineWidth_ - x < LabelHeight_;
    }

    private void EndWithEllipsis()
    {
        if (Line.goList is not [.., var last])
            return;
        // Only plain text can lose its last three characters ("Hello world" becomes "Hello
        // wo..."); in a link they belong to the closing tag, so links and pictures are replaced
        // whole.
        if (last.go.GetComponent<UILabel>() is { } label && last.type == RichInfoType.Text)
        {
            label.Text = label.Text.Length > Ellipsis.Length ? label.Text[..^Ellipsis.Length] + Ellipsis : Ellipsis;
            return;
        }

        last.go.Destroy();
        Line.goList.RemoveAt(Line.goList.Count - 1);
        var dots = NewLabel(Ellipsis, nomalColor);
        dots.Overflow = LabelOverflow.ResizeFreely;
        x = last.xPosition;
        Line.goList.Add(new RichGo(x, dots.SceneObject, RichInfoType.Text));
    }

    /// <summary>Stacks the lines downward and returns their height.</summary>
    private float StackLines()
    {
        var y = 0f;
        foreach (var line in lines)
        {
            // Objects stand on their bottom edge, so y drops by the line's height before they are
            // placed. With label height 20, spacing 4 and a 30-high picture on the second line,
            // the lines stand at -20 and -54, and 58 is returned.
            y -= Math.Max(LabelHeight_, line.maxHeight);
            foreach (var placed in line.goList)
                placed.go.Transform.LocalPosition = new Vector3(placed.xPosition, y, 0);
            y -= LabelSpacingY_;
        }

        // A single line stands to the right for the right-hand pivots.
        if (lines.Count == 1 && pivot is Pivot.TopRight or Pivot.Right or Pivot.BottomRight)
        {
            var free = FreeWidth();
            foreach (var placed in Line.goList)
                placed.go.Transform.LocalPosition += new Vector3(free, 0, 0);
        }
        return -y;
    }

    /// <summary>
    /// Describes the last line only, as x does, so callers use it when there is a single line. The
    /// spacing behind the last element is not counted as used.
    /// </summary>
    private float FreeWidth() => LineWidth_ - (x - LabelSpacingX_);

    private void FitBackgrounds(float height)
    {
        // The sizes are kept from the first layout, because Resize changes them and later layouts
        // would otherwise add to already grown backgrounds. Missing widgets get 0 to keep the
        // indexes aligned.
        backgroundHeights ??= [.. BgWidget.Select(widget => widget.IsAlive() ? widget.Height : 0)];
        backgroundWidths ??= [.. BgWidget.Select(widget => widget.IsAlive() ? widget.Width : 0)];
        // The part beyond one plain line: 58 with label height 20 and spacing 4 gives 34, and a
        // single text line gives 0.
        var extra = (int)(height - (LabelHeight_ + LabelSpacingY_));
        for (var i = 0; i < BgWidget.Length; i++)
        {
            if (!BgWidget[i].IsAlive())
                continue;
            var width =
                lines.Count == 1 && IsFirstIndent ? (int)(backgroundWidths[i] - FreeWidth()) : backgroundWidths[i];
            BgWidget[i].Resize(width, backgroundHeights[i] + extra + 1);
        }
        // Comes after the loop because it copies the first background's new height.
        if (BgWidgetfixWidth.IsAlive() && BgWidget is [{ } first, ..] && first.IsAlive())
            BgWidgetfixWidth.Resize(fixWidth, first.Height);
    }
}
