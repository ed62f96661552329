using SkiaSharp;

namespace Tarvek.UI.Text.Fonts;

/// <summary>The fonts installed on the machine, which stand in for the characters that a game's own fonts lack.</summary>
internal static class SystemFonts
{
    private static readonly List<Typeface> fallbacks = [];

    public static SKTypeface SansSerif => SKFontManager.Default.MatchFamily("sans-serif") ?? SKTypeface.Default;

    /// <summary>A typeface that has the character. Those in use are asked first: it is quicker, and keeps a text in one style.</summary>
    public static Typeface? FaceWith(int codepoint)
    {
        foreach (var face in fallbacks)
        {
            if (face.Has(codepoint))
                return face;
        }

        if (SKFontManager.Default.MatchCharacter(codepoint) is not { } found)
            return null;

        fallbacks.Add(new Typeface(found));
        return fallbacks[^1];
    }
}
