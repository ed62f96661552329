namespace Tarvek.Client.UI.Widgets.Labels;

/// <summary>An emoji waiting for its sprite: its name, and where its placeholder stands.</summary>
public struct PosStringTuple
{
    /// <summary>The placeholder's quad, as the label's quads were counted when the text was read.</summary>
    public int pos;

    public string emojiName;

    /// <summary>1 when a width space follows the placeholder, else 0.</summary>
    public int offset;

    /// <summary>The width space's place in <see cref="UIEmojiLabel.SPACE_ARRAY"/>; -1 for none.</summary>
    public int i;

    /// <summary>Where the placeholder stands in the label's text.</summary>
    internal int textIndex;

    public PosStringTuple(int Pos, string SptName, int Size)
    {
        pos = Pos;
        emojiName = SptName;
        i =
            UIEmojiLabel.SpecialEmojiMap.TryGetValue(SptName, out var index) ? (index is >= -1 and < 5 ? index : -1)
            : Size < 2 ? -1
            : 0;
        offset = i != -1 ? 1 : 0;
    }
}
