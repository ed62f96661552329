using Tarvek.UI.Text;

namespace Tarvek.Client.UI.Widgets.Labels.Rich;

public sealed partial class SymbolRichLabel
{
    private const int TypingSpeed = 40;

    /// <summary>How much longer the pause after the end of a sentence or a line is.</summary>
    private const int LongPause = 4;

    private bool writing;

    public bool IsWriting() => writing;

    /// <summary>Shows the paragraph an element a frame, typing out each text before the next element.</summary>
    public IEnumerator<Wait> Typewriter()
    {
        writing = true;
        foreach (var line in lines)
        {
            foreach (var placed in line.goList)
                placed.go.SetActive(false);
        }
        foreach (var line in lines)
        {
            foreach (var placed in line.goList)
            {
                if (!placed.go.IsAlive())
                    continue;
                placed.go.SetActive(true);
                if (placed.type == RichInfoType.Text && placed.go.GetComponent<UILabel>() is { } label)
                    yield return Wait.For(TypewriterDialog(label, label.Text, TypingSpeed));
                yield return Wait.Frame;
            }
        }
        writing = false;
    }

    /// <summary>Types <paramref name="content"/> into <paramref name="label"/>, pausing longer after ".", "!", "?" and line feeds.</summary>
    public IEnumerator<Wait> TypewriterDialog(UILabel label, string content, int charsPerSecond)
    {
        var step = 1f / Math.Max(1, charsPerSecond);
        label.Text = "";
        var (shown, next) = (0, 0f);
        while (shown < content.Length)
        {
            if (!label.IsAlive())
                yield break;
            if (Time.Now >= next)
            {
                var character = content[shown++];
                label.Text = content[..shown];
                next = Time.Now + (character is '\n' or '!' or '.' or '?' ? step * LongPause : step);
            }
            yield return Wait.Frame;
        }
        label.Text = content;
    }
}
