using System.Globalization;
using System.Text;
using Tarvek.Client.Core.Text;
using Tarvek.Client.UI.Facade;
using Tarvek.UI.Text;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private static readonly FailureLine LabelOnObject = FailureLine.Object.ComponentOnly;

    /// <summary>The effect shown over each emoji, by the emoji's name. Entries are never removed.</summary>
    public static readonly Dictionary<string, string> emojiEffectMap = [];

    /// <summary>The one builder that the formatting operations write into; each empties it first.</summary>
    private static readonly StringBuilder resBuilder = new();

    /// <summary>Sets the text of the label on a scene object; nil clears it.</summary>
    public static void SetLabelText(SceneObject go, string? text) => go.GetComponent<UILabel>()?.Text = text ?? "";

    /// <summary>Sets the text of a label; with <paramref name="middle"/>, a label of one line is centred and one of more is left-aligned.</summary>
    public static void SetLabelTextTrans(Transform? trans, string? text, bool middle)
    {
        if (trans is null || Target.Find<UILabel>(trans, LabelOnObject) is not { } label)
            return;

        label.Text = text ?? "";
        if (middle)
            label.Alignment = LinesThatFit(label) < 2 ? TextAlignment.Center : TextAlignment.Left;
    }

    /// <summary>Sets the text of the label at a name or path below <paramref name="parentTrans"/>.</summary>
    public static void SetChildLabelText(Transform? parentTrans, string? child, string? text) =>
        Target.FindOnChild<UILabel>(parentTrans, child, text, FailureLine.Silent)?.Text = text ?? "";

    /// <summary>The text of a label: "" when the target is missing, nil when it has no label.</summary>
    public static string? GetLabelText(Transform? trans) => trans.IsAlive() ? trans.GetComponent<UILabel>()?.Text : "";

    /// <summary>The height of a label in interface units; 0 on failure.</summary>
    public static int GetLabelHeight(Transform? trans) => trans?.GetComponent<UILabel>()?.Height ?? 0;

    /// <summary>The width of a label in interface units; 0 on failure.</summary>
    public static int GetLabelWidth(Transform? trans) => trans?.GetComponent<UILabel>()?.Width ?? 0;

    /// <summary>The characters of <paramref name="source"/> with <paramref name="split"/> between every two.</summary>
    public static string GetCutOffString(string source, string? split)
    {
        // A character outside the basic plane is two code units, which must stay side by side.
        var builder = new StringBuilder(source.Length * (1 + (split?.Length ?? 0)));
        foreach (var rune in source.EnumerateRunes())
        {
            if (builder.Length > 0)
                builder.Append(split);
            builder.Append(rune.ToString());
        }
        return builder.ToString();
    }

    /// <summary>Has the label's dynamic font draw these characters now, so that showing them later costs nothing.</summary>
    public static void RequestCharactersInTexture(Transform? trans, string? text) =>
        trans?.GetComponent<UILabel>()?.RequestCharacters(text ?? "");

    /// <summary>Puts the texts, run together, where the first printf directive of <paramref name="ft"/> stands.</summary>
    public static void SetLabelFList(Transform? trans, string? ft, params string?[] texts)
    {
        if (trans is not null && Target.Find<UILabel>(trans, LabelOnObject) is { } label)
            label.Text = SubstituteFirst(ft ?? "", texts);
    }

    /// <summary>As SetLabelFList, on the label at a name or path below <paramref name="ptrans"/>.</summary>
    public static void SetChildLabelFList(Transform? ptrans, string? child, string? ft, params string?[] texts)
    {
        if (ptrans is null)
            Log.Error($"UIUtil.SetChildLabelFList - bad parent when set {child}");
        else if (Target.Find<UILabel>(ptrans.Find(child), LabelOnObject) is { } label)
            label.Text = SubstituteFirst(ft ?? "", texts);
    }

    /// <summary>Joins the texts with <paramref name="ln"/> between them; a nil text adds nothing, not even its separator.</summary>
    public static void SetLabelSList(Transform? trans, string? ln, params string?[] texts)
    {
        if (trans is not null && Target.Find<UILabel>(trans, LabelOnObject) is { } label)
            label.Text = Join(ln, texts);
    }

    /// <summary>As SetLabelSList, on the label at a name or path below <paramref name="parentTrans"/>.</summary>
    public static void SetChildLabelSList(Transform? parentTrans, string? child, string? ln, params string?[] texts)
    {
        if (parentTrans is null)
            Log.Error($"UIUtil.SetChildLabelSList - bad parent when set {child}");
        else if (Target.FindOnChild<UILabel>(parentTrans, child, null) is { } label)
            label.Text = Join(ln, texts);
    }

    /// <summary>Formats the values into the label by C's printf rules; without values the label becomes empty.</summary>
    public static void SetLabelFormat(Transform? trans, string? text, params object?[] values)
    {
        if (trans is not null && Target.Find<UILabel>(trans, LabelOnObject) is { } label)
            label.Text = Printf(text, values);
    }

    /// <summary>As SetLabelFormat, on the label at a name or path below <paramref name="parentTrans"/>.</summary>
    public static void SetChildLabelFormat(Transform? parentTrans, string? child, string? text, params object?[] values)
    {
        if (Target.FindOnChild<UILabel>(parentTrans, child, text) is { } label)
            label.Text = Printf(text, values);
    }

    /// <summary>Formats the values into the label by numbered placeholders, "{0}" for the first; without values the label becomes empty.</summary>
    public static void SetLabelFormatCP(Transform? trans, string? text, params object?[] values)
    {
        if (trans is not null && Target.Find<UILabel>(trans, LabelOnObject) is { } label)
            label.Text = Composite(text, values);
    }

    /// <summary>As SetLabelFormatCP, on the label at a name or path below <paramref name="parentTrans"/>.</summary>
    public static void SetChildLabelFormatCP(
        Transform? parentTrans,
        string? child,
        string? text,
        params object?[] values
    )
    {
        if (Target.FindOnChild<UILabel>(parentTrans, child, text) is { } label)
            label.Text = Composite(text, values);
    }

    /// <summary>Shows <paramref name="effectName"/> over every emoji of that name from now on.</summary>
    public static void AddEmojiEffect(string emojiName, string? effectName) =>
        emojiEffectMap[emojiName] = effectName ?? "";

    /// <summary>The effect shown over an emoji; nil when there is none.</summary>
    public static string? GetEmojiEffect(string? emojiName) =>
        emojiName is not null && emojiEffectMap.TryGetValue(emojiName, out var effect) ? effect : null;

    /// <summary>Types <paramref name="newText"/> into the label afresh.</summary>
    public static void ResetTypeWriter(Transform? tran, string? newText) =>
        Target.Find<TypewriterEffect>(tran, FailureLine.Short)?.ResetToBeginning(newText);

    /// <summary>Sets how many characters a second are typed, and the pause in seconds at a new line.</summary>
    public static void SetTypeWriterSpeed(Transform? tran, int speed, int delayNewLine)
    {
        if (Target.Find<TypewriterEffect>(tran, FailureLine.Short) is not { } typewriter)
            return;

        typewriter.CharactersPerSecond = speed;
        typewriter.NewLineDelay = delayNewLine;
    }

    /// <summary>Makes the callback the handler of the end of typing; 0 removes it.</summary>
    public static void AddTypeWriterTweenFinishEvent(Transform? trans, int callback)
    {
        if (Target.Find<TypewriterEffect>(trans, FailureLine.Short) is { } typewriter)
            typewriter.Finished.BindOrClear(callback, typewriter.SceneObject);
    }

    private static int LinesThatFit(UILabel label)
    {
        var lineHeight = label.FontSize + label.SpacingY;
        return lineHeight == 0 ? 0 : label.Height / lineHeight;
    }

    private static string SubstituteFirst(string ft, string?[] texts)
    {
        resBuilder.Clear();
        if (texts.Length > 0 && CFormat.DirectivePattern().Match(ft) is { Success: true } first)
        {
            resBuilder.Append(ft, 0, first.Index);
            foreach (var text in texts)
                resBuilder.Append(text);
            resBuilder.Append(ft, first.Index + first.Length, ft.Length - first.Index - first.Length);
        }
        return resBuilder.ToString();
    }

    private static string Join(string? ln, string?[] texts)
    {
        resBuilder.Clear();
        for (var i = 0; i < texts.Length; i++)
        {
            if (texts[i] is not { } text)
                continue;

            resBuilder.Append(text);
            if (!string.IsNullOrEmpty(ln) && i < texts.Length - 1)
                resBuilder.Append(ln);
        }
        return resBuilder.ToString();
    }

    private static string Printf(string? text, object?[] values)
    {
        resBuilder.Clear();
        if (values.Length > 0)
            CFormat.Format(resBuilder, text ?? "", values);
        return resBuilder.ToString();
    }

    private static string Composite(string? text, object?[] values)
    {
        resBuilder.Clear();
        if (values.Length > 0)
            resBuilder.AppendFormat(CultureInfo.InvariantCulture, text ?? "", values);
        return resBuilder.ToString();
    }
}
