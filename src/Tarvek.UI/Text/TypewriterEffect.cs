using Tarvek.UI.Text.Typesetting;

namespace Tarvek.UI.Text;

/// <summary>Types the text of the label on its object a character at a time, starting anew whenever it is enabled.</summary>
public sealed class TypewriterEffect : Component
{
    private readonly List<StyledCharacter> characters = [];

    /// <summary>When each of the characters that are out appeared.</summary>
    private readonly List<float> appeared = [];

    private string fullText = "";
    private string? nextText;
    private bool restarts;
    private float clock;
    private float nextCharacterAt;

    [Authored]
    public float CharactersPerSecond { get; set; } = 20;

    /// <summary>The seconds to pause after a line feed.</summary>
    [Authored]
    public float NewLineDelay { get; set; }

    /// <summary>The seconds that each character takes to fade in.</summary>
    [Authored]
    public float FadeInTime { get; set; }

    /// <summary>Whether the label holds the whole text from the start, unseen, so that its size and its lines stay put.</summary>
    [Authored]
    public bool KeepsFullSize { get; set; }

    [Authored]
    public List<EventDelegate> Finished { get; private set; } = [];

    /// <summary>Whether a text is being typed, or is about to be.</summary>
    public bool IsTyping { get; private set; }

    private UILabel? Label => GetComponent<UILabel>();

    /// <summary>The length of the text that is out: up to the next character, so that no tag is cut in two.</summary>
    private int TypedLength => appeared.Count < characters.Count ? characters[appeared.Count].Index : fullText.Length;

    /// <summary>Finishes the present run, then types <paramref name="fullText"/> from the next frame on.</summary>
    public void ResetToBeginning(string? fullText)
    {
        // A run that has not begun has no end to report.
        if (!restarts)
            Finish();
        (nextText, restarts, IsTyping) = (fullText ?? "", true, true);
    }

    /// <summary>Shows the whole text at once and runs the finish list. Does nothing when no text is being typed.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;

        ShowAll();
        Finished.Run();
    }

    protected override void OnEnabled() => restarts = IsTyping = true;

    protected override void OnDisabled()
    {
        if (IsTyping && !restarts)
            ShowAll();
    }

    protected override void Update()
    {
        if (!IsTyping || Label is not { } label)
            return;

        if (restarts)
            Begin(label);
        else
            clock += Time.UnscaledDelta;

        TypeWhatIsDue(label);
        if (appeared.Count == characters.Count && (appeared.Count == 0 || clock >= appeared[^1] + FadeInTime))
            Finish();
    }

    private void Begin(UILabel label)
    {
        fullText = nextText ?? label.Text;
        (nextText, restarts, clock, nextCharacterAt) = (null, false, 0, 0);
        appeared.Clear();
        characters.Clear();
        Markup.Read(fullText, label.UsesMarkup, characters);
        label.Text = KeepsFullSize ? fullText : "";
        label.Reveal = OpacityAt;
    }

    private void TypeWhatIsDue(UILabel label)
    {
        var before = appeared.Count;
        while (appeared.Count < characters.Count && nextCharacterAt <= clock)
        {
            var pause = characters[appeared.Count].Codepoint == '\n' ? NewLineDelay : 0;
            appeared.Add(nextCharacterAt);
            nextCharacterAt += 1 / MathF.Max(CharactersPerSecond, 1) + pause;
        }

        if (appeared.Count > before && !KeepsFullSize)
            label.Text = fullText[..TypedLength];
        if (appeared.Count > before || FadeInTime > 0)
            label.MarkChanged();
    }

    private void ShowAll()
    {
        if (Label is { } label)
            (label.Text, label.Reveal) = (restarts ? nextText ?? label.Text : fullText, null);
        (nextText, IsTyping) = (null, false);
    }

    private float OpacityAt(int index)
    {
        if (index >= TypedLength)
            return KeepsFullSize ? 0 : 1;

        for (var i = appeared.Count - 1; i >= 0 && clock < appeared[i] + FadeInTime; i--)
        {
            if (characters[i].Index == index)
                return (clock - appeared[i]) / FadeInTime;
        }
        return 1;
    }
}
