namespace Tarvek.UI.Text.Typesetting;

/// <summary>A run of characters that share a line: from <paramref name="Start"/> up to, but without, <paramref name="End"/>.</summary>
/// <param name="Width">How far the line prints, without the spaces at which it was wrapped.</param>
internal readonly record struct TextLine(int Start, int End, float Width);
