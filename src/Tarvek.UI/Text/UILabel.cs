using System.Diagnostics.CodeAnalysis;
using Tarvek.UI.Text.Fonts;
using Tarvek.UI.Text.Typesetting;

namespace Tarvek.UI.Text;

/// <summary>
/// A widget that shows text. The pivot decides where a text that is smaller than the label stands. A label that takes
/// the size of its text has that size as soon as a setting is changed.
/// </summary>
public partial class UILabel : UIWidget
{
    private const int LargestFontSize = 1024;

    /// <summary>Answers questions about texts that no label shows.</summary>
    private static readonly ToolkitTextLayout trial = new();

    private readonly ToolkitTextLayout layout = new();
    private bool layoutIsStale = true;
    private bool isTakingTextSize;

    [Authored]
    private bool mForceEastern;

    [Authored]
    private bool mVerticalDisplay;

    /// <summary>The text, with its tags. Null is stored as the empty text.</summary>
    [Authored]
    [AllowNull]
    public string Text
    {
        get;
        set => Reflow(ref field, value ?? "");
    } = "";

    /// <summary>The font; without one the label uses <see cref="Font.Default"/>.</summary>
    [Authored]
    public Font? Font
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>The height of a line without its spacing, before any shrinking.</summary>
    [Authored]
    public int FontSize
    {
        get;
        set => Reflow(ref field, Scalar.Clamp(value, 1, LargestFontSize));
    } = 20;

    /// <summary>What is added between characters.</summary>
    [Authored]
    public int SpacingX
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>What is added under each line.</summary>
    [Authored]
    public int SpacingY
    {
        get;
        set => Reflow(ref field, value);
    }

    [Authored]
    public LabelOverflow Overflow
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>The most lines that are shown; 0 for no limit.</summary>
    [Authored]
    public int MaxLines
    {
        get;
        set => Reflow(ref field, value);
    }

    [Authored]
    public TextAlignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether tags in the text are obeyed, or printed like the rest of it.</summary>
    [Authored]
    public bool UsesMarkup
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>A mark that scripts keep for themselves.</summary>
    [Authored]
    public bool NeedTranslate { get; set; }

    /// <summary>Whether lines break at any character instead of at spaces. It applies from the next change to the label.</summary>
    public bool forceEastern
    {
        set => mForceEastern = value;
    }

    /// <summary>Whether the text runs downward, one character to a line, with western letters lying on their sides.</summary>
    public bool verticalDisplay
    {
        set => Reflow(ref mVerticalDisplay, value);
    }

    /// <summary>The width of the longest line and the height of all lines, each with its spacing.</summary>
    public Vector2 PrintedSize => Layout.Size;

    public int LineCount => Layout.Lines.Length;

    /// <summary>The text as it is shown: with a line feed wherever it was wrapped, and without what found no room.</summary>
    public string ProcessedText => Layout.ToWrappedText();

    internal TextBlock Block => new(Layout, LocalRect, new Vector2(HorizontalAlignment, Pivot.Fraction.Y));

    private Font ActiveFont => Font.OrNull() ?? Font.Default;

    private bool TakesTextSize => Overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight;

    private float HorizontalAlignment =>
        Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Center => 0.5f,
            TextAlignment.Right => 1,
            _ => Pivot.Fraction.X,
        };

    private TextFrame Frame =>
        new(
            ActiveFont,
            FontSize,
            new Vector2(SpacingX, SpacingY),
            new Vector2(
                Overflow == LabelOverflow.ResizeFreely ? float.PositiveInfinity : Width,
                TakesTextSize ? float.PositiveInfinity : Height
            ),
            MaxLines,
            mForceEastern
        );

    private ToolkitTextLayout Layout
    {
        get
        {
            if (layoutIsStale || layout.Frame.Font.IsDestroyed)
                LayOut(layout, Text);
            layoutIsStale = false;
            return layout;
        }
    }

    /// <summary>What <see cref="ProcessedText"/> would be if the label showed <paramref name="text"/>.</summary>
    public string Wrap(string text) => LayOut(trial, text).ToWrappedText();

    /// <summary>How much of <paramref name="text"/>, tags included, the label would find room for.</summary>
    public int FittingLength(string text) => LayOut(trial, text).FittedLength;

    /// <summary>The data of the nearest link whose tag begins at or before an index of the text; null when there is none.</summary>
    public string? LinkAt(int index) => Markup.LinkBefore(Text, index);

    /// <summary>The data of the link under a point of the world; null when there is none.</summary>
    public string? LinkAt(Vector3 worldPoint) =>
        Block.CharacterAt(Transform.InverseTransformPoint(worldPoint).XY) is { LinkTag: >= 0 and var tag }
            ? Markup.LinkBefore(Layout.Text, tag)
            : null;

    /// <summary>The number of the first quad of the character at an index of the text; -1 when that has none or is not shown.</summary>
    public int QuadOf(int index)
    {
        var quad = 0;
        foreach (var character in Layout.Characters)
        {
            if (character.Index == index)
                return character.QuadCount > 0 ? quad : -1;
            quad += character.QuadCount;
        }
        return -1;
    }

    /// <summary>Also gives the label the size of its text.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        Resize(Scalar.CeilToInt(PrintedSize.X), Scalar.CeilToInt(PrintedSize.Y));
    }

    protected override void OnResized()
    {
        MarkChanged();
        if (!isTakingTextSize)
            Reflow();
    }

    private static string Stacked(string text) => string.Concat(text.EnumerateRunes().Select(rune => $"{rune}\n"));

    private ToolkitTextLayout LayOut(ToolkitTextLayout target, string text)
    {
        target.Read(mVerticalDisplay ? Stacked(text) : text, UsesMarkup);
        if (Overflow == LabelOverflow.Shrink)
            target.ShrinkToFit(Frame);
        else
            target.Arrange(Frame);
        return target;
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            Reflow();
    }

    private void Reflow()
    {
        layoutIsStale = true;

        // A dormant label is still being given its settings, and is measured once when it wakes.
        if (SceneObject?.Scene is not null)
            TakeTextSize();
    }

    private void TakeTextSize()
    {
        if (!TakesTextSize)
            return;

        var width = Overflow == LabelOverflow.ResizeFreely ? Scalar.CeilToInt(PrintedSize.X) : Width;
        isTakingTextSize = true;
        Resize(width, Scalar.CeilToInt(PrintedSize.Y));
        isTakingTextSize = false;
    }
}
