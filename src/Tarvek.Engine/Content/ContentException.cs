namespace Tarvek.Engine.Content;

/// <summary>A fault in a content file. The message names the file and, where there is one, the place in it.</summary>
public sealed class ContentException(string file, string? place, string problem, Exception? cause = null)
    : UserErrorException(place is null ? $"{file}: {problem}" : $"{file}: {place}: {problem}", cause);
