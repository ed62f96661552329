using Tarvek.Engine.Input;
using Tarvek.UI.Text.Editing;

namespace Tarvek.UI.Tests.Text;

public sealed class TextEditorTests
{
    /// <param name="keys">Keys by name, with + for Shift and ^ for Control, or a text to type after a quote.</param>
    /// <param name="expected">The text with a bar at the caret.</param>
    [Theory]
    [InlineData("abc", 0, "Left Left 'X Delete", "aX|c")]
    [InlineData("a😀e\u0301", 0, "Backspace Left Delete", "a|")]
    [InlineData("abcd", 0, "+Left +Left 'X", "abX|")]
    [InlineData("abcd", 0, "Home +Right +Right Left", "|abcd")]
    [InlineData("abcd", 0, "+Left +Left ^X Home ^V ^V", "cdcd|ab")]
    [InlineData("abcd", 0, "^A Backspace Backspace Delete", "|")]
    [InlineData("ab", 4, "'c😀 'de", "abcd|")]
    [InlineData("abcdef", 3, "+Left 'XY", "abX|")]
    [InlineData("", 0, "'a\r\nb\u0007", "a b|")]
    public void KeysEditWholeCharactersWithinTheLimit(string text, int limit, string keys, string expected)
    {
        var editor = new TextEditor { Limit = limit };
        editor.Set(text);

        foreach (var key in keys.Split(' '))
        {
            editor.Apply(
                key[0] == '\''
                    ? new Keystroke(Key.None, key[1..], false, false)
                    : new Keystroke(Enum.Parse<Key>(key.TrimStart('+', '^')), "", key[0] == '+', key[0] == '^')
            );
        }

        Assert.Equal(expected, editor.Text.Insert(editor.Caret, "|"));
    }
}
