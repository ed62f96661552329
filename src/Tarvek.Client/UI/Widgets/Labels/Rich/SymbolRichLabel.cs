using Tarvek.Client.Script;
using Tarvek.UI.Layout;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Labels.Rich;

/// <summary>
/// Builds a paragraph of separate labels, pictures and link labels out of a text with commands, wraps it into lines,
/// can cut it after a number of lines with "...", fits background widgets to it and can type it out. The label on
/// its object gives the line width, the line height and the spacing.
/// </summary>
public sealed partial class SymbolRichLabel : Component
{
    private const string TemplateName = "SymbolRichLabelTemplate";
    private const string KeptChild = "ui_rabbit";

    /// <summary>The colour of a link, by its colour number from 1.</summary>
    [Authored]
    public string[] Colors = ["[3FC193]", "[5C98E1]", "[D360C7]", "[FC9340]", "[E93A3A]", "[E93A3A]", "[0AAA7A]"];

    [Authored]
    public Color nomalColor = Color.White;

    [Authored]
    public UIAtlas[] AtlastList_ = [];

    [Authored]
    public int SpriteDepth;

    [Authored]
    public int LabelDepth;

    public int LabelSpacingX_;
    public int LabelSpacingY_;
    public int LabelHeight_;
    public float LineWidth_;

    [Authored]
    public int fixWidth;

    [Authored]
    public UIWidget? BgWidgetfixWidth;

    [Authored]
    public UIWidget[] BgWidget = [];

    [Authored]
    public Pivot pivot = Pivot.TopLeft;

    [Authored]
    public UILabel.Effect effect;

    [Authored]
    public Color mEffectColor = Color.Black;

    [Authored]
    public Vector2 mEffectDistance = Vector2.One;

    /// <summary>How the labels that it makes keep their size once placed, as when they are typed out.</summary>
    [Authored]
    public LabelOverflow mOverFlow = LabelOverflow.ResizeHeight;

    /// <summary>Whether a single line shrinks the backgrounds to its width.</summary>
    [Authored]
    public bool IsFirstIndent = true;

    /// <summary>The most lines; 0 for no limit.</summary>
    [Authored]
    public int omitLine;

    /// <summary>Whether colour number 8 is shown as colour 1.</summary>
    [Authored]
    public bool isWriteToBlack;

    private readonly List<RichTextStruct> pieces = [];
    private readonly List<RichLine> lines = [];
    private SceneObject? template;
    private int[]? backgroundHeights;
    private int[]? backgroundWidths;

    /// <summary>Raised with the type, the first and the second part of a clicked link.</summary>
    public event Action<int, string, string>? EventOnClickHyperlinks;

    /// <summary>Builds the paragraph of <paramref name="str"/>; link clicks go to <paramref name="callback"/> unless that is -1.</summary>
    public void ShowStr(string? str, int callback)
    {
        if (string.IsNullOrEmpty(str))
            return;

        Reset();
        if (callback != -1)
            EventOnClickHyperlinks = (type, a, b) => GlobalCallback.Callback(callback, type, a, b);
        pieces.AddRange(Parse(str));
        LayOut();
    }

    /// <summary>Decodes link data, type "/" a "_" b, and reports it; data of another shape reports nothing.</summary>
    public void ClickHyperLinks(string? data)
    {
        if (EventOnClickHyperlinks is { } handlers && LinkData.TryRead(data, out var type, out var a, out var b))
            handlers(type, a, b);
    }

    private UILabel? OwnLabel => GetComponent<UILabel>();

    private void Reset()
    {
        if (!template.IsAlive())
            MakeTemplate();
        pieces.Clear();
        lines.Clear();
        lines.Add(new RichLine());
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i);
            if (child.Name == KeptChild)
                continue;
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }
    }

    /// <summary>A hidden copy of the object's label, without this component, from which every label of the paragraph is made.</summary>
    private void MakeTemplate()
    {
        if (OwnLabel is { } own)
            (LabelSpacingX_, LabelSpacingY_, LabelHeight_, LineWidth_) = (
                own.SpacingX,
                own.SpacingY,
                own.FontSize,
                own.Width
            );

        template = Transform.Parent is { } parent
            ? new SceneObject(TemplateName, parent)
            : new SceneObject(TemplateName);
        template.Layer = SceneObject.Layer;
        template.SetActive(false);
        var label = template.AddComponent<UILabel>();
        if (OwnLabel is { } source)
            (label.Font, label.FontSize, label.SpacingX, label.SpacingY) = (
                source.Font,
                source.FontSize,
                source.SpacingX,
                source.SpacingY
            );
        (label.Pivot, label.Text) = (Pivot.BottomLeft, "");
    }
}
