using Tarvek.Client.UI.Facade;
using Tarvek.UI.Text;

namespace Tarvek.Client;

// The look of a label for scripts: its colours, outline and effect, size, spacing, gradient and writing direction.
internal sealed partial class UIUtil
{
    private static readonly FailureLine GradientTexts = new("{0} bad trans", "bad UILabel");
    private static readonly FailureLine GradientNumbers = new("{0}, bad trans", "{0}, bad label");

    /// <summary>Sets the colour of a label.</summary>
    public static void SetLabelColor(Transform? trans, Color color) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.Color = color;

    public static void SetLabelColor(Transform? trans, float r, float g, float b, float a) =>
        SetLabelColor(trans, new Color(r, g, b, a));

    /// <summary>Sets the colour of a label from 0xRRGGBBAA or 0xRRGGBB.</summary>
    public static void SetLabelHexColor(Transform? trans, uint hexColor) => SetLabelColor(trans, HexToColor(hexColor));

    /// <summary>Sets the colour of a label from "RRGGBB" or "RRGGBBAA".</summary>
    public static void SetLabelHexColor(Transform? trans, string hexColor) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.Color = HexToColor(hexColor);

    /// <summary>Sets the colour of the label at a name or path below <paramref name="ptrans"/>.</summary>
    public static void SetChildLabelHexColor(Transform? ptrans, string? child, uint hexColor)
    {
        if (ptrans is not null)
            Target.Find<UILabel>(ptrans.Find(child), FailureLine.Object.TargetOnly)?.Color = HexToColor(hexColor);
    }

    /// <summary>Sets the colour of a label's outline or shadow.</summary>
    public static void SetLabelOutLineHexColor(Transform? trans, string hexColor) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.EffectColor = HexToColor(hexColor);

    public static void SetLabelOutLineHexColor(Transform? trans, uint hexColor) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.EffectColor = HexToColor(hexColor);

    /// <summary>Sets the colour of the outline or shadow of the label at a name or path below <paramref name="ptrans"/>.</summary>
    public static void SetLabelChildOutLineHexColor(Transform? ptrans, string? child, string hexColor)
    {
        if (ptrans is not null)
            Target.Find<UILabel>(ptrans.Find(child), FailureLine.Object.TargetOnly)?.EffectColor = HexToColor(hexColor);
    }

    public static void SetLabelChildOutLineHexColor(Transform? ptrans, string? child, uint hexColor)
    {
        if (ptrans is not null)
            Target.Find<UILabel>(ptrans.Find(child), FailureLine.Object.TargetOnly)?.EffectColor = HexToColor(hexColor);
    }

    /// <summary>Sets a label's effect: 0 none, 1 shadow, 2 outline, 3 rounder outline, 4 glow.</summary>
    public static void SetLabelEffect(Transform? trans, int style) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.EffectStyle = (UILabel.Effect)style;

    /// <summary>Sets the colour of a label's effect.</summary>
    public static void SetLabelEffectColor(Transform? trans, Color color) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.EffectColor = color;

    public static void SetLabelEffectColor(Transform? trans, float r, float g, float b, float a) =>
        SetLabelEffectColor(trans, new Color(r, g, b, a));

    public static void SetLabelEffectColor(Transform? trans, uint hexColor) =>
        SetLabelEffectColor(trans, HexToColor(hexColor));

    public static void SetLabelEffectColor(Transform? trans, string hexColor) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.EffectColor = HexToColor(hexColor);

    /// <summary>Sets the font size of a label, in pixels.</summary>
    public static void SetLabelSize(Transform? trans, int size) =>
        Target.Find<UILabel>(trans, FailureLine.Object.TargetOnly)?.FontSize = size;

    /// <summary>Sets the room between the characters of a label, in pixels; the label is required.</summary>
    public static void SetLabelSpaceX(Transform? trans, int space)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            Target.Require<UILabel>(trans).SpacingX = space;
    }

    /// <summary>Sets the room between the lines of a label, in pixels; the label is required.</summary>
    public static void SetLabelSpaceY(Transform? trans, int space)
    {
        if (Target.Exists(trans, FailureLine.Plain))
            Target.Require<UILabel>(trans).SpacingY = space;
    }

    /// <summary>Sets the top and bottom colours of a label's gradient, from "RRGGBB" texts; whether it is shown stays.</summary>
    public static void SetLabelColGradient(Transform? trans, string top, string bottom)
    {
        if (Target.Find<UILabel>(trans, GradientTexts) is not { } label)
            return;

        label.GradientTop = HexToColor(top);
        label.GradientBottom = HexToColor(bottom);
    }

    /// <summary>Sets the top and bottom colours of a label's gradient, from packed numbers.</summary>
    public static void SetLabelColGradient(Transform? trans, uint topColor, uint bottomColor)
    {
        if (Target.Find<UILabel>(trans, GradientNumbers) is not { } label)
            return;

        label.GradientTop = HexToColor(topColor);
        label.GradientBottom = HexToColor(bottomColor);
    }

    /// <summary>Has a label lay out Latin text as it does Chinese; it takes effect at the next change of text.</summary>
    public static void SetLabelForceEastern(Transform? trans, bool value) =>
        trans?.GetComponent<UILabel>()?.forceEastern = value;

    /// <summary>Has a label write from top to bottom.</summary>
    public static void SetLabelVerticalDisplay(Transform? trans, bool value) =>
        trans?.GetComponent<UILabel>()?.verticalDisplay = value;
}
