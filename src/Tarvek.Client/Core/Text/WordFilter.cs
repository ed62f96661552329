using System.Text.RegularExpressions;

namespace Tarvek.Client.Core.Text;

/// <summary>Finds and masks forbidden words, patterns and characters in chat and names.</summary>
internal sealed class WordFilter
{
    private const string Mask = "*";

    // Other players type the text, so a pattern that backtracks badly must not be able to freeze the game.
    private static readonly TimeSpan patternTimeout = TimeSpan.FromSeconds(1);

    private readonly List<string> m_setStopWords = [];
    private readonly List<Regex> m_reWords = [];
    private char[] m_strReservedWord = [];

    /// <summary>Forbids a piece of text. The empty one, which every text holds, is ignored.</summary>
    public void AddWord(string word)
    {
        if (word.Length > 0)
            m_setStopWords.Add(word);
    }

    /// <summary>Forbids whatever a regular expression matches, in any letter case. A blank one is ignored.</summary>
    public void AddPattern(string pattern)
    {
        if (pattern.Trim() is { Length: > 0 } trimmed)
            m_reWords.Add(new Regex(trimmed, RegexOptions.IgnoreCase, patternTimeout));
    }

    public void SetReservedCharacters(string characters) => m_strReservedWord = characters.ToCharArray();

    public bool Forbids(string text, bool reservedToo) =>
        (reservedToo && text.AsSpan().ContainsAny(m_strReservedWord))
        || m_setStopWords.Exists(text.Contains)
        || m_reWords.Exists(pattern => pattern.IsMatch(text));

    public string Censor(string text, bool reservedToo)
    {
        foreach (var word in m_setStopWords)
            text = text.Replace(word, Mask);
        foreach (var pattern in m_reWords)
            text = pattern.Replace(text, Mask);
        foreach (var character in reservedToo ? m_strReservedWord : [])
            text = text.Replace(character, Mask[0]);
        return text;
    }
}
